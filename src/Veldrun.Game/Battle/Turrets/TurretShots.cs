using Veldrun.Game.Battle.Turrets.Astral;

namespace Veldrun.Game.Battle.Turrets;

/// <summary>The turrets' projectiles and what they leave on a victim.</summary>
public static class TurretShots
{
    public static ITemplate<BaseEffect> StarImpact { get; } = Fx.Impact("astral-impact");
    public static ITemplate<BaseEffect> IceImpact { get; } = Fx.Impact("frost", 0.7f);
    public static ITemplate<BaseEffect> ArrowImpact { get; } = Fx.Impact("hit");
    public static ITemplate<BaseEffect> FireImpact { get; } = Fx.Impact("fire-burst", 0.7f);

    public static Template<BulletAstral> Star { get; } =
        Shots.Template("shots/astral", () => new BulletAstral { moveSpeed = 18, impactPrefab = StarImpact });

    public static Template<BulletAstralSplit> Splinter { get; } =
        Shots.Template("shots/astral-split", () => new BulletAstralSplit { moveSpeed = 12, impactPrefab = StarImpact },
            radius: 0.08f);

    public static Template<BaseBullet> Comet { get; } =
        Shots.Template("shots/astral-skill", () => new BaseBullet { moveSpeed = 9, impactPrefab = StarImpact }, radius: 0.18f);

    public static Template<BaseBullet> Icicle { get; } =
        Shots.Template("shots/glaciar", () => new BaseBullet { moveSpeed = 16, impactPrefab = IceImpact }, radius: 0.16f);

    public static Template<BaseBullet> Arrow { get; } =
        Shots.Template("shots/balista", () => new BaseBullet { impactPrefab = ArrowImpact, sfxImpact = "sfx_blunt_hit" });

    public static Template<BaseBullet> BurningArrow { get; } = Shots.Template("shots/balista-fire",
        () => new BaseBullet { impactPrefab = FireImpact, sfxImpact = "sfx_blunt_hit" }, trail: Color.Hex(0xFF7A2E));
}
