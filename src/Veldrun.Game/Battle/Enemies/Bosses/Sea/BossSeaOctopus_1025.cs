/*
 * Repeats a walk followed by either the stare or a march that ends in the lash. BeginAttack starts
 * the stare and stuns heroes at once; the beam and its damage wait for EVENT_SKILL_START, and
 * EVENT_SKILL puts the lights out. The damage comes from a routine with its own clock, so the
 * length of the beam's picture and that of the burn are set separately.
 */
namespace Veldrun.Game.Battle;

/// <summary>The Inkmother: stuns heroes with her stare and burns the wall with it, or crawls up to lash it.</summary>
public sealed class BossSeaOctopus_1025 : RoamingBoss
{
    private const float MELEE_DAMAGE = 3;
    private const int MOST_STUNNED = 3;
    private const int HITS_PER_SHAKE = 3;

    public float timeStun = 3;
    public float rangeAttackMelee = 2;
    public float lazeDamageMultiply = 6;
    public float lazeDuration = 4.4f;
    public float lazeInterval = 0.25f;

    private readonly BossMove stare;
    private readonly BossMove lash;
    private BossAura glare = null!;
    private BossRay objFxLaze = null!;

    public BossSeaOctopus_1025() : base(Color.Hex(0x5CF0C0), "sfx_inkmother")
    {
        stare = Learn("stare", StartMoveSpecial).On(EVENT_SKILL_START, StartSkill).On(EVENT_SKILL, EndSKill);
        lash = Learn("lash", StartMoveSpecial).On(eventAttack, () =>
        {
            HitCastle(MELEE_DAMAGE, CameraShakeType.Medium, "sfx_boss_splash");
            Particles.Spawn("boss-1025-splash", WallPoint);
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        objFxLaze = AddAura(new BossRay("fx/boss-1025-beam", "muzzle"));
        glare = AddAura(BossAura.Gathering("fx/boss-1025-charge", "muzzle"));
    }

    protected override void BeginAttack()
    {
        Play(stare);
        glare.Show();
        // The upper bound is exclusive, so one to three heroes are stunned.
        HinderHeroes(CrowdControlType.STUN, timeStun, count: Rand.Rules.Range(1, MOST_STUNNED + 1));
    }

    protected override void ChooseAttack()
    {
        // Within 2 units of the turret's height the lash begins; otherwise the stare starts from
        // where she is.
        if (CoinFlip()) March(rangeAttackMelee, lash);
        else BeginAttack();
    }

    private void StartSkill()
    {
        objFxLaze.Show();
        StartRoutine(RoutineApplyDamageLaze());
    }

    private void EndSKill()
    {
        objFxLaze.Hide();
        // Takes down the glare that BeginAttack lit, together with the beam.
        glare.Hide();
    }

    private IEnumerator<Wait> RoutineApplyDamageLaze()
    {
        // 4.4 / 0.25 is 17.6, so the loop makes 18 hits of 6 / 17.6, about 0.34 each. Shortening
        // the interval gives more but weaker hits.
        float hits = lazeDuration / lazeInterval;
        for (int done = 0; done < hits; done++)
        {
            // Shakes on the third, sixth and ninth hit and so on, as done counts from 0.
            HitCastle(lazeDamageMultiply / hits, (done + 1) % HITS_PER_SHAKE == 0 ? CameraShakeType.Light : CameraShakeType.None);
            yield return Wait.Seconds(lazeInterval);
        }
    }
}
