namespace Veldrun.Game.Battle;

/// <summary>Eriss's extra attack speed.</summary>
public sealed class SK_Eriss_Passive_2() : StatPassive(StatsModifierType.ATTACK_SPEED);
