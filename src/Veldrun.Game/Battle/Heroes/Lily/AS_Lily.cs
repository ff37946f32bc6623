namespace Veldrun.Game.Battle;

/// <summary>Lily's rain of novas, which slow and may freeze.</summary>
public sealed class AS_Lily : BaseActiveSkillData
{
    /// <summary>Seconds between volleys.</summary>
    public float interval = 1;

    /// <summary>Seconds of volleys, by level.</summary>
    public float[] duration = [];

    /// <summary>A multiple of her attack, however fast she shoots.</summary>
    public float[] damageMultiplyPerNova = [];

    public float[] percentSlow = [];
    public float durationSlow;
    public float rateFreeze;
    public float durationFreeze;

    public override string GetDescription(int skillLevel) => Describe(skillLevel,
        Rate(damageMultiplyPerNova.AtLevel(skillLevel)), Rate(percentSlow.AtLevel(skillLevel)), Rate(rateFreeze), durationFreeze,
        duration.AtLevel(skillLevel), durationSlow);

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [new(unit, CrowdControlType.FREEZE, durationFreeze, rateFreeze)];

    protected override List<StatsAdjustmentData> CreateDebuffs(int skillLevel, BaseUnit unit) =>
        [new(unit, new StatsModifier(StatsModifierType.MOVE_SPEED, -percentSlow.AtLevel(skillLevel)), durationSlow)];
}
