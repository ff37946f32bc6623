namespace Veldrun.Game.Battle.Heroes.Ishii;

/// <summary>Ishii's armour break.</summary>
public sealed class SK_Ishii_Passive_2() : StatPassive(StatsModifierType.ARMOR_BREAK);
