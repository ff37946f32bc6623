/*
 * Checks the path of a hit from the attack's numbers to the damage, the events, the gold and the
 * notes for drawing. It also covers the searches that find targets, the flight of bullets and the
 * memory that a hit or a coin costs. The turret does the attacking. Dummies stand still to be
 * measured, while spawned enemies are there to be killed.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle;

public sealed class DamageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every row gets a fresh battle and Dispose
    /// ends it.
    /// </summary>
    private readonly BattleDriver battle = BattleDriver.Start(BattleOptions.Quiet);

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// The other rows change one factor of the first. A crit multiplies by 2.5, which gives 486.
    /// Half pierce turns the defence's 0.6 into 0.8, so 194.4 / 0.6 x 0.8 = 259.2. Pure damage
    /// skips the defence but not the damage reduction: 194.4 / 0.6 = 324.
    /// </summary>
    [Theory]
    [InlineData(AttackCritType.None, false, 0, 194.4f)] // (50 + 100 x 2) x 0.6 x 1.2 x 1.5 x 0.6 x 1.2
    [InlineData(AttackCritType.AlwaysCrit, false, 0, 486)]
    [InlineData(AttackCritType.None, false, 0.5f, 259.2f)]
    [InlineData(AttackCritType.None, true, 0, 324)]
    public void AHitPassesEveryStepAndProfitsFromItsOwnFreeze(AttackCritType crit, bool isPure, float pierce, float expected)
    {
        // An elite draws the turret's extra damage to bosses. The negative amplifyDamageTaken
        // raises the damage, as -0.2 gives the factor 1.2.
        var victim = battle.Dummy(0, 2, EnemyType.ELITE);
        (victim.stats.defense, victim.stats.reduceDamageTaken, victim.stats.amplifyDamageTaken) = (210, 0.4f, -0.2f);
        battle.Turret.stats = new Stats
        {
            attack = 100,
            critDamage = 0.5f,
            defensePierce = pierce,
            extraDamageToBoss = 0.2f,
            extraDamageToFrozenEnemy = 0.5f,
        };
        var hits = battle.RecordHits();

        // The victim is not frozen beforehand. The freeze has to be applied before the damage is
        // worked out, or the factor 1.5 for frozen enemies would be missing.
        victim.TakeAttack(new AttackData(battle.Turret, DamageType.ACTIVE_SKILL, 50, 2, crit, isPure,
            listCrowdControlData: [new(battle.Turret, CrowdControlType.FREEZE, 1)]));

        Assert.Equal(expected, Assert.Single(hits).damage, 0.01f);
        Assert.Equal(expected, battle.Turret.totalDamageDealt, 0.01f);
    }

    [Fact]
    public void AKillCountsItsGoldAtOnceAndPostsItsEventsInOrder()
    {
        var (enemy, aboveScreen) = (battle.Spawn(0, 2), battle.Spawn(0, 6.6f));
        enemy.bounty = 7;
        List<EventID> heard = [];
        foreach (var id in new[] { EventID.EnemyTakeDamage, EventID.EnemyDieByAttacker, EventID.EnemyDie, EventID.CollectGold })
            battle.Controller.Listen(id, () => heard.Add(id));

        // The enemy above the screen takes no hit at all, and the second blow and the Die call
        // find the other one already dead. One set of events and one bounty are expected from all
        // four calls.
        foreach (var victim in new[] { aboveScreen, enemy, enemy }) victim.TakeAttack(battle.Turret, 1000);
        enemy.Die();

        Assert.Equal(7, battle.Controller.goldCollected);
        // The death happens inside the hit, so its events come before EnemyTakeDamage. CollectGold
        // is still missing here, although the gold is already counted, and follows some ticks
        // later.
        Assert.Equal([EventID.EnemyDie, EventID.EnemyDieByAttacker, EventID.EnemyTakeDamage], heard);
        battle.Game.WaitUntil(() => heard.Contains(EventID.CollectGold), seconds: 5);
    }

    [Fact]
    public void TheRulesTellTheLooksOfAHitAndADeathAndDrawNothingThemselves()
    {
        var enemy = battle.Spawn(0, 2);
        enemy.bounty = 7;
        var hits = battle.RecordHits();
        var notes = new NoteRecorder<BaseUnit>();
        // From here on the looks of hits and deaths go to the recorder, so nothing may appear on
        // the screen.
        NoteSinks<BaseUnit>.Current = notes;

        enemy.TakeAttack(battle.Turret, 1000, isCrit: true);

        // The death is told first, as its blood was drawn before the hit's number.
        Assert.Equal([(NoteKind.Death, 7, HitMark.Plain), (NoteKind.Hit, Assert.Single(hits).damage, HitMark.Crit)],
            notes.Select(note => (note.kind, note.amount, note.mark)));
        Assert.All(notes, note => Assert.Same(enemy, note.target));
        // The gold belongs to the rules and is counted even though no death is drawn.
        Assert.Equal(7, battle.Controller.goldCollected);
        Assert.Empty(EffectController.Instance.risingTexts);
        Assert.Equal(0, PoolingController.Instance.CountInUse(Fx.Crit));
    }

    [Fact]
    public void ASearchSurvivesKillsAndSearchesInsideItsLoop()
    {
        // A chain reaction: each death kills the neighbours, from inside the first loop and inside the post of a hit.
        BaseEnemy[] row = [.. Enumerable.Range(0, 5).Select(i => battle.Spawn(i - 2, 2))];
        var (outer, outside) = (battle.Dummy(0, 4), battle.Dummy(0, -2));
        battle.Controller.Listen<ProcessedAttackData>(EventID.EnemyDieByAttacker, hit =>
        {
            // The row stands one unit apart, so each death reaches the next neighbour and starts
            // another search before the current one is finished.
            foreach (var next in Targets.InCircle(hit.victim.GetCenterBodyPoint(), 1)) next.TakeAttack(battle.Turret, 1000);
        });
        var hits = battle.RecordHits();
        List<BaseEnemy> visited = [];

        // The circle around (0, 3) holds the whole row and the outer dummy, but not the one at (0,
        // -2), five units away.
        foreach (var enemy in Targets.InCircle(new Vector3(0, 3, 0), 3))
        {
            visited.Add(enemy);
            enemy.TakeAttack(battle.Turret, 1000);
        }

        // The first blow fells all five, and the loop has to pass over the four that died after it
        // began.
        Assert.Equal([row[0], outer], visited);
        // A hit is reported only after the chain it set off, so the last of the row comes first.
        Assert.Equal<BaseUnit>([.. row.Reverse(), outer], hits.Select(hit => hit.victim));
        Assert.Equal(0, battle.DamageTo(outside));
    }

    [Fact]
    public void SearchesFindByShapeAndByDistance()
    {
        var (near, far, aside) = (battle.Dummy(0, 0), battle.Dummy(2, 2), battle.Dummy(-2, 2));
        battle.Dummy(0, 7);
        // The line runs along y = x + 0.4, so it passes 0.4 above the positions of near and far,
        // where their bodies are. The box below is centred at 2.4 for the same reason.
        List<BaseEnemy> onLine = [];
        Targets.OnLine(new Vector3(-1, -0.6f, 0), new Vector3(3, 3.4f, 0)).CopyTo(onLine);

        Assert.Equal([near, far], onLine);
        Assert.Equal(2, Targets.InBox(new Vector3(0, 2.4f, 0), new Vector2(7, 1)).Count);
        // The dummy at y = 7 counts among all enemies but not as on the field. The wide circle
        // would hold several, and max cuts it to one.
        Assert.Equal((4, 3, 1), (Targets.All().Count, Targets.OnField().Count, Targets.InCircle(Vector3.Zero, 9, max: 1).Count));
        Assert.Same(aside, Targets.Nearest(new Vector3(-0.5f, 0, 0), except: [near]));
        // The closest dummy is about 3.6 away, beyond the limit of 2.
        Assert.Null(Targets.Nearest(new Vector3(3, -2, 0), within: 2));
    }

    [Fact]
    public void AShotStopsAtTheFirstBodyUnlessItPierces()
    {
        var template = Shots.Template("shots/balista", () => new BaseBullet { moveSpeed = 200 });
        var (first, second) = (battle.Dummy(0, 1), battle.Dummy(0, 1.5f));
        HashSet<BaseBullet> used = [];

        // The piercing shot goes first and hits both dummies for 10. The plain one stops at the
        // first, which makes 20 and 10.
        foreach (bool isPiercing in new[] { true, false })
        {
            var bullet = PoolingController.Instance.GetBulletFromPool(template);
            bullet.Active(new Vector3(0, -4, 0), new AttackData(battle.Turret, DamageType.ACTIVE_SKILL, 10),
                isPiercing: isPiercing);
            used.Add(bullet);
            battle.Wait(0.5);
        }

        Assert.Equal((20, 10), (battle.DamageTo(first), battle.DamageTo(second)));
        // Both shots used the same pooled bullet, so the second must not keep the first one's
        // piercing.
        Assert.False(Assert.Single(used).Node.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlainHitAllocatesNothing(bool isShowDamage)
    {
        var dummy = battle.Dummy(0, 1);
        // A first hit and a tick let one-time allocations happen before the count starts.
        dummy.TakeAttack(battle.Turret, 1, isShowDamage: isShowDamage);
        battle.Game.Tick();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int hit = 0; hit < 100; hit++) dummy.TakeAttack(battle.Turret, 1, isShowDamage: isShowDamage);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void CoinsCountedOnTheHudMakeNoStringsTweensOrClosures()
    {
        // A coin a tick keeps the counter rolling and its icon pulsing, again and again. Each once made a string, a tween and
        // its closure, and the count it wrote was boxed.
        const int COINS = 120;
        // These coins warm up the counter before measuring. With the 120 measured ones they make
        // the 720 that the HUD must show.
        for (int coin = 0; coin < 600; coin++) Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int coin = 0; coin < COINS; coin++) Collect();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The counter rolls towards its total, so it needs a moment to arrive.
        battle.Wait(1);
        Assert.True(battle.Game.Sees("720"));

        void Collect()
        {
            EventDispatcher.Post(EventID.CollectGold, 1f);
            battle.Game.Tick();
        }
    }
}
