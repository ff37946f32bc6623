namespace Veldrun.Game.Upgrade;

/// <summary>Lists what a real-time team gains from units of one faction.</summary>
public sealed partial class LFactionBonus : BaseUI
{
    private readonly FactionBonusDescription[] notes =
    [
        new(FactionBonusType.SAME_3, "3 units of one faction"),
        new(FactionBonusType.SAME_32, "3 of one faction and 2 of another"),
        new(FactionBonusType.SAME_4, "4 units of one faction"),
        new(FactionBonusType.SAME_5, "5 units of one faction"),
    ];

    /// <summary>Marks the bonus that the team has.</summary>
    public void Open(FactionBonusType type)
    {
        foreach (var note in notes) note.Highlight(note.type == type);
    }
}
