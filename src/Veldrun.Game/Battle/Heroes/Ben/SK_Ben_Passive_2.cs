namespace Veldrun.Game.Battle;

/// <summary>Ben's extra crit rate.</summary>
public sealed class SK_Ben_Passive_2() : StatPassive(StatsModifierType.CRIT_RATE);
