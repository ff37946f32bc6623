namespace Veldrun.Game.Battle;

/// <summary>Nymbus's wall of light. A longer wall of a higher level deals more, at the same rate.</summary>
public sealed class SK_Nymbus_Active : BaseActiveSkillData
{
    /// <summary>How many seconds of the hero's damage a whole wall of the first level deals.</summary>
    public float damageMultiply;

    public float intervalApplyDamage = 0.5f;
    public float[] duration = [];
    public float rateStun = 0.15f;
    public float durationStun = 0.25f;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, duration.AtLevel(skillLevel),
        Rate(damageMultiply), Rate(rateStun), durationStun, intervalApplyDamage, Rate(damageMultiply / duration[0]));

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [new(unit, CrowdControlType.STUN, durationStun, rateStun)];
}
