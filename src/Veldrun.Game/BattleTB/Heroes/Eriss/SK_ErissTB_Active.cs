namespace Veldrun.Game.BattleTB;

/// <summary>Eriss's rockets: a hit on each of the enemy front line that sets it burning.</summary>
public sealed class SK_ErissTB_Active : UltimateSkillDataTB
{
    public int targets = 2;
    public float[] damageMultiply = [];
    public float[] damageBurn = [];
    public int durationBurn = 3;

    public override string GetDescription(int skillLevel) => skillLevel < 1
        ? ""
        : Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)), Rate(damageBurn.AtLevel(skillLevel)), durationBurn);

    public override List<DamageOverTimeDataTB>? GetDamageOverTimeDataTB(int skillLevel, BaseUnitTB unit) => skillLevel < 1
        ? []
        : [new(unit, AttackTypeTB.ACTIVE_SKILL, DamageOverTimeType.BURN, durationBurn, damageBurn.AtLevel(skillLevel), 0, 1, 1)];
}
