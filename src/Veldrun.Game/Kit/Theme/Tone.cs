namespace Veldrun.Game.Kit;

/// <summary>The colour of a button or a bar.</summary>
public enum Tone
{
    /// <summary>Green: confirm, claim; health.</summary>
    Primary,

    /// <summary>Blue: the other choice; mana.</summary>
    Secondary,

    /// <summary>Red: cancel, sell, destroy; an enemy's health.</summary>
    Danger,

    /// <summary>Gold: into battle; progress.</summary>
    Battle,

    /// <summary>Violet: summons and advertisements.</summary>
    Magic,

    Disabled,
}
