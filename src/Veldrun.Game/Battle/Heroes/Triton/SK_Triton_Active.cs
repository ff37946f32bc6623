namespace Veldrun.Game.Battle;

/// <summary>Triton's wave, which slows and at higher levels freezes and makes its victims take more damage.</summary>
public sealed class SK_Triton_Active : BaseActiveSkillData
{
    /// <summary>A multiple of the hero's attack, not of his damage a second.</summary>
    public float damageMultiply = 3;
    public float percentSlowMovement;
    public float durationSlowMovement;
    public float[] rateFreeze = [];
    public float durationFreeze;
    public float[] amplifyDamage = [];
    public float amplifyDamageDuration;

    public override string GetDescription(int skillLevel) => skillLevel switch
    {
        1 => Describe(skillLevel, Rate(damageMultiply), Rate(percentSlowMovement), durationSlowMovement),
        2 => Describe(skillLevel, Rate(rateFreeze.AtLevel(skillLevel)), durationFreeze),
        _ => Describe(skillLevel, Rate(amplifyDamage.AtLevel(skillLevel)), amplifyDamageDuration),
    };

    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [new(unit, CrowdControlType.FREEZE, durationFreeze, rateFreeze.AtLevel(skillLevel))];

    protected override List<StatsAdjustmentData> CreateDebuffs(int skillLevel, BaseUnit unit) =>
    [
        new(unit, new StatsModifier(StatsModifierType.MOVE_SPEED, -percentSlowMovement), durationSlowMovement),
        new(unit, new StatsModifier(StatsModifierType.AMPLIFY_DAMAGE_TAKEN, amplifyDamage.AtLevel(skillLevel)),
            amplifyDamageDuration),
    ];
}
