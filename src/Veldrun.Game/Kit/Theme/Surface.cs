namespace Veldrun.Game.Kit;

/// <summary>What a <see cref="Panel"/> is made of.</summary>
public enum Surface
{
    /// <summary>A raised sheet of paper: a list row, a card of text.</summary>
    Paper,

    /// <summary>A sunken area on paper.</summary>
    PaperWell,

    /// <summary>A raised blue plate.</summary>
    Plate,

    /// <summary>A raised gold plate: the row that is ready, chosen or the player's own.</summary>
    Gold,

    /// <summary>A sunken dark area.</summary>
    Well,

    /// <summary>A borderless shadow behind text over art.</summary>
    Shade,

    Bubble,

    /// <summary>The wooden frame of a popup.</summary>
    Frame,
}
