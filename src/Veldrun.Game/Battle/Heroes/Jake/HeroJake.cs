/*
 * Fires a fan of short-range pellets as the normal attack and a single piercing frost shell as the
 * skill. Init looks up the skills and fixes the fan and the pellets' range, which
 * ReleaseNormalAttack reads on each shot, so Init has to run first. countAttack carries over from
 * shot to shot and decides when a strong one is due. CastSkill starts the animation, and
 * ReleaseSkill fires the shell and ends the skill.
 */
namespace Veldrun.Game.Battle;

/// <summary>The trapper: his pellets hurt most from close by, and his frost shell freezes a whole line of enemies.</summary>
public sealed class HeroJake : BaseHero
{
    private const float AIM_SECONDS = 0.65f;
    private const float RECOVER_SECONDS = 1.45f;
    private const float SHELL_SPEED = 3;
    private const float RECOIL = 0.3f;
    private const float RECOIL_SECONDS = 3;
    private const float PELLET_DAMAGE = 0.35f;
    private const float PELLET_SPACING = 8;
    private const float STRONG_FLASH = 1.8f;

    private static readonly Color ice = Color.Hex(0x9BE0FF);
    private static readonly Template<BaseEffect> chips = Fx.Impact("hit", 0.7f, ice);
    private static readonly Template<BaseEffect> frost = Fx.Impact("frost", 1.5f);
    private static readonly Template<BulletJakeNormal> pellet =
        Shots.Template("shots/jake", () => new BulletJakeNormal { moveSpeed = 22, impactPrefab = chips }, radius: 0.08f);

    private static readonly Template<BulletJakeUltimate> shotGunSkillPrefab = Shots.Template("fx/jake-shell",
        () => new BulletJakeUltimate { moveSpeed = 4, impactPrefab = frost, sfxImpact = "sfx_ice" }, BulletJakeUltimate.RADIUS,
        wake: "jake-wake");

    private UnitSkill<AS_ShotGun> shotGun;
    private UnitSkill<PS_StrengthenShot> strengthenShot;
    private Fan pellets;
    private float rangerVertical;
    private int countAttack;

    public HeroJake()
    {
        bulletPrefab = pellet;
        sfxShot = "sfx_shotgun";
    }

    protected override bool EndsSkillWhileHeld => true;

    public override void Init(int id)
    {
        base.Init(id);
        shotGun = FindSkill<AS_ShotGun>();
        strengthenShot = FindSkill<PS_StrengthenShot>();
        var (reach, reachLevel) = FindSkill<PS_IncreaseRangerAttack>();
        // The level is 0 while the skill is locked, so it is raised to 1 here to read the first
        // entry of the table. The range below gets its bonus only from level 1 on.
        pellets = new Fan(reach.increaseNumberBullet.AtLevel(Math.Max(reachLevel, 1)), PELLET_SPACING);
        rangerVertical = unitData!.baseStats.attackRange + (reachLevel > 0 ? reach.increaseRangger.AtLevel(reachLevel) : 0);
    }

    protected override void ReleaseNormalAttack()
    {
        countAttack++;
        // With an entry of 4, counts 1 to 4 stay ordinary, the fifth passes the test, and the
        // reset to 0 starts the next round.
        bool isStrong = strengthenShot.IsUnlocked
            && countAttack > strengthenShot.Data.numberShotStrengthen.AtLevel(strengthenShot.Level);
        if (isStrong) countAttack = 0;
        // One pellet carries 0.35 of a normal attack, or 2.5 * 0.35 = 0.875 of it in a strong shot
        // at the default multiplier.
        var attack = GetNormalAttackData((isStrong ? strengthenShot.Data.multiDamage : 1) * PELLET_DAMAGE);
        foreach (float turn in pellets)
            Fire(pellet, attack, turn).SetRanger(GetCenterBodyPoint(), firePoint.Position, rangerVertical);
        Particles.Spawn("muzzle", firePoint.Position, isStrong ? STRONG_FLASH : 1, ice, isFacingRight ? -angle : angle);
        PlaySfxAttack();
    }

    protected override void CastSkill() => ReleaseSkillAfter(AIM_SECONDS, PlayAnimationSkillByDirection());

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        var attack = SkillAttack(shotGun, shotGun.Data.damageMultiplys.AtLevel(shotGun.Level), addsFlatDamage: true);
        FireAlong(SkillHeading, shotGunSkillPrefab, attack, SHELL_SPEED, isPiercing: true);
        RaiseBlast(frost, this, firePoint.Position);
        PlaySfx("sfx_frost_shell");
        CameraController.Instance.AddShake(RECOIL, RECOIL_SECONDS);
        CompleteSkill(RECOVER_SECONDS);
    }
}
