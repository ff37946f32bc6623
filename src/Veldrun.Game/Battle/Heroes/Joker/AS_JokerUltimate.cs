namespace Veldrun.Game.Battle;

/// <summary>Motley's rain of cards: each stuns what it passes, and each one thrown renews his crit damage.</summary>
public sealed class AS_JokerUltimate : BaseActiveSkillData
{
    /// <summary>Seconds of the rain, by level.</summary>
    public float[] duration = [];

    public float interval = 0.2f;

    /// <summary>Seconds of the hero's damage that one card deals.</summary>
    public float damageMultiplyPerCard = 0.35f;

    public float durationStun = 0.25f;
    public float durationBuff = 5;
    public float percentCritDamageIncrease = 0.5f;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(damageMultiplyPerCard),
        duration.AtLevel(skillLevel), Rate(percentCritDamageIncrease), durationStun, durationBuff);

    /// <summary>One stack only, so that each card thrown starts it again.</summary>
    public List<StatsAdjustmentData> GetBuffs(BaseUnit unit) =>
        [new(unit, new StatsModifier(StatsModifierType.CRIT_DAMAGE, percentCritDamageIncrease), durationBuff)];

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [new(unit, CrowdControlType.STUN, durationStun)];
}
