/*
 * Runs two clocks while the beam is active. Update traces every 0.05 seconds, which chooses victim
 * and forkVictims and redraws the bolts; LateUpdate then hurts those same units once per attack
 * interval. The owning turret steers it through Active, numberChain and isRaging, and a subclass
 * only supplies the kind of bolt. A unit in forkVictims requires a victim, because forks are drawn
 * from the victim's centre.
 */
using Veldrun.Engine.Audio;

namespace Veldrun.Game.Battle;

/// <summary>
/// A beam along a turret's barrel. While it is shown it hurts the first enemy in its way once a fire interval, and forks from
/// that one to its nearest neighbours. Put it below the fire point.
/// </summary>
public abstract class ChainBeam : Node
{
    /// <summary>
    /// Also the number of fork bolts made up front, so a higher numberChain adds no forks beyond
    /// it.
    /// </summary>
    public const int MOST_FORKS = 6;
    public const float FORK_RADIUS = 2;
    public const float RAGE_FORK_RADIUS = 3;
    private const int MOST_CANDIDATES = 20;
    private const float FORK_DAMAGE = 0.4f;
    private const float TRACE_INTERVAL = 0.05f;
    private const float MAIN_WIDTH = 0.42f;
    private const float FORK_WIDTH = 0.26f;
    private const float RAGE_WIDENING = 1.5f;

    public int numberChain = 1;
    public bool isRaging;

    private readonly BaseTurret turret;
    private readonly Bolt bolt;
    private readonly Bolt[] forks;
    private readonly List<BaseUnit> forkVictims = [];
    private readonly List<BaseUnit> passedOver = [];
    private readonly SoundChannel hum = Runtime.Current.Mixer.AddChannel();
    private float timer;
    private float timerApplyDamage;

    protected ChainBeam(BaseTurret turret, Func<Bolt> createBolt) : base("Beam")
    {
        this.turret = turret;
        Active = false;
        hum.Loop = true;
        bolt = AddChild(createBolt());
        forks = [.. Enumerable.Range(0, MOST_FORKS).Select(_ => AddChild(createBolt()))];
    }

    public BaseUnit? victim { get; private set; }

    protected override void OnEnable()
    {
        // The first Update traces at once, but the first damage waits a full interval, and
        // switching the beam off and on starts that wait again.
        timer = timerApplyDamage = 0;
        if (GameController.Instance.mode.type == GameMode.IDLE) return;
        hum.Clip = AudioManager.Instance.GetSfxClip("sfx_beam");
        hum.Mute = AudioManager.Instance.isMuteSfx;
        hum.Play();
    }

    protected override void OnDisable()
    {
        hum.Stop();
        victim = null;
        // Must be emptied before DrawForks, which would otherwise start a fork at the victim that
        // has just been set to null.
        forkVictims.Clear();
        bolt.Active = false;
        DrawForks();
    }

    protected override void Update()
    {
        hum.Mute = AudioManager.Instance.isMuteSfx || Time.Scale == 0;
        if (timer <= 0)
        {
            // Adding keeps the overshoot: a timer at -0.01 becomes 0.04, so traces stay 0.05
            // seconds apart on average. A slow frame still makes just one trace.
            timer += TRACE_INTERVAL;
            Trigger();
        }

        timer -= Time.Delta;
    }

    protected override void LateUpdate()
    {
        // Without a victim the damage clock stands still but keeps its time, so the next enemy may
        // be hit sooner than a full interval.
        if (victim == null) return;
        timerApplyDamage += Time.Delta;
        if (timerApplyDamage < turret.stats.AttackRate) return;
        timerApplyDamage = 0;
        victim.TakeAttack(turret.GetNormalAttackData());
        // A kill can end the match, which hides the beam and empties the list.
        for (int i = 0; i < forkVictims.Count; i++) forkVictims[i].TakeAttack(turret.GetNormalAttackData(FORK_DAMAGE));
    }

    private void Trigger()
    {
        var end = Position + Up * turret.stats.attackRange;
        var hit = Triggers.LineCast(Position, end, 1 << StaticValue.LAYER_BODY_ENEMY);
        victim = hit == null ? null : GameController.Instance.GetUnit(hit.Value.Collider);
        if (victim == null) forkVictims.Clear();
        else FindForkVictims(victim);
        // Kept forks may be on units that have stopped fighting since the last trace, so they are
        // dropped before anything is drawn or hurt.
        forkVictims.RemoveAll(static unit => !unit.IsFighting);
        // The bolt stops at the point of contact, or runs the full attack range when nothing is
        // hit. In rage its width goes from 0.42 to 0.63.
        bolt.Show(Position, hit?.Point ?? end, MAIN_WIDTH * (isRaging ? RAGE_WIDENING : 1));
        DrawForks();
    }

    // Without a neighbour in reach, the forks stay on those they had.
    private void FindForkVictims(BaseUnit primary)
    {
        var center = primary.GetCenterBodyPoint();
        var candidates = Targets.InCircle(center, isRaging ? RAGE_FORK_RADIUS : FORK_RADIUS, MOST_CANDIDATES);
        passedOver.Clear();
        passedOver.Add(primary);
        // The primary is already in the list, so the count is one more than the neighbours found.
        // With numberChain 1, a count of 1 lets one neighbour in and a count of 2 ends the loop.
        while (passedOver.Count <= Math.Min(numberChain, MOST_FORKS)
            && candidates.Nearest(center, except: passedOver) is { } next)
            passedOver.Add(next);
        if (passedOver.Count > 1)
        {
            forkVictims.Clear();
            forkVictims.AddRange(passedOver);
        }

        // Takes out the primary, which came along from passedOver or was itself a fork before it
        // became the main target. Left in, it would be hurt twice in one interval.
        forkVictims.Remove(primary);
    }

    private void DrawForks()
    {
        for (int i = 0; i < forks.Length; i++)
        {
            if (i < forkVictims.Count)
                forks[i].Show(victim!.GetCenterBodyPoint(), forkVictims[i].GetCenterBodyPoint(), FORK_WIDTH);
            else forks[i].Active = false;
        }
    }
}
