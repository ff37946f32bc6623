namespace Veldrun.Game.Battle;

/// <summary>The attack speed and attack that Jeanie's chord gives.</summary>
public sealed class SK_Jeanie_Active : BaseActiveSkillData
{
    public float duration;
    public float percentFireRateIncrease;
    public float[] percentAttackIncrease = [];

    /// <summary>How many allies it reaches besides herself. The turret is one of them.</summary>
    public int[] numberHeroesBuff = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel,
        Rate(percentFireRateIncrease), duration, numberHeroesBuff.AtLevel(skillLevel),
        Rate(percentAttackIncrease.AtLevel(skillLevel)));

    public List<StatsAdjustmentData> GetBuffs(int skillLevel, BaseUnit unit) =>
    [
        new(unit, new StatsModifier(StatsModifierType.ATTACK_SPEED, percentFireRateIncrease), duration),
        new(unit, new StatsModifier(StatsModifierType.ATTACK_PERCENT, percentAttackIncrease.AtLevel(skillLevel)), duration),
    ];
}
