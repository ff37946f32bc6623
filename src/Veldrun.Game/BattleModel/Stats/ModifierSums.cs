namespace Veldrun.Game.BattleModel;

/// <summary>The total of each kind in a list of modifiers. It lives on the stack, because every buff rebuilds stats.</summary>
internal readonly ref struct ModifierSums
{
    public const int SIZE = (int)StatsModifierType.IMMUNITY_STUN_TB + 1;

    private readonly Span<float> sums;

    public ModifierSums(Span<float> zeros, IReadOnlyList<StatsModifier> modifiers)
    {
        sums = zeros;
        for (int i = 0; i < modifiers.Count; i++)
        {
            var modifier = modifiers[i];
            if ((uint)modifier.type >= SIZE) continue;
            sums[(int)modifier.type] += modifier.value;
            if (modifier.value <= 0) continue;
            if (modifier.type == StatsModifierType.SCALE_ATTACK) AttackScale *= modifier.value;
            else if (modifier.type == StatsModifierType.SCALE_HP) HpScale *= modifier.value;
        }
    }

    /// <summary>The two scales multiply where every other kind adds.</summary>
    public float AttackScale { get; } = 1;

    public float HpScale { get; } = 1;

    public float this[StatsModifierType type] => sums[(int)type];

    /// <summary>A stat raised by its flat kind first, then by its percent kind.</summary>
    public float Raise(float value, StatsModifierType flat, StatsModifierType percent) =>
        (value + this[flat]) * (1 + this[percent]);
}
