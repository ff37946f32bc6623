/*
 * Builds on damage already dealt: OnEnemyTakeDamage spreads the turret's normal hits through
 * Splash, then lets TryShatter kill a weakened frozen victim. The skill goes from UseActiveSkill
 * through a charge to Explode, which freezes all targets and strikes them at the end of the frame.
 * During the charge isUsingSkill, through IsBusy, keeps the base turret from turning and firing.
 */
namespace Veldrun.Game.Battle;

/// <summary>Fires icicles that splash frost and may shatter the frozen. Its skill is a blizzard over the whole field.</summary>
public sealed class TurretGlaciar : BaseTurret
{
    private const int MOST_SPLASH_VICTIMS = 20;
    private const float SHATTER_HP = 0.4f;
    private const float CHARGE_SECONDS = 0.9f;
    private const float CLOUD_HEIGHT = 2.5f;

    private UnitSkill<PS_IceSplash> splash;
    private UnitSkill<PS_FreezeShot> freezeShot;

    public TurretGlaciar()
    {
        bulletPrefab = TurretShots.Icicle;
        sfxShot = "sfx_ice";
        muzzleFlash = Color.Hex(0x9BE0FF);
    }

    public bool isUsingSkill { get; private set; }

    protected override bool IsBusy => isUsingSkill;

    private static Vector3 FieldCenter => GameController.Instance.map.centerPoint.Position;

    public override void Init(int id)
    {
        base.Init(id);
        splash = FindSkill<PS_IceSplash>();
        freezeShot = FindSkill<PS_FreezeShot>();
    }

    public override void UseActiveSkill(SkillReleaseData data)
    {
        // A cast during the charge is dropped, so no second Explode is queued.
        if (isUsingSkill) return;
        isUsingSkill = true;
        PlayAnimation("skill");
        PlaySfx("sfx_wind");
        Particles.Spawn("blizzard-cloud", FieldCenter.Offset(0, CLOUD_HEIGHT));
        Delay(CHARGE_SECONDS, Explode);
    }

    protected override void OnEnemyTakeDamage(ProcessedAttackData data)
    {
        base.OnEnemyTakeDamage(data);
        if (data.attacker != this) return;
        // Splash damage has the type SPLASH and so cannot spread again. The shatter check has no
        // such limit: splash and the skill's strike can lead to it too.
        if (splash.IsUnlocked && data.type == DamageType.NORMAL_ATTACK) Splash(data);
        if (freezeShot.IsUnlocked) TryShatter(data.victim);
    }

    private void Splash(ProcessedAttackData hit)
    {
        var center = hit.victim.GetCenterBodyPoint();
        // Based on the damage of the hit itself: 100 with a share of 0.4 gives each neighbour 40.
        float damage = splash.Data.damageMultiply * hit.damage;
        Particles.Spawn("ice-splash", center, splash.Data.radius);
        foreach (var enemy in Targets.InCircle(center, splash.Data.radius, MOST_SPLASH_VICTIMS))
        {
            enemy.ccController.TakeCC(freezeShot.Data.GetCrowdControlData(freezeShot.Level, this));
            enemy.debuffController.TakeDebuffs(splash.Data.GetDebuffData(splash.Level, this));
            // The victim shares the freeze and the slow but not the splash damage, having taken
            // the hit already.
            if (enemy == hit.victim) continue;
            RaiseImpact(TurretShots.IceImpact, enemy, enemy.GetCenterBodyPoint());
            enemy.TakeDamage(new ProcessedAttackData(this, enemy, DamageType.SPLASH, damage), isShowDamage: true);
        }
    }

    private void TryShatter(BaseUnit victim)
    {
        float chance = freezeShot.Data.rateFreezeKill.AtLevel(freezeShot.Level);
        // The roll comes last, so a random number is drawn only for a victim that is alive,
        // mortal, frozen and at 40% health or less.
        if (victim is not { isDead: false, isImmortal: false, ccController.IsFreeze: true, hpPercent: <= SHATTER_HP }
            || !Rand.Rules.Chance(chance))
            return;
        Particles.Spawn("frost", victim.GetCenterBodyPoint(), 1.6f);
        victim.Die();
    }

    private void Explode()
    {
        var blizzard = FindSkill<AS_TurretGlaciar>().Data;
        Particles.Spawn("blizzard", FieldCenter);
        PlaySfx(AudioTag.SFX_FREEZE);
        CameraController.Instance.AddShake(CameraShakeType.Heavy);
        foreach (var enemy in Targets.All())
        {
            enemy.ccController.TakeCC(blizzard.GetCrowdControlData(levelActiveSkill, this));
            Particles.Spawn("ice-spikes", enemy.Position);
        }

        // Multiplying by attacks per second turns seconds of fire into attacks: 2 a second and a
        // value of 3 make a strike worth six.
        var strike = new AttackData(this, DamageType.ACTIVE_SKILL,
            damageMultiply: stats.attackPerSecond * blizzard.damageMultiply.AtLevel(levelActiveSkill));
        // The strike follows the freeze, so effects that need a frozen victim can count. Targets
        // are fetched again, as the field may have changed by then.
        AtEndOfFrame(() =>
        {
            foreach (var enemy in Targets.All()) enemy.TakeAttack(strike);
        });
        isUsingSkill = false;
        PlayAnimationIdle();
    }
}
