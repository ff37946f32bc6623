/*
 * Shoots feathers that a delayed fireball may follow, and as the skill sends out a fan of piercing
 * phoenixes. ReleaseNormalAttack rolls for the fireball, whose bullet calls back into
 * ActiveFireBall on touching an enemy, and that method deals the damage to everyone in the circle.
 * ReleaseSkill takes the number of birds and the haste from the active skill's data at its current
 * level. Init must run before either attack, since it finds both skills.
 */
namespace Veldrun.Game.Battle;

/// <summary>The phoenix queen: her firebirds fan out across the field, and a fireball may follow her shot.</summary>
public sealed class HeroJanna : BaseHero
{
    private const float RELEASE_SECONDS = 0.5f;
    private const float RECOVER_SECONDS = 0.5f;
    private const float PHOENIX_SPACING = 20;
    private const float ESCORT_SCALE = 0.6f;
    private const float SHAKE = 0.15f;
    private const float SHAKE_SECONDS = 0.5f;
    private const float FIREBALL_DELAY = 0.2f;
    private const float FIREBALL_RADIUS = 1.5f;

    private static readonly Color flame = Color.Hex(0xFF7A2E);
    private static readonly Template<BaseEffect> flare = Fx.Impact("fire-burst", 0.6f);
    private static readonly Template<BaseEffect> blaze = Fx.Impact("fire-burst", FIREBALL_RADIUS);
    private static readonly Template<BaseBullet> feather =
        Shots.Template("shots/janna", () => new BaseBullet { moveSpeed = 16, impactPrefab = flare }, trail: flame);

    private static readonly Template<BulletFireballJanna> bulletFireBallPrefab = Shots.Template("fx/janna-fireball",
        () => new BulletFireballJanna { moveSpeed = 12, impactPrefab = blaze, sfxImpact = "sfx_explosion_small" }, 0.24f, flame);

    private static readonly Template<BulletUltimateJanna> bulletDragonPrefab = Shots.Template("fx/janna-phoenix",
        () => new BulletUltimateJanna { moveSpeed = 6.5f, outScreenOffset = 2, impactPrefab = flare, sfxImpact = "sfx_fire" },
        BulletUltimateJanna.BODY_RADIUS, wake: "janna-wake");

    private UnitSkill<SK_Janna_Active> phoenix;
    private UnitSkill<SK_Janna_Passive_1> fireBall;
    /// <summary>
    /// Made at the first fireball and reused for later ones. It may be kept because it captures
    /// nothing but this hero; a value belonging to one shot would go stale in it.
    /// </summary>
    private Action? releaseFireBall;

    public HeroJanna()
    {
        bulletPrefab = feather;
        splashImpact = flare;
        sfxShot = "sfx_ember";
    }

    public override void Init(int id)
    {
        base.Init(id);
        phoenix = FindSkill<SK_Janna_Active>();
        fireBall = FindSkill<SK_Janna_Passive_1>();
    }

    /// <summary>The explosion counts as a normal attack on each of its victims.</summary>
    public void ActiveFireBall(Vector3 position)
    {
        // The same radius sizes the blaze effect, so a change to it moves the picture and the
        // damage together. MOST_VICTIMS is passed as the limit on enemies.
        foreach (var enemy in Targets.InCircle(position, FIREBALL_RADIUS, MOST_VICTIMS))
        {
            // The debuff goes on before the damage. Below the highest skill level the passive
            // creates none.
            enemy.debuffController.TakeDebuffs(fireBall.Data.GetDebuffData(fireBall.Level, this));
            enemy.TakeAttack(GetNormalAttackData(fireBall.Data.percentDamageSplash));
            ShowImpactOn(enemy);
        }
    }

    protected override void ReleaseNormalAttack()
    {
        // The unlock test comes first, so a locked skill neither rolls nor reads the table. The
        // hero is set on the bullet at each throw because the template is static and shared, and
        // the bullet's Hit needs to know whose fireball it is.
        if (fireBall.IsUnlocked && Rand.Rules.Chance(fireBall.Data.rateFireBall.AtLevel(fireBall.Level)))
            Delay(FIREBALL_DELAY, releaseFireBall ??= () => Fire(bulletFireBallPrefab, GetNormalAttackData()).heroJanna = this);
        base.ReleaseNormalAttack();
    }

    protected override void CastSkill() => ReleaseSkillAfter(RELEASE_SECONDS, PlayAnimationSkillByDirection());

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var attack = SkillAttack(phoenix, phoenix.Data.damageMultiply, addsFlatDamage: true);
        // Only a bird whose turn is exactly 0 keeps its full size; the others shrink to 0.6. The
        // damage multiplier is the same at all levels, so a higher level adds strength here
        // through the number of birds.
        foreach (float turn in new Fan(phoenix.Data.numberBullet.AtLevel(phoenix.Level), PHOENIX_SPACING))
            FireAlong(SkillHeading + turn, bulletDragonPrefab, attack, isPiercing: true)
                .Node.SetScale(turn == 0 ? 1 : ESCORT_SCALE);
        buffController.TakeBuffs(phoenix.Data.GetBuffs(phoenix.Level, this));
        RaiseBlast(blaze, this, firePoint.Position);
        PlaySfx("sfx_phoenix");
        CameraController.Instance.AddShake(SHAKE, SHAKE_SECONDS);
        CompleteSkill(RECOVER_SECONDS);
    }
}
