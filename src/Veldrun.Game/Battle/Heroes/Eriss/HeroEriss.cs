/*
 * Runs a skill that bypasses CastSkill: UseActiveSkill goes straight to ReleaseSkill, whose
 * routine drops rockets one by one, each calling Explode where it lands. Both the skill and the
 * splash read their data through the handles that Init fills, so Init must come first.
 */
namespace Veldrun.Game.Battle;

/// <summary>The firework maker: rockets rain around a point while she goes on shooting, and her other hits splash.</summary>
public sealed class HeroEriss : BaseHero
{
    private const float SECONDS_BETWEEN_ROCKETS = 0.2f;

    private static readonly Template<BaseEffect> sparkle = Fx.Impact("eriss-firework", 0.35f);
    private static readonly Template<BaseBullet> squib =
        Shots.Template("shots/eriss", () => new BaseBullet { moveSpeed = 15, impactPrefab = sparkle },
            trail: Color.Hex(0xFFE06A));

    private static readonly Template<BaseEffect> rocketPrefab = Fx.Pop("fx/eriss-rocket", seconds: 0);

    private UnitSkill<SK_Eriss_Active> rockets;
    private UnitSkill<SK_Eriss_Passive_1> rocketSplash;

    public HeroEriss()
    {
        bulletPrefab = squib;
        splashImpact = sparkle;
        sfxShot = "sfx_rocket";
    }

    public override void Init(int id)
    {
        base.Init(id);
        rockets = FindSkill<SK_Eriss_Active>();
        rocketSplash = FindSkill<SK_Eriss_Passive_1>();
    }

    public override void UseActiveSkill(SkillReleaseData data)
    {
        // Set before the release because the routine reads it anew for each rocket; a second call
        // while rockets still fall moves the rest to the new point.
        skillDestination = data.position;
        ReleaseSkill();
    }

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        PlaySfx("sfx_fireworks");
        Particles.Spawn("eriss-launch", firePoint.Position);
        StartRoutine(RoutineRocket());
    }

    protected override void OnEnemyTakeDamage(ProcessedAttackData data)
    {
        base.OnEnemyTakeDamage(data);
        // Splash damage is left out so that one splash can't set off another without end, and
        // skill damage so that rocket blasts don't splash as well.
        if (data.attacker == this && rocketSplash.IsUnlocked && data.type is not (DamageType.ACTIVE_SKILL or DamageType.SPLASH))
            Splash(data, rocketSplash.Data.radius, rocketSplash.Data.damageMultiply.AtLevel(rocketSplash.Level));
    }

    private IEnumerator<Wait> RoutineRocket()
    {
        for (int i = 0; i < rockets.Data.numberRockets.AtLevel(rockets.Level); i++)
        {
            // The scatter is half the blast radius, so each blast still covers the chosen point:
            // with a radius of 2, rockets land within 1 of it.
            Flights.Drop(rocketPrefab, skillDestination + Rand.Rules.InFlattenedBall(rockets.Data.radius / 2), Explode);
            yield return Wait.Seconds(SECONDS_BETWEEN_ROCKETS);
        }
    }

    private void Explode(Vector3 point)
    {
        // The multiplier is for one rocket and isn't divided by their number, so more rockets deal
        // more in all.
        Blast(point, rockets.Data.radius, SkillAttack(rockets, rockets.Data.damageMultiplyPerRocket));
        Flights.ShowExplosion(point, "eriss-firework", rockets.Data.radius);
    }
}
