namespace Veldrun.Game.BattleTB;

/// <summary>Brun's grove: a strike on random enemies that burns them and lowers their armour and block, harder on the strong.</summary>
public sealed class SK_BrunActiveTB : UltimateSkillDataTB
{
    public int targets = 1;
    public float[] damageMultiply = [];
    public float[] debuffDef = [];
    public float[] debuffBlock = [];
    public float[] damgeMultiplyBurn = [];
    public int duration = 2;

    /// <summary>The multiplier against strength heroes, the same at every level.</summary>
    public float damageExtraToStrength = 1.5f;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(debuffDef.AtLevel(skillLevel)),
            Rate(debuffBlock.AtLevel(skillLevel)), Rate(damgeMultiplyBurn.AtLevel(skillLevel)), duration,
            damageExtraToStrength.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public override List<StatsAdjustmentDataTB>? GetDebuffDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        :
        [
            new(unit, new StatsModifier(StatsModifierType.ARMOR_PERCENT_TB, -debuffDef.AtLevel(skillLevel)), duration),
            new(unit, new StatsModifier(StatsModifierType.BLOCK_TB, -debuffBlock.AtLevel(skillLevel)), duration),
        ];

    public override List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, AttackTypeTB.ACTIVE_SKILL, DamageOverTimeType.BURN, duration, damgeMultiplyBurn.AtLevel(skillLevel))];
}
