/*
 * Holds the split chance and the splinters' damage share by level, which TurretAstral hands to
 * each star as it fires.
 */
namespace Veldrun.Game.Battle;

/// <summary>Lets the Astral's stars burst into splinters.</summary>
public sealed class PS_SplitBullet : BaseSkillDataRT
{
    public float[] rate = [];
    public float[] damageMultiply = [];

    public override string GetDescription(int skillLevel) => skillLevel switch
    {
        1 => Describe(1, Rate(rate[0]), Rate(damageMultiply[0])),
        2 => Describe(2, Rate(rate[1])),
        _ => Describe(skillLevel, Rate(damageMultiply[2])),
    };
}
