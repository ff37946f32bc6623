namespace Veldrun.Game.Battle;

/// <summary>Gil's frenzy. At the highest level each strike may knock its victims back.</summary>
public sealed class SK_Gil_Active : BaseActiveSkillData
{
    private const float KNOCK_BACK_RANGE = 0.25f;

    /// <summary>Seconds, by level.</summary>
    public float[] duration = [];

    public float[] rateKnockBack = [];

    /// <summary>Flat damage that each strike adds to his attack, by level.</summary>
    public float[] multiDamage = [];

    public int quantityEnemy = 6;
    public float increaseFireRate = 0.5f;
    public float increaseAttack = 0.5f;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, duration.AtLevel(skillLevel),
        Rate(increaseFireRate), Rate(increaseAttack), quantityEnemy, Rate(rateKnockBack.AtLevel(skillLevel)),
        multiDamage.AtLevel(skillLevel), HeroGil.RADIUS_OVERLAP);

    public override List<StatsModifier> GetModifierWhenActive(int skillLevel) =>
        [new(StatsModifierType.ATTACK_SPEED, increaseFireRate), new(StatsModifierType.ATTACK_PERCENT, increaseAttack)];

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [CrowdControlData.KnockBack(unit, KNOCK_BACK_RANGE, rateKnockBack.AtLevel(skillLevel))];
}
