namespace Veldrun.Game.Upgrade;

/// <summary>The set bonuses that a unit's gear earns, which light up as they are gained.</summary>
public sealed class SetBonusLine() : Label("", Lettering.Label)
{
    public void Show(UserAlly unit, StatsFold fold)
    {
        var bonuses = GearUtils.GetModifierSetBonus(unit.GetEquippedGears(), fold);
        string earned = string.Join("   ", bonuses.Select(StatsUtils.DescribeBonus));
        string text = bonuses.Count > 0
            ? Loc.Format("Set bonus: <color=green>{0}</color>", earned)
            : Loc.Get("<color=grey>Wear two pieces of one set for a bonus</color>");
        if (bonuses.Count > 0 && text != Text && ActiveInHierarchy) this.Pulse();
        Text = text;
    }
}
