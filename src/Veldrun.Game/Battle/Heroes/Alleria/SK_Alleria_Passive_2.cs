namespace Veldrun.Game.Battle;

/// <summary>The archer's extra attack.</summary>
public sealed class SK_Alleria_Passive_2() : StatPassive(StatsModifierType.ATTACK_PERCENT);
