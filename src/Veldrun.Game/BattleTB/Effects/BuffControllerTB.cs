namespace Veldrun.Game.BattleTB;

/// <summary>The stat changes a turn-based unit has from itself and its allies.</summary>
public sealed class BuffControllerTB(BaseUnitTB unit) : StatsAdjustmentControllerTB(unit)
{
    public void TakeBuffs(List<StatsAdjustmentDataTB>? list) => Take(list);

    public override IconStatusTypeTB GetIconStatus(StatsModifierType type) => StatusIconsTB.OfBuff(type);
}
