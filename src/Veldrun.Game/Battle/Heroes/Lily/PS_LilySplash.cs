namespace Veldrun.Game.Battle;

/// <summary>The splash of Lily's shots, which slows their victim and those around it.</summary>
public sealed class PS_LilySplash : BaseSkillDataRT
{
    public float radius = 1.2f;

    /// <summary>A share of the damage that the shot dealt.</summary>
    public float[] damageMultiply = [];

    public float durationSlow;
    public float[] percentSlow = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel,
        Rate(damageMultiply.AtLevel(skillLevel)), Rate(percentSlow.AtLevel(skillLevel)), durationSlow, radius);

    protected override List<StatsAdjustmentData> CreateDebuffs(int skillLevel, BaseUnit unit) =>
        [new(unit, new StatsModifier(StatsModifierType.MOVE_SPEED, -percentSlow.AtLevel(skillLevel)), durationSlow)];
}
