namespace Veldrun.Game.Battle;

/// <summary>Mizuki's extra crit rate.</summary>
public sealed class SK_Mizuki_Passive_2() : StatPassive(StatsModifierType.CRIT_RATE);
