using Veldrun.Game.Battle.Turrets.Astral;

namespace Veldrun.Game.Battle.Turrets;

/// <summary>The turrets' projectiles and what they leave on a victim.</summary>
public static class TurretShots
{
    public static readonly ITemplate<BaseEffect> StarImpact = Fx.Impact("astral-impact");
    public static readonly ITemplate<BaseEffect> IceImpact = Fx.Impact("frost", 0.7f);
    public static readonly ITemplate<BaseEffect> ArrowImpact = Fx.Impact("hit");
    public static readonly ITemplate<BaseEffect> FireImpact = Fx.Impact("fire-burst", 0.7f);

    public static readonly Template<BulletAstral> Star =
        Shots.Template("shots/astral", () => new BulletAstral { moveSpeed = 18, impactPrefab = StarImpact });

    public static readonly Template<BulletAstralSplit> Splinter =
        Shots.Template("shots/astral-split", () => new BulletAstralSplit { moveSpeed = 12, impactPrefab = StarImpact }, radius: 0.08f);

    public static readonly Template<BaseBullet> Comet =
        Shots.Template("shots/astral-skill", () => new BaseBullet { moveSpeed = 9, impactPrefab = StarImpact }, radius: 0.18f);

    public static readonly Template<BaseBullet> Icicle =
        Shots.Template("shots/glaciar", () => new BaseBullet { moveSpeed = 16, impactPrefab = IceImpact }, radius: 0.16f);

    public static readonly Template<BaseBullet> Arrow =
        Shots.Template("shots/balista", () => new BaseBullet { impactPrefab = ArrowImpact, sfxImpact = "sfx_blunt_hit" });

    public static readonly Template<BaseBullet> BurningArrow = Shots.Template(
        "shots/balista-fire", () => new BaseBullet { impactPrefab = FireImpact, sfxImpact = "sfx_blunt_hit" }, trail: Color.Hex(0xFF7A2E));
}
