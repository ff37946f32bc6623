/*
 * Gives TurretGlaciar.Splash its radius and damage share, and the slows that it lays on those
 * within the circle. Radius, damage share and slow duration are the same at each level; the
 * strength of the slows is looked up.
 */
namespace Veldrun.Game.Battle;

/// <summary>Spreads each of the Glaciar's hits, and its chill, to the victim's neighbours.</summary>
public sealed class PS_IceSplash : BaseSkillDataRT
{
    public float radius;

    /// <summary>A share of the hit's damage.</summary>
    public float damageMultiply;
    public float durationSlow;
    public float[] percentSlowMove = [];
    public float[] percentSlowAttack = [];

    public override string GetDescription(int skillLevel) => skillLevel switch
    {
        1 => Describe(1, Rate(damageMultiply)),
        2 => Describe(2, Rate(percentSlowMove[1]), durationSlow),
        _ => Describe(skillLevel, Rate(percentSlowAttack[2]), durationSlow),
    };

    protected override List<StatsAdjustmentData> CreateDebuffs(int skillLevel, BaseUnit unit)
    {
        StatsModifier[] slows =
        [
            new(StatsModifierType.MOVE_SPEED, -percentSlowMove.AtLevel(skillLevel)),
            new(StatsModifierType.ATTACK_SPEED, -percentSlowAttack.AtLevel(skillLevel)),
        ];
        // A zero share yields no debuff: 0.2 for movement and 0 for attack give a single entry of
        // -0.2 on MOVE_SPEED.
        return [.. slows.Where(slow => slow.value != 0).Select(slow => new StatsAdjustmentData(unit, slow, durationSlow))];
    }
}
