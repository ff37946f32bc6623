namespace Veldrun.Game.BattleModel;

/// <summary>One change to a stat: a fraction (0.15 is 15%) or a flat amount, as its type says.</summary>
public sealed class StatsModifier(StatsModifierType type, float value)
{
    public readonly StatsModifierType type = type;
    public readonly float value = value;

    /// <summary>How many of the modifiers last made <see cref="Of"/> keeps, each in the slot that its type and value choose.</summary>
    private const int KEPT = 4096;

    private static readonly StatsModifier?[] kept = new StatsModifier?[KEPT];

    /// <summary>
    /// A modifier of the type and value, made only if the last one made for them has since given up its slot: a stat that is
    /// reloaded on every hit makes no garbage. Modifiers never change, so one may stand in many lists.
    /// </summary>
    public static StatsModifier Of(StatsModifierType type, float value)
    {
        ref var slot = ref kept[(uint)HashCode.Combine(type, value) % KEPT];
        var held = slot;
        if (held != null && held.type == type && BitConverter.SingleToInt32Bits(held.value) == BitConverter.SingleToInt32Bits(value))
            return held;
        return slot = new StatsModifier(type, value);
    }

    public override string ToString() => $"{type} {value}";
}
