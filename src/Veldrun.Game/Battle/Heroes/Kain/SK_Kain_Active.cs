namespace Veldrun.Game.Battle;

/// <summary>Kain's falling balls, which may slow, and at the highest level stun the enemies that are already weak.</summary>
public sealed class SK_Kain_Active : BaseActiveSkillData
{
    public const int STUN_FROM_LEVEL = 3;

    /// <summary>Of each ball's blast, by level. The balls land within half of it from the aim.</summary>
    public float[] radius = [];

    /// <summary>How many seconds of his damage one ball deals.</summary>
    public float damageMultiplyPerBall;

    public int numberBalls;
    public float rateSlow;
    public float percentSlow;
    public float durationSlow;
    public float percentHpGetStun;
    public float durationStun;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(rateSlow), Rate(percentSlow),
        durationSlow, radius.AtLevel(skillLevel), Rate(percentHpGetStun), durationStun, numberBalls, Rate(damageMultiplyPerBall));

    /// <summary>The stun, for those whose health is low enough.</summary>
    protected override List<CrowdControlData>? CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        skillLevel < STUN_FROM_LEVEL ? null : [new(unit, CrowdControlType.STUN, durationStun)];

    protected override List<StatsAdjustmentData> CreateDebuffs(int skillLevel, BaseUnit unit) =>
        [new(unit, new StatsModifier(StatsModifierType.MOVE_SPEED, -percentSlow), durationSlow, rateSlow)];
}
