namespace Veldrun.Game.Battle;

/// <summary>Makes critical hits hurt more.</summary>
public sealed class PS_IncreaseCritDamage() : StatPassive(StatsModifierType.CRIT_DAMAGE);
