/*
 * Drives a fight in two phases, split by one roll. PlayAnimationAttack picks shots before the roll
 * and punches after it, with rockets once countAttackNumber is high enough. The roll goes from
 * BeginRunSpecial through curl and the looping roll until the rush sensor meets something and
 * calls EndRun, which plays uncurl. isPlayingAnimationAttack stays set through that chain, so no
 * other attack starts before uncurl ends.
 */
namespace Veldrun.Game.Battle;

/// <summary>Craghold: shoots and rains rockets, and below half health rolls into the castle and goes on with its fists.</summary>
public sealed class BossM4StoneGiant : BaseBoss
{
    private const float ROLL_HEALTH = 0.5f;
    private const float ROLL_DAMAGE = 3;
    private const float MELEE_DAMAGE = 1.5f;
    private const float RAIN_DAMAGE = 3;
    private const int ROCKETS = 7;
    private const float ROCKET_INTERVAL = 0.2f;
    private const float RAIN_RADIUS = 1.5f;
    private const float RAIN_ABOVE_CASTLE = 0.5f;
    private const string BLAST = "boss-1015-blast";

    private static readonly Template<BaseEffect> rocketPrefab = Fx.Pop("shots/boss-1015-rocket", seconds: 0);

    public float rangerNear = 2;
    public int numberChangeAttackSpecial = 3;

    private readonly BossMove shoot;
    private readonly BossMove punch;
    private readonly BossMove rockets;
    private readonly BossMove curl;
    private readonly BossMove uncurl;
    private BossAura boulder = null!;
    private int countAttackNumber;
    private bool isActivedMoveSpecial;

    public BossM4StoneGiant() : base(Color.Hex(0xFF9A2E), "sfx_craghold")
    {
        timeRelax = 1;
        shoot = Learn("fire", CountAttack).On(eventAttack, () => Fire("muzzle", 1, "sfx_cannon"));
        punch = Learn("punch", CountAttack).On(eventAttack, () =>
        {
            HitCastle(MELEE_DAMAGE, sfx: "sfx_boss_slam");
            Particles.Spawn(BLAST, WallPoint);
        });
        rockets = Learn("rockets", FinishAttack).On(EVENT_SKILL, ReleaseAttackSpecial);
        // Has no follow-up, since it loops until EndRun plays uncurl over it.
        var roll = Learn("roll");
        curl = Learn("curl", () => Play(roll, isLoop: true)).On(EVENT_SKILL, () => boulder.Show());
        // The sensor, off since Rush, comes back here with the radius rangerNear, and the giant
        // goes on as a walker that has yet to find its target.
        uncurl = Learn("uncurl", () =>
        {
            FinishAttack();
            currentState = UnitState.MOVE;
            sensor!.SetActive(true);
        });
    }

    public override void Renew()
    {
        base.Renew();
        countAttackNumber = 0;
        isActivedMoveSpecial = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        boulder = AddAura(new BossAura("fx/boss-1015-boulder") { height = 1.1f, degreesPerSecond = -540, throb = 0.02f });
    }

    /// <summary>
    /// With numberChangeAttackSpecial at 3, counts 0, 1 and 2 shoot or punch and a count of 3
    /// launches rockets. The roll goes before either, once per Renew, and needs health strictly
    /// below half.
    /// </summary>
    protected override void PlayAnimationAttack()
    {
        if (isPlayingAnimationAttack) return;
        if (hpPercent < ROLL_HEALTH && !isActivedMoveSpecial) BeginRunSpecial();
        else if (countAttackNumber < numberChangeAttackSpecial) PlayAttack(isActivedMoveSpecial ? punch : shoot);
        else PlayAttack(rockets);
    }

    /// <summary>A rocket that is in the air lands whatever becomes of the giant.</summary>
    private static void DropRocket(Vector3 spot, AttackData attack)
    {
        Particles.Spawn("boss-warning", spot, scale: 0.6f);
        Flights.Fall(rocketPrefab, spot, Ease.Linear, _ =>
        {
            castle.TakeLingeringAttack(attack);
            Flights.ShowExplosion(spot, BLAST, radius: 0.8f, "sfx_explosion_small");
        });
    }

    private void CountAttack()
    {
        countAttackNumber++;
        FinishAttack();
    }

    private void ReleaseAttackSpecial()
    {
        countAttackNumber = 0;
        PlaySfx("sfx_craghold_salvo");
        Particles.Spawn("boss-1015-launch", skeletonAnimation.PointOf("muzzle-2"));
        Particles.Spawn("boss-1015-launch", skeletonAnimation.PointOf("muzzle-3"));
        StartRoutine(RoutineRocket());
    }

    private IEnumerator<Wait> RoutineRocket()
    {
        // Splits the damage over the salvo, 3 / 7 for a rocket and 3 for the seven together. The
        // data is built once, before the first drop, and shared by them.
        var attack = GetNormalAttackData(RAIN_DAMAGE / ROCKETS);
        var center = castle.GetCenterBodyPoint().Offset(0, RAIN_ABOVE_CASTLE);
        for (int i = 0; i < ROCKETS; i++)
        {
            DropRocket(center + Rand.Rules.InFlattenedBall(RAIN_RADIUS), attack);
            // Spreads the drops, so the seventh starts 6 x 0.2 = 1.2 seconds after the first.
            yield return Wait.Seconds(ROCKET_INTERVAL);
        }
    }

    /// <summary>
    /// Rush turns the sensor off before the radius changes, so the new range counts from the end of
    /// uncurl. The descent begins at once, while curl still plays.
    /// </summary>
    private void BeginRunSpecial()
    {
        isActivedMoveSpecial = true;
        Rush(EndRun);
        SetRangerAttack(rangerNear);
        PlayAttack(curl);
    }

    /// <summary>
    /// StopRush has cleared the rush before this runs, so the descent is over and the hit lands
    /// once.
    /// </summary>
    private void EndRun()
    {
        boulder.Hide();
        currentState = UnitState.NONE;
        Play(uncurl);
        Particles.Spawn(BLAST, WallPoint, scale: 1.6f);
        HitCastle(ROLL_DAMAGE, CameraShakeType.Heavy, "sfx_boss_crash");
    }
}
