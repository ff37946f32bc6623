/*
 * Holds one shared template for each projectile and impact, built when the class is first used.
 * Static initialisers run from top to bottom, so the impacts stand above the shots whose factories
 * read them. Each factory creates a new bullet and gives it its speed, impact and sound.
 */
namespace Veldrun.Game.Battle;

/// <summary>The turrets' projectiles and what they leave on a victim.</summary>
public static class TurretShots
{
    /// <summary>They cross the field in half a second, and must be seen among the shots of four heroes.</summary>
    private const float BOLD = 1.3f;

    public static ITemplate<BaseEffect> StarImpact { get; } = Fx.Impact("astral-impact", 1.3f);
    public static ITemplate<BaseEffect> IceImpact { get; } = Fx.Impact("frost", 0.9f);
    public static ITemplate<BaseEffect> ArrowImpact { get; } = Fx.Impact("hit", 1.2f);
    public static ITemplate<BaseEffect> FireImpact { get; } = Fx.Impact("fire-burst", 0.9f);

    public static Template<BulletAstral> Star { get; } = Shots.Template("shots/astral",
        () => new BulletAstral { moveSpeed = 18, impactPrefab = StarImpact }, trail: Color.Hex(0xB48CFF), scale: BOLD);

    /// <summary>
    /// Slower than the Star, at 12 against 18, and without the bold scale or the trail, though it
    /// shares the same impact.
    /// </summary>
    public static Template<BulletAstralSplit> Splinter { get; } =
        Shots.Template("shots/astral-split", () => new BulletAstralSplit { moveSpeed = 12, impactPrefab = StarImpact },
            radius: 0.08f);

    public static Template<BaseBullet> Comet { get; } =
        Shots.Template("shots/astral-skill", () => new BaseBullet { moveSpeed = 9, impactPrefab = StarImpact }, radius: 0.18f);

    public static Template<BaseBullet> Icicle { get; } = Shots.Template("shots/glaciar",
        () => new BaseBullet { moveSpeed = 16, impactPrefab = IceImpact }, 0.16f, trail: Color.Hex(0x7FE0FF), scale: BOLD);

    /// <summary>
    /// Sets no moveSpeed, so it flies at the default of BaseBullet; the burning arrow does the
    /// same.
    /// </summary>
    public static Template<BaseBullet> Arrow { get; } = Shots.Template("shots/balista",
        () => new BaseBullet { impactPrefab = ArrowImpact, sfxImpact = "sfx_blunt_hit" },
        trail: Color.Hex(0xFFF4C8), scale: BOLD);

    /// <summary>
    /// Differs from Arrow in picture, impact and trail colour only. Both are BaseBullet templates,
    /// so either fits where such a template is wanted.
    /// </summary>
    public static Template<BaseBullet> BurningArrow { get; } = Shots.Template("shots/balista-fire",
        () => new BaseBullet { impactPrefab = FireImpact, sfxImpact = "sfx_blunt_hit" }, trail: Color.Hex(0xFF7A2E), scale: BOLD);
}
