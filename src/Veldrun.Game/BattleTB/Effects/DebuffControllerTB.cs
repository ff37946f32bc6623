namespace Veldrun.Game.BattleTB;

/// <summary>The stat changes that enemies' hits have put on a turn-based unit.</summary>
public sealed class DebuffControllerTB(BaseUnitTB unit) : StatsAdjustmentControllerTB(unit)
{
    public void TakeDebuffs(List<StatsAdjustmentDataTB>? list) => Take(list);

    public override IconStatusTypeTB GetIconStatus(StatsModifierType type) => StatusIconsTB.OfDebuff(type);
}
