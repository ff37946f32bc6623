namespace Veldrun.Game.Battle;

/// <summary>Natisha's row of swords, which may freeze, and the rain that follows it.</summary>
public sealed class SK_Natisha_Active : BaseActiveSkillData
{
    public int numberOfSwords = 5;

    /// <summary>Seconds of her damage that one sword of the row deals.</summary>
    public float damageMultiply;

    public float[] rateFreeze = [];
    public float[] durationFreeze = [];
    public float durationPhase2 = 5;

    /// <summary>Seconds of her damage that one falling sword deals.</summary>
    public float damageMultiplyPhase2 = 0.5f;

    public float interval = 0.25f;
    public float extraDamageToFrozenEnemy = 0.3f;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, numberOfSwords,
        Rate(rateFreeze.AtLevel(skillLevel)), durationFreeze.AtLevel(skillLevel), durationPhase2,
        Rate(extraDamageToFrozenEnemy), Rate(damageMultiply), Rate(damageMultiplyPhase2));

    /// <summary>A fresh copy at each cast, so that a second cast replaces the first's.</summary>
    public List<StatsAdjustmentData> GetBuffPhase2(BaseUnit unit) =>
        [new(unit, new StatsModifier(StatsModifierType.EXTRA_DAMAGE_TO_FROZEN_UNIT, extraDamageToFrozenEnemy), durationPhase2)];

    /// <summary>Made at every level, even where its chance is nothing.</summary>
    protected override List<CrowdControlData> CreateCrowdControl(int skillLevel, BaseUnit unit) =>
        [new(unit, CrowdControlType.FREEZE, durationFreeze.AtLevel(skillLevel), rateFreeze.AtLevel(skillLevel))];
}
