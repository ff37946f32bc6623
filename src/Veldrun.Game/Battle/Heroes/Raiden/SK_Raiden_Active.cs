namespace Veldrun.Game.Battle;

/// <summary>The storm knight's strike on every enemy, which paralyses and leaves them slow.</summary>
public sealed class SK_Raiden_Active : BaseActiveSkillData
{
    public float damageMultiply;
    public float percentSlow;

    /// <summary>By how much the slow outlasts the paralysis.</summary>
    public float durationSlow;
    public float[] durationStun = [];

    public override string GetDescription(int skillLevel) =>
        Describe(skillLevel, Rate(damageMultiply), durationStun.AtLevel(skillLevel), Rate(percentSlow), durationSlow);

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [new(unit, CrowdControlType.PARALYZE, durationStun.AtLevel(skillLevel))];

    protected override List<StatsAdjustmentData> CreateDebuffs(int skillLevel, BaseUnit unit) =>
        [new(unit, new StatsModifier(StatsModifierType.MOVE_SPEED, -percentSlow),
            durationStun.AtLevel(skillLevel) + durationSlow)];
}
