namespace Veldrun.Game.Battle;

/// <summary>The power arrows, which knock back and at higher levels break armour and stun.</summary>
public sealed class SK_Alleria_Active : BaseActiveSkillData
{
    private const float STUN_SECONDS = 2.5f;
    private const float KNOCK_BACK_RANGE = 0.5f;
    private const float DEBUFF_SECONDS = 5;

    public int totalArrows = 2;

    /// <summary>How many seconds of the hero's damage each arrow deals.</summary>
    public float damageMultiply;
    public float[] percentReduceDefense = [];
    public float[] rateStun = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel, totalArrows, Rate(damageMultiply),
        Rate(percentReduceDefense.AtLevel(skillLevel)), DEBUFF_SECONDS, Rate(rateStun.AtLevel(skillLevel)), STUN_SECONDS);

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
    [
        new(unit, CrowdControlType.STUN, STUN_SECONDS, rateStun.AtLevel(skillLevel)),
        CrowdControlData.KnockBack(unit, KNOCK_BACK_RANGE),
    ];

    protected override List<StatsAdjustmentData> CreateDebuffs(int skillLevel, BaseUnit unit) =>
        [new(unit, new StatsModifier(StatsModifierType.ARMOR_PERCENT, -percentReduceDefense.AtLevel(skillLevel)),
            DEBUFF_SECONDS)];
}
