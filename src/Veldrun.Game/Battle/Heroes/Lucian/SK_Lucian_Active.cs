namespace Veldrun.Game.Battle;

/// <summary>Lucian's barrage: a stream of shots for some seconds, each of which splashes onto those around its victim.</summary>
public sealed class SK_Lucian_Active : BaseActiveSkillData
{
    /// <summary>Seconds of the hero's damage that the whole barrage deals, spread over its shots.</summary>
    public float[] totalDamageMultiply = [];

    public float duration = 5;
    public float interval = 0.1f;
    public float splashDamage = 0.3f;

    public override string GetDescription(int skillLevel) => skillLevel switch
    {
        1 => Describe(skillLevel, duration, Rate(totalDamageMultiply.AtLevel(1)), Rate(splashDamage)),
        2 or 3 => Describe(skillLevel, Rate(totalDamageMultiply.AtLevel(skillLevel))),
        _ => "",
    };
}
