namespace Veldrun.Game.Battle;

/// <summary>Nidia's shots break armour: some of the enemy's defence is ignored.</summary>
public sealed class PS_Nidia_2() : StatPassive(StatsModifierType.ARMOR_BREAK);
