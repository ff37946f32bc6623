namespace Veldrun.Game.Battle;

/// <summary>Brun's grove: it hurts every enemy on the field at a steady beat, and each beat renews its slow.</summary>
public sealed class AS_BrunUltimate : BaseActiveSkillData
{
    public float intervalApplyDamage = 0.25f;
    public float duration = 5;

    /// <summary>Seconds of her damage that all the beats together deal, by level.</summary>
    public float[] totalDamageMultiply = [];

    public float durationSlow = 3;
    public float[] percentSlowMove = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel,
        Rate(totalDamageMultiply.AtLevel(skillLevel)), duration, Rate(percentSlowMove.AtLevel(skillLevel)), durationSlow);

    protected override List<StatsAdjustmentData> CreateDebuffs(int skillLevel, BaseUnit unit) =>
        [new(unit, new StatsModifier(StatsModifierType.MOVE_SPEED, -percentSlowMove.AtLevel(skillLevel)), durationSlow)];
}
