namespace Veldrun.Game.Battle;

/// <summary>Chad's rocket barrage: waves of two rockets each, whose blasts stun and then slow.</summary>
public sealed class SK_Chad_Active : BaseActiveSkillData
{
    /// <summary>Seconds of the hero's damage that all the rockets deal together to one who stays in the circle.</summary>
    public float totalDamageMultiply;

    public int totalWaves;
    public float[] radius = [];
    public float rateStun;
    public float durationStun;
    public float[] percentSlow = [];

    /// <summary>How long the slow outlasts the stun.</summary>
    public float durationSlow;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(totalDamageMultiply), Rate(rateStun),
        durationStun, Rate(percentSlow.AtLevel(skillLevel)), durationSlow, radius.AtLevel(skillLevel));

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [new(unit, CrowdControlType.STUN, durationStun, rateStun)];

    protected override List<StatsAdjustmentData> CreateDebuffs(int skillLevel, BaseUnit unit) =>
        [new(unit, new StatsModifier(StatsModifierType.MOVE_SPEED, -percentSlow.AtLevel(skillLevel)), durationStun + durationSlow)];
}
