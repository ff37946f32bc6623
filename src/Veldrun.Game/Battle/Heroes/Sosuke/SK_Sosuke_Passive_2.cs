namespace Veldrun.Game.Battle;

/// <summary>Sosuke's extra damage to bosses and elites.</summary>
public sealed class SK_Sosuke_Passive_2() : StatPassive(StatsModifierType.EXTRA_DAMAGE_TO_BOSS);
