namespace Veldrun.Game.Battle;

/// <summary>Nidia's three bolts, which may stun, and the attack speed that the cast gives her.</summary>
public sealed class AS_Nidia : BaseActiveSkillData
{
    private const float STUN_SECONDS = 2.5f;

    /// <summary>Seconds of her damage that one bolt deals to each enemy it passes.</summary>
    public float damageMultiply;

    public float[] buffFireRate = [];
    public float durationBuff = 5;
    public float[] rateStun = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(damageMultiply),
        Rate(buffFireRate.AtLevel(skillLevel)), Rate(rateStun.AtLevel(skillLevel)), durationBuff, STUN_SECONDS);

    public List<StatsAdjustmentData> GetBuffs(int skillLevel, BaseUnit unit) => skillLevel < 1
        ? []
        : [new(unit, new StatsModifier(StatsModifierType.ATTACK_SPEED, buffFireRate.AtLevel(skillLevel)), durationBuff)];

    /// <summary>Without a chance there is no stun at all.</summary>
    protected override List<CrowdControlData>? CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        rateStun.AtLevel(skillLevel) > 0 ? [new(unit, CrowdControlType.STUN, STUN_SECONDS, rateStun.AtLevel(skillLevel))] : null;
}
