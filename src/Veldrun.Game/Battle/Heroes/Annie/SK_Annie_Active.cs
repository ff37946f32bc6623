namespace Veldrun.Game.Battle;

/// <summary>Annie's burning circle, which slows, and whose dead explode and stun those beside them.</summary>
public sealed class SK_Annie_Active : BaseActiveSkillData
{
    /// <summary>How many seconds of her damage a whole burn deals, spread over its ticks.</summary>
    public float damageMultiply;

    public float[] duration = [];
    public float intervalDamage = 0.5f;
    public float radius;
    public float[] percentSlow = [];
    public float durationSlow;
    public float durationStunWhenExplode;

    public override string GetDescription(int skillLevel) => Describe(skillLevel,
        Rate(percentSlow.AtLevel(skillLevel)), duration.AtLevel(skillLevel), Rate(damageMultiply / duration.AtLevel(skillLevel)),
        durationStunWhenExplode, HeroAnnie.EXPLOSION_RADIUS);

    /// <summary>The stun of an explosion.</summary>
    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [new(unit, CrowdControlType.STUN, durationStunWhenExplode)];

    protected override List<StatsAdjustmentData> CreateDebuffs(int skillLevel, BaseUnit unit) =>
        [new(unit, new StatsModifier(StatsModifierType.MOVE_SPEED, -percentSlow.AtLevel(skillLevel)), durationSlow)];
}
