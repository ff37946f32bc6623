namespace Veldrun.Game.Battle;

/// <summary>The splash of Kain's critical shots, which slows the attacks of those whom it reaches.</summary>
public sealed class SK_Kain_Passive_1 : BaseSkillDataRT
{
    /// <summary>A share of the damage that the critical shot dealt.</summary>
    public float[] damageMultiply = [];

    public float radius;
    public float[] debuffFireRate = [];
    public float durationDebuff;

    public override string GetDescription(int skillLevel) => Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel)),
        Rate(debuffFireRate.AtLevel(skillLevel)), durationDebuff, radius);

    protected override List<StatsAdjustmentData> CreateDebuffs(int skillLevel, BaseUnit unit) =>
        [new(unit, new StatsModifier(StatsModifierType.ATTACK_SPEED, -debuffFireRate.AtLevel(skillLevel)), durationDebuff)];
}
