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

    protected override EffectBarType? IconOf(StatsModifierType type) => type switch
    {
        StatsModifierType.ATTACK or StatsModifierType.ATTACK_PERCENT => EffectBarType.BUFF_ATTACK,
        StatsModifierType.CRIT_RATE => EffectBarType.BUFF_CRIT,
        StatsModifierType.ARMOR or StatsModifierType.ARMOR_PERCENT => EffectBarType.BUFF_DEFENSE,
        StatsModifierType.MOVE_SPEED => EffectBarType.BUFF_SPEED,
        _ => null,
    };
}
