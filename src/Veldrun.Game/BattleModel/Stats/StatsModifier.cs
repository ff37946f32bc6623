namespace Veldrun.Game.BattleModel;

/// <summary>One change to a stat: a fraction (0.15 is 15%) or a flat amount, as its type says.</summary>
public sealed class StatsModifier(StatsModifierType type, float value)
{
    public readonly StatsModifierType type = type;
    public readonly float value = value;

    public override string ToString() => $"{type} {value}";
}
