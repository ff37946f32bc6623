using System.Runtime.InteropServices;

namespace Veldrun.Game.Battle;

/// <summary>A unit's timed buffs. They all add up.</summary>
public sealed class BuffController(BaseUnit owner) : StatsAdjustmentController(owner)
{
    public void TakeBuffs(StatsAdjustmentData buff) => TakeAll([buff]);

    public void TakeBuffs(List<StatsAdjustmentData>? list) => TakeAll(CollectionsMarshal.AsSpan(list));

    /// <summary>Removes the oldest buff of the same giver, kind and value.</summary>
    public void RemoveChosenBuff(StatsAdjustmentData buff) => RemoveChosen(buff);

    public override void RemainModifiers()
    {
        foreach (var entry in entries) unit.AddModifier(entry.Modifier);
    }

    protected override bool IsSameStack(in Entry held, StatsAdjustmentData data) =>
        held.IsFrom(data) && held.MaxStacks == data.maxStacks;

    protected override StatusFamily Family => StatusFamily.Buff;
}
