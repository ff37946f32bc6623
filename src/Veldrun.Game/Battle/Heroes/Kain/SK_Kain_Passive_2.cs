namespace Veldrun.Game.Battle;

/// <summary>Kain's extra crit rate.</summary>
public sealed class SK_Kain_Passive_2() : StatPassive(StatsModifierType.CRIT_RATE);
