namespace Veldrun.Game.BattleTB;

/// <summary>
/// Triton's wave: a blow on every enemy that never crits and may freeze, then shields by his defence for him and a few of his team.
/// Its numbers are the same at every level.
/// </summary>
public sealed class SK_TritonTB_Active : UltimateSkillDataTB
{
    /// <summary>Kept with the asset; the wave strikes every living enemy, however many.</summary>
    public int targets = 6;

    public float damageMultiply;
    public int numberAllyBuffShield = 2;

    /// <summary>A shield's points as a multiple of his defence.</summary>
    public float shieldValueByDef;

    public int durationShield = 2;
    public float rateFreeze;
    public int durationFreeze = 2;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(damageMultiply), Rate(rateFreeze), durationFreeze,
        numberAllyBuffShield, Rate(shieldValueByDef), durationShield);

    public override List<CrowdControlDataTB>? GetCrowdControlDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, CrowdControlType.FREEZE, durationFreeze, rateFreeze)];

    /// <summary>One shield by the unit's defence now, which every recipient takes.</summary>
    public List<EffectOverTimeDataTB> GetShieldData(BaseUnitTB unit) =>
        [new(unit, EffectOverTimeType.SHIELD_WATER_TRITON, durationShield, unit.stats.defenseTB * shieldValueByDef)];
}
