using System.Runtime.InteropServices;

namespace Veldrun.Game.Battle;

/// <summary>
/// A unit's timed debuffs. Those of one kind add up for each attacker, and only the strongest attacker's total acts.
/// </summary>
public sealed class DebuffController(BaseUnit owner) : StatsAdjustmentController(owner)
{
    public bool IsSlowMovement => Has(StatsModifierType.MOVE_SPEED);

    public void TakeDebuffs(StatsAdjustmentData debuff) => TakeAll([debuff]);

    public void TakeDebuffs(List<StatsAdjustmentData>? list) => TakeAll(CollectionsMarshal.AsSpan(list));

    /// <summary>
    /// Removes the oldest debuff of the same attacker, kind and value, as an area does when the unit leaves it.
    /// </summary>
    public void RemoveChosenDebuff(StatsAdjustmentData debuff) => RemoveChosen(debuff);

    public override void RemainModifiers()
    {
        for (int i = 0; i < entries.Count; i++)
        {
            var type = entries[i].Modifier.type;
            if (FirstIndexOf(type) == i) unit.AddModifier(type, -StrongestTotal(type));
        }
    }

    protected override StatusFamily Family => StatusFamily.Debuff;

    private int FirstIndexOf(StatsModifierType type)
    {
        int index = 0;
        while (entries[index].Modifier.type != type) index++;
        return index;
    }

    private float StrongestTotal(StatsModifierType type)
    {
        float strongest = 0;
        foreach (var entry in entries)
        {
            float total = 0;
            foreach (var other in entries)
            {
                if (other.Modifier.type == type && other.AttackerId == entry.AttackerId) total += MathF.Abs(other.Modifier.value);
            }

            strongest = MathF.Max(strongest, total);
        }

        return strongest;
    }
}
