/*
 * Holds the numbers that TurretAstral reads for its barrage; the bullet count is looked up by
 * level, while duration, damage and bullet speed stay fixed.
 */
namespace Veldrun.Game.Battle;

/// <summary>The Astral's barrage.</summary>
public sealed class AS_TurretAstral : BaseActiveSkillData
{
    public int[] numberBullet = [];
    public float duration;
    public float damageMultiply = 0.35f;
    public float bulletSpeedMultiply = 2;

    public override string GetDescription(int skillLevel) => skillLevel == 1
        ? Describe(1, duration, numberBullet[0], Rate(damageMultiply))
        : Describe(skillLevel, numberBullet.AtLevel(skillLevel));
}
