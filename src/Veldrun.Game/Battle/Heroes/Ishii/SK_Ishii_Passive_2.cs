namespace Veldrun.Game.Battle;

/// <summary>Ishii's armour break.</summary>
public sealed class SK_Ishii_Passive_2() : StatPassive(StatsModifierType.ARMOR_BREAK);
