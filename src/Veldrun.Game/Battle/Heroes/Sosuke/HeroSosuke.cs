/*
 * Turns Sosuke's normal hits into instant kills by chance and throws her grenade as the active
 * skill. CastSkill schedules ReleaseSkill, whose throw ends in Explode and then
 * ApplyDamageGrenade. OnEnemyTakeDamage rolls the headshot, and a success goes through
 * OnEnemyKillByHeadshot, which adds a stack and starts the decay routine. That routine, the kill
 * handler and LoadDynamicModifiers share stackBuffHeadshot and timer, so ReloadStats has to follow
 * a change of the stack. Init must have found both skills before any of this runs.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// The grenadier: she throws a grenade where the player points, and a lucky shot fells a healthy enemy outright.
/// </summary>
public sealed class HeroSosuke : BaseHero
{
    private const float THROW_SECONDS = 0.55f;
    private const float CAST_SECONDS = 1;
    private const float FLIGHT_SECONDS = 0.3f;
    private const float DECAY_STEP = 0.1f;

    private static readonly Template<BaseBullet> cannonball =
        Shots.Template("shots/sosuke", () => new BaseBullet { moveSpeed = 16, impactPrefab = Fx.Hit },
            trail: Color.Hex(0xFF9A2E));

    private static readonly Template<BaseEffect> grenadePrefab = Fx.Pop("fx/sosuke-grenade", seconds: 0);
    private static readonly Template<BaseEffect> fxHeadshot = Fx.Pop("fx/sosuke-headshot", seconds: 0.7f);
    private static readonly Template<BaseEffect> fxBuffHeadshot = Fx.Particles("buff", lifeTime: 0.6f);

    private UnitSkill<SK_Sosuke_Active> grenade;
    private UnitSkill<SK_Sosuke_Passive_1> headshot;
    private Action<Vector3>? explode;
    private Routine buffDecay;
    private float timer;

    public HeroSosuke()
    {
        bulletPrefab = cannonball;
        sfxShot = "sfx_gun";
    }

    public int stackBuffHeadshot { get; private set; }

    private float GrenadeRadius => grenade.Data.grenadeRadius.AtLevel(grenade.Level);

    public override void Init(int id)
    {
        base.Init(id);
        grenade = FindSkill<SK_Sosuke_Active>();
        headshot = FindSkill<SK_Sosuke_Passive_1>();
    }

    protected override void CastSkill()
    {
        ReleaseSkillAfter(THROW_SECONDS, PlayAnimationSkillByDirection());
        CompleteSkill(CAST_SECONDS);
    }

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        PlaySfx("sfx_cannon");
        // The delegate is made at the first throw and kept for later ones. It ignores its
        // argument, so the blast lands wherever skillDestination points when the flight ends.
        Flights.Throw(grenadePrefab, firePoint.Position, skillDestination, FLIGHT_SECONDS, explode ??= _ => Explode());
    }

    protected override void LoadDynamicModifiers()
    {
        base.LoadDynamicModifiers();
        // The bonus grows with the count: at 0.06 a stack, three stacks give 0.18 attack speed.
        if (stackBuffHeadshot > 0) AddModifier(headshot.Data.GetModifierBuffHeadshot(stackBuffHeadshot));
    }

    protected override void OnEnemyTakeDamage(ProcessedAttackData data)
    {
        base.OnEnemyTakeDamage(data);
        if (data.attacker != this || data.type != DamageType.NORMAL_ATTACK || !headshot.IsUnlocked) return;
        // Enemies of other types, and those with an immunity to effects, are left out before any
        // chance is rolled.
        if (data.victim is not BaseEnemy { type: EnemyType.NORMAL, stats.immuneEffects: <= 0 } victim) return;
        // With the default trigger of 0.8 a victim left at 75% health is spared, while one at
        // exactly 80% can still be felled.
        if (victim.hpPercent < headshot.Data.hpPercentTrigger || !Rand.Rules.Chance(headshot.Data.rate.AtLevel(headshot.Level)))
            return;

        victim.Die();
        RaiseBlast(fxHeadshot, this, victim.GetCenterBodyPoint());
        OnEnemyKillByHeadshot();
    }

    private void Explode()
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_EXPLOSIVE_DEFAULT);
        CameraController.Instance.AddShake(CameraShakeType.Medium);
        Particles.Spawn("explosion", skillDestination, GrenadeRadius);
        ApplyDamageGrenade();
    }

    private void ApplyDamageGrenade()
    {
        // Flat damage plus seconds of her output: 100 initial, a multiplier of 3 and 50 damage a
        // second make 250.
        float damage = grenade.Data.initialDamage + grenade.Data.damageMultiply * stats.DamagePerSecond;
        foreach (var enemy in Targets.InCircle(skillDestination, GrenadeRadius, MOST_VICTIMS))
        {
            enemy.TakeAttack(this, damage);
            // The stun has its own fixed radius, measured to the body's centre, so enemies at the
            // rim of a wide blast are hurt but not stunned.
            if (enemy.GetCenterBodyPoint().DistanceTo(skillDestination) <= SK_Sosuke_Active.STUN_RADIUS)
                enemy.ccController.TakeCC(grenade.Data.GetCrowdControlData(grenade.Level, this));
        }
    }

    private void OnEnemyKillByHeadshot()
    {
        stackBuffHeadshot = Math.Min(stackBuffHeadshot + 1, headshot.Data.maxStack);
        timer = headshot.Data.buffDuration;
        ReloadStats();
        // A second routine would drain the shared timer twice as fast, so a running one is left to
        // pick up the refilled value.
        if (!buffDecay.IsRunning) buffDecay = StartRoutine(CoroutineTimerBuffHeadshot());
        RaiseBlast(fxBuffHeadshot, this, Position);
    }

    /// <summary>Every kill refreshes the timer; after the last one the stacks fall away one at a time.</summary>
    private IEnumerator<Wait> CoroutineTimerBuffHeadshot()
    {
        while (stackBuffHeadshot > 0)
        {
            timer -= DECAY_STEP;
            if (timer <= 0)
            {
                // The timer refills for each stack lost, so five stacks of 5 seconds take about 25
                // seconds to fade without another kill.
                timer = headshot.Data.buffDuration;
                stackBuffHeadshot--;
                ReloadStats();
            }

            yield return Wait.Seconds(DECAY_STEP);
        }
    }
}
