namespace Veldrun.Game.Battle;

/// <summary>Mizuki's strip of fire.</summary>
public sealed class SK_Mizuki_Active : BaseActiveSkillData
{
    /// <summary>How many seconds of the hero's damage a whole burn of the first level deals; a longer one deals more.</summary>
    public float damageMultiply = 0.15f;
    public float intervalApplyDamage = 0.25f;
    public float[] duration = [];
    public float[] percentSlowMoveSpeed = [];

    public override string GetDescription(int skillLevel) => Describe(skillLevel,
        Rate(percentSlowMoveSpeed.AtLevel(skillLevel)), duration.AtLevel(skillLevel), Rate(damageMultiply / duration[0]));
}
