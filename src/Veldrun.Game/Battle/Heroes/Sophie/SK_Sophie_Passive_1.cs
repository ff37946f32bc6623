namespace Veldrun.Game.Battle;

/// <summary>Sophie's own extra attack.</summary>
public sealed class SK_Sophie_Passive_1() : StatPassive(StatsModifierType.ATTACK_PERCENT);
