/*
 * Adds a timed ultimate and a counter of hits to the normal attack of BaseHero. Init finds the
 * skills and must run before Active, which reads them. A cast fades him out, calls ReleaseSkill
 * after 0.15 seconds and Strike 0.5 seconds later; at 1.3 seconds BackToPosition restores him and
 * the buffs prepared in Active are handed over. His hits come back through OnEnemyTakeDamage,
 * which answers with SplashAround or BigHit. Both deal SPLASH damage, which that method ignores,
 * so one hit cannot set off a chain.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// The swordsman: his hits splash onto those around the victim, every so many a big hit makes them bleed, and his vanishing
/// strike cuts down the whole field at once.
/// </summary>
public sealed class HeroKenji : BaseHero
{
    /// <summary>From the cast: when he is back on the wall.</summary>
    public const float RETURN_SECONDS = 1.3f;

    /// <summary>
    /// Serves as both the length of the fade and the wait before ReleaseSkill, so change them
    /// together.
    /// </summary>
    private const float VANISH_SECONDS = 0.15f;
    private const float STRIKE_AFTER_RELEASE = 0.5f;
    private const float MARK_SECONDS = 4;
    private const float MARK_ABOVE_TURRET = 3.5f;
    private const float SPLASH_RADIUS = 1.5f;
    private const int SPLASH_MOST = 3;
    private const float SPLASH_SHARE = 0.3f;
    private const float BIG_HIT_RADIUS = 2;
    private const int BIG_HIT_MOST = 5;

    private static readonly Template<BaseEffect> slashHit = Fx.Impact("slash", 0.5f);
    private static readonly Template<BaseEffect> impactUltimate = Fx.Impact("kenji-cut", 0.8f);
    private static readonly Template<BaseEffect> objUltimate = Fx.Pop("fx/kenji-strike", MARK_SECONDS, 1.2f);
    private static readonly Template<BaseBullet> crescent = Shots.Template("shots/kenji",
        () => new BaseBullet { moveSpeed = 17, impactPrefab = slashHit }, 0.16f, Color.Hex(0xFFE9A8));

    private readonly List<StatsAdjustmentData> statBuffAfterCast = [];
    private UnitSkill<SK_Kenji_Active> ultimate;
    private UnitSkill<SK_Kenji_Passive_1> bigHit;
    private Vector3 standPoint;
    private int countAttack;

    public HeroKenji()
    {
        bulletPrefab = crescent;
        splashImpact = slashHit;
        sfxShot = "sfx_kenji_slash";
    }

    protected override bool EndsSkillWhileHeld => true;

    public override void Init(int id)
    {
        base.Init(id);
        ultimate = FindSkill<SK_Kenji_Active>();
        bigHit = FindSkill<SK_Kenji_Passive_1>();
    }

    public override void Active(Vector3 position)
    {
        base.Active(position);
        Node.Alpha = 1;
        // Read after the base call; BackToPosition puts him here, and the ultimate's mark falls
        // back on it when there is no turret.
        standPoint = Position;
        countAttack = 0;
        // The same list is refilled on each activation, so without this clearing the buffs would
        // pile up.
        statBuffAfterCast.Clear();
        statBuffAfterCast.AddRange(ultimate.Data.GetBuffsAfterCast(ultimate.Level, this));
    }

    protected override void CastSkill()
    {
        Disappear();
        Delay(VANISH_SECONDS, ReleaseSkill);
        Delay(RETURN_SECONDS, () =>
        {
            BackToPosition();
            buffController.TakeBuffs(statBuffAfterCast);
        });
    }

    protected override void ReleaseSkill()
    {
        base.ReleaseSkill();
        PlaySfx("sfx_kenji_dash");
        var turret = GameController.Instance.turret?.Position ?? standPoint;
        RaiseBlast(objUltimate, this, turret.Offset(0, MARK_ABOVE_TURRET));
        Delay(STRIKE_AFTER_RELEASE, Strike);
    }

    protected override void OnEnemyTakeDamage(ProcessedAttackData data)
    {
        base.OnEnemyTakeDamage(data);
        if (data.attacker != this || data.type is DamageType.ACTIVE_SKILL or DamageType.SPLASH) return;
        // Tested before this hit is counted: with an interval of 4, the first five hits splash and
        // the sixth is big. BigHit sets the count to 0 and the increment below makes it 1, so four
        // splashes separate later big hits.
        if (bigHit.IsUnlocked && bigHit.Data.intervalHit.AtLevel(bigHit.Level) < countAttack) BigHit(data.victim);
        else SplashAround(data.victim);
        countAttack++;
    }

    /// <summary>Every enemy on the field is cut and stunned, wherever it stands.</summary>
    private void Strike()
    {
        var attack = new AttackData(this, DamageType.ACTIVE_SKILL, damageMultiply: ultimate.Data.totalDamageMultiply,
            listCrowdControlData: ultimate.Data.GetCrowdControlData(ultimate.Level, this));
        foreach (var enemy in Targets.OnField())
        {
            // Read before the attack, so the cut appears where the enemy stood even if the blow
            // moves or kills it.
            var centre = enemy.GetCenterBodyPoint();
            enemy.TakeAttack(attack);
            RaiseBlast(impactUltimate, enemy, centre);
        }

        CameraController.Instance.AddShake(CameraShakeType.Heavy);
        PlaySfx("sfx_kenji_strike");
    }

    /// <summary>He fades from the wall and forgets his target; nothing finds him until he is back.</summary>
    private void Disappear()
    {
        ClearTarget();
        PlayAnimationSkill();
        Node.TweenAlpha(0, VANISH_SECONDS);
    }

    /// <summary>
    /// Undoes the fade before he idles; the skill completes with a delay of 0 because
    /// RETURN_SECONDS has already passed.
    /// </summary>
    private void BackToPosition()
    {
        isPlayingAnimationAttack = false;
        Position = standPoint;
        Node.SetScale(1);
        Node.Alpha = 1;
        sensor?.SetActive(true);
        BeginIdle();
        CompleteSkill(0);
        Particles.Spawn("kenji-return", standPoint);
    }

    /// <summary>The victim shows the cut but takes nothing more; the search may count it among the five.</summary>
    private void BigHit(BaseUnit victim)
    {
        countAttack = 0;
        // The bleed travels in this attack, so the victim, skipped below, does not get it from the
        // big hit.
        var attack = new AttackData(this, DamageType.SPLASH, damageMultiply: bigHit.Data.damageMultiply,
            critType: AttackCritType.Critable, listDamageOverTimeData: bigHit.Data.GetDamageOverTimeData(bigHit.Level, this));
        foreach (var enemy in Targets.InCircle(victim.GetCenterBodyPoint(), BIG_HIT_RADIUS, BIG_HIT_MOST))
        {
            RaiseImpact(impactUltimate, enemy, enemy.GetCenterBodyPoint());
            if (enemy != victim) enemy.TakeAttack(attack);
        }

        PlaySfx("sfx_kenji_big_hit");
    }

    private void SplashAround(BaseUnit victim)
    {
        var attack = new AttackData(this, DamageType.SPLASH, damageMultiply: SPLASH_SHARE);
        // The search returns three at most and may spend one place on the victim, which leaves two
        // neighbours to hurt.
        foreach (var enemy in Targets.InCircle(victim.GetCenterBodyPoint(), SPLASH_RADIUS, SPLASH_MOST))
        {
            if (enemy == victim) continue;
            enemy.TakeAttack(attack);
            ShowImpactOn(enemy);
        }
    }
}
