namespace Veldrun.Game.Battle;

/// <summary>Nymbus's extra attack.</summary>
public sealed class SK_Nymbus_Passive_1() : StatPassive(StatsModifierType.ATTACK_PERCENT);
