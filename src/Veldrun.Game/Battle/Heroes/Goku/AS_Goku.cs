namespace Veldrun.Game.Battle;

/// <summary>Tamarin's beam: how hard each of its ticks hits and how long it is held.</summary>
public sealed class AS_Goku : BaseActiveSkillData
{
    /// <summary>Seconds of the hero's damage that each tick deals.</summary>
    public float[] damageMultiply = [];

    public float intervalDamage = 0.2f;

    /// <summary>By level; each is a second longer than the one before, and the first description counts the second less one.</summary>
    public float[] duration = [];

    public override string GetDescription(int skillLevel) => skillLevel switch
    {
        1 => Describe(skillLevel, Rate(damageMultiply.AtLevel(1) / intervalDamage), duration.AtLevel(2) - 1),
        2 or 3 => Describe(skillLevel, Rate(damageMultiply.AtLevel(skillLevel) / intervalDamage), duration.AtLevel(skillLevel)),
        _ => "",
    };
}
