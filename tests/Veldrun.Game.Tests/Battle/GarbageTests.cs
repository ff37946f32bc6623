using System.Runtime;
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle;

/// <summary>What a battle does again and again makes no garbage once it has been done once.</summary>
[Collection(CountedAlone.NAME)]
public sealed class GarbageTests : IDisposable
{
    private readonly BattleDriver battle = BattleDriver.Start(Siege.Team with { AutoFire = false });

    public void Dispose() => battle.Dispose();

    [Fact]
    public void ReloadingTheStatsOfAHeroTheTurretOrAnEnemyMakesNoGarbage()
    {
        // Every buff, debuff and rage reloads them: a hero's and the turret's were made anew
        // each time, and the turret looked its definition up by a complaint written in case it was missing.
        BaseUnit[] units = [.. battle.Mode.Allies, battle.Spawn(0, 3, level: 40)];
        foreach (var unit in units) unit.ReloadStats();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 50; round++)
        {
            foreach (var unit in units) unit.ReloadStats();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ALessonThatWaitsForTheFirstEnemyInSightMakesNoGarbageATick()
    {
        // It searched the scene into a new list every tick until one came into sight.
        // One enemy on its way, too far off to be seen.
        battle.Spawn(0, 30);
        GameConfig.Instance.isEnableTutorial = true;
        var player = GameData.userData;
        player.campaign.currentStageId = TutorialController.STAGE_WELCOME;
        player.profile.completedTutorials.Remove(((int)TutorialType.CONTROL_TURRET).ToDictionaryKey());
        Assert.True(TutorialController.Instance.Begin(TutorialType.CONTROL_TURRET));
        battle.Game.Wait(2);
        var step = TutorialController.Instance.tutorialInstance!.CurrentStep;
        Assert.False(step.Active, "the lesson does not wait");

        // What the lesson asks in each tick that it waits, as the tick asks it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int tick = 0; tick < 60; tick++) Assert.False(step.WaitsFor!());
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheGrenadeLessonFindsTheThickestCrowdWithoutGarbage()
    {
        // It searched the scene and sorted what it found into new lists. Three stand together, one alone and one out of sight.
        Vector3[] crowd = [new(1, 2.4f, 0), new(1.3f, 2, 0), new(0.8f, 2.2f, 0)];
        foreach (var at in crowd) battle.Dummy(at.X, at.Y);
        battle.Dummy(-2, -1);
        battle.Dummy(0, 12);
        var lesson = Templates.Find<Tutorial>(TutorialController.TEMPLATE_FOLDER + TutorialType.USE_HERO_SKILL_AND_RECHARGE_MP)!
            .Instantiate();
        var dropAt = ((StepPointing)lesson.CurrentStep).DragsTo!;
        battle.Game.Tick(1);
        Assert.Equal(crowd[1], dropAt());

        // Once in each tick, as the hand asks it.
        var (bytes, found) = (0L, new Vector3[60]);
        for (int tick = 0; tick < found.Length; tick++)
        {
            battle.Game.Tick(1);
            long before = GC.GetAllocatedBytesForCurrentThread();
            found[tick] = dropAt();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, bytes);
        Assert.All(found, at => Assert.Equal(crowd[1], at));
    }

    [Fact]
    public void APooledEnemysFirstSpawnSharesItsKindsNumbers()
    {
        PoolingController.Instance.WarmEnemies(EnemyID.ENEMY_2_SKELETON_TANK, 2);
        var first = battle.Spawn(0, 3, EnemyID.ENEMY_2_SKELETON_TANK, level: 70);
        var second = battle.Spawn(1, 3, EnemyID.ENEMY_2_SKELETON_TANK, level: 70);

        Assert.NotSame(first, second);
        Assert.Equal(first.stats.maxHp, second.stats.maxHp);
        long before = GC.GetAllocatedBytesForCurrentThread();
        second.ReloadStats();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheTurretsRageAndItsEndMakeNoGarbageTheSecondTime()
    {
        Rage();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Rage();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Rage()
        {
            battle.Cast(battle.Turret, 0, 1);
            Assert.True(((RagingTurret)battle.Turret).isRage);
            battle.Wait(12);
            Assert.False(((RagingTurret)battle.Turret).isRage);
        }
    }

    [Fact]
    public void TakingAllThatThePoolsWereWarmedWithMakesNoGarbage()
    {
        // A field's worth of each kind is made up front; the lookup of what was taken once grew mid-battle, when a crowd
        // of several kinds outnumbered the last kind warmed.
        var pools = PoolingController.Instance;
        var (arrows, bolts) = (Shots.Template("shots/balista", () => new BaseBullet()),
            Shots.Template("shots/balista", () => new BaseBullet()));
        pools.Warm(arrows, 300);
        pools.Warm(bolts, 300);
        var taken = new BaseBullet[600];

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++) (taken[i], taken[300 + i]) = (pools.Take(arrows), pools.Take(bolts));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Equal((300, 300, 600), (pools.CountInUse(arrows), pools.CountInUse(bolts), taken.Distinct().Count()));
    }

    [Fact]
    public void RaidensWrathOnAFullFieldStrikesAndShowsWithWhatWasMadeBeforeItsFirstTick()
    {
        // His strikes, the marks of their paralysis, and the blood and coins of those who fell were made as the first wrath on
        // a crowd needed them, in the middle of a battle: a battle now makes them with its enemies.
        var raiden = battle.Mode.heroes.Single(hero => hero is HeroRaiden);
        PoolingController.Instance.WarmEnemies(EnemyID.ENEMY_1_SKELETON_BALANCE_SWORD, Siege.FIELD);
        raiden.Warm(Siege.FIELD);
        HitLooks.Warm(Siege.FIELD);
        for (int i = 0; i < Siege.FIELD; i++) battle.Spawn(i % 7 - 3, 3 + i % 5, level: 350).bounty = 1;
        var pools = PoolingController.Instance;
        ITemplate<Behaviour>[] shown = [Pooled(typeof(HeroRaiden), "thunderPrefab"), EffectController.fxParalyze,
            EffectController.fxDieBlood, Pooled(typeof(GoldDrop), "template")];
        int[] made = [.. shown.Select(pools.CountMade)];
        var most = new int[shown.Length];

        battle.Cast(raiden);
        for (int tick = 0; tick < 60; tick++)
        {
            battle.Game.Tick(1);
            for (int i = 0; i < shown.Length; i++) most[i] = Math.Max(most[i], pools.CountInUse(shown[i]));
        }

        Assert.True(most[0] > Siege.FIELD, $"{most[0]} bolts at once");
        Assert.True(most[1] > Siege.FIELD / 2, $"{most[1]} paralysed at once");
        Assert.True(most[2] > 0 && most[3] > 0, $"{most[3]} fell");
        Assert.Equal(made, shown.Select(pools.CountMade));

        static ITemplate<Behaviour> Pooled(Type owner, string field) => (ITemplate<Behaviour>)owner
            .GetField(field, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.GetValue(null)!;
    }

    [Fact]
    public void AsManySearchesInATickAsWereWarmedMakeNoGarbage()
    {
        // A wrath on the field searches again from each enemy it strikes, and each search of a tick keeps a list of its own.
        for (int i = 0; i < 60; i++) battle.Spawn(i % 7 - 3, 3 + i % 5, level: 350);
        Targets.Warm(searches: 301, found: 60);
        Assert.True(Targets.InCircle(Vector3.Zero, 2).Count + Targets.All().Count > 0);
        battle.Game.Tick(1);

        // The searches are the first of their tick, as the heroes' own may take some of the lists of the tick that has just run.
        var (bytes, found) = (long.MinValue, 0);
        var (compiled, collections) = (0L, 0);
        Background.Run(_ => Task.FromResult(0), _ =>
        {
            (compiled, collections) = (JitInfo.GetCompiledMethodCount(currentThread: true), GC.CollectionCount(0));
            long before = GC.GetAllocatedBytesForCurrentThread();
            found = Targets.All().Count;
            for (int i = 0; i < 300; i++) found += Targets.InCircle(new Vector3(i % 7 - 3, 3 + i % 5, 0), 2).Count;
            bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            (compiled, collections) = (JitInfo.GetCompiledMethodCount(currentThread: true) - compiled,
                GC.CollectionCount(0) - collections);
        });
        battle.Game.Tick(1);

        Assert.True(bytes == 0, $"{bytes} B, {compiled} methods compiled and {collections} collections meanwhile");
        Assert.True(found > 60 + 300, $"{found} found");
    }

    [Fact]
    public void TheBattlesCountdownsGaugesWaveBarClockAndDaysLeftChangeWithoutGarbage()
    {
        // Each wrote its new number as a new string: the seconds of a skill's cooldown, the castle's health and mana, the share
        // of the army that has marched in, the battle's clock, and the time left of the server's day, week and month, which no
        // battle shows.
        var (hud, castle, dial) = (UIGamePlay.Instance, battle.Castle, new CooldownDial());
        var tracker = TrackerController.Instance;
        Change(0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Change(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Equal(("19.9", "03:19"), (Text(dial, "txCooldown"), Text(hud, "txTime")));
        Assert.Matches(@"^\d+:\d{2}:\d{2}$|^\d", tracker.FormattedTimeLeftNewDay);

        void Change(int from)
        {
            for (int i = from; i < from + 100; i++)
            {
                castle.AdjustHp(-1);
                castle.AdjustMp(-1);
                hud.UpdateTextTime(i);
                hud.SetProgressSpawn(i % 100 / 100f);
                dial.Start(10 + i % 100 / 10f);
                battle.Game.Tick(6);
            }
        }

        static string Text(object owner, string field) => owner.GetType()
            .GetField(field, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(owner)
            switch
        {
            Label label => label.Text,
            IconLabel label => label.Label.Text,
            var other => $"{other}",
        };
    }

    [Fact]
    public void TheSideControlsFadeOverAnEnemyAndComeBackWithoutGarbage()
    {
        // The field stands still, so that only the screen's own work is counted.
        var toggle = UIGamePlay.Instance.toggleAutoFire;
        toggle.Active = true;
        Time.Scale = 0;
        battle.Game.Tick(1);
        var (under, clear) = (toggle.WorldBounds.Center, new Vector2(0, -1));
        var enemy = battle.Dummy(clear.X, clear.Y);
        var alphas = new float[2];
        Pass();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Pass();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((true, 1), (alphas[0] < 1, alphas[1]));

        void Pass()
        {
            enemy.Position = new Vector3(under, 0);
            battle.Game.Tick(30);
            alphas[0] = toggle.Alpha;
            enemy.Position = new Vector3(clear, 0);
            battle.Game.Tick(30);
            alphas[1] = toggle.Alpha;
        }
    }

    [Fact]
    public void AFireStripThatSlowsAndCracklesMakesNoGarbageTheSecondTime()
    {
        // Its crackle was a routine, and its slow was made anew for every strip.
        var mizuki = battle.Mode.heroes.Single(hero => hero is HeroMizuki);
        var strip = new Template<MolotovArea>("fire-strip", () => new MolotovArea());
        var slowed = battle.Spawn(0, 2, level: 350);
        float hp = slowed.hp;
        Burn();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Burn();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Burn()
        {
            var fire = EffectController.Instance.SpawnFx(strip);
            fire.Active(mizuki, slowed.Position, damagePerHit: 1, duration: 3, intervalApplyDamage: 0.5f, percentSlowSpeed: 0.4f);
            battle.Wait(0.5);
            Assert.True(slowed.hp < hp);
            hp = slowed.hp;
            battle.Wait(3);
        }
    }

    [Fact]
    public void AFlightLandsWhereItWasAimedAndMakesNoGarbageTheSecondTime()
    {
        // Each thrown or falling skill once made its tweens and the closure of its landing.
        var bottle = Fx.Pop("fx/sosuke-grenade", seconds: 0);
        List<Vector3> landings = new(2);
        Action<Vector3> landed = landings.Add;
        battle.Wait(5);
        var (_, early) = Throw(new Vector3(1, 2, 0));

        long before = GC.GetAllocatedBytesForCurrentThread();
        var (flier, earlyAgain) = Throw(new Vector3(-1, 3, 0));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Equal((0, 1), (early, earlyAgain));
        Assert.Equal([new Vector3(1, 2, 0), new Vector3(-1, 3, 0)], landings);
        Assert.Equal((new Vector3(-1, 3, 0), false), (flier.Position, flier.Node.Active));

        // Not yet landed after most of its flight, and landed after it.
        (BaseEffect, int) Throw(Vector3 to)
        {
            var thrown = Flights.Send(bottle, Vector3.Zero, to, 0.5f, landed);
            battle.Wait(0.4);
            int landedEarly = landings.Count;
            battle.Wait(0.2);
            return (thrown, landedEarly);
        }
    }

    [Fact]
    public void AFullFieldsSearchesAndACrowdOfAKindsImpactsMakeNoGarbageTheFirstTime()
    {
        // The lists of a tick's searches grew as the field filled, and a kind's impacts were made one at each new height.
        PoolingController.Instance.WarmEnemies(EnemyID.ENEMY_1_SKELETON_BALANCE_SWORD, Siege.FIELD);
        for (int i = 0; i < Siege.FIELD; i++) battle.Spawn(i % 7 - 3, 3 + i % 5, level: 350);
        var effects = EffectController.Instance;
        var (sparks, others) = (Fx.Impact("hit"), Fx.Impact("hit"));
        Spawn(others, 40);
        battle.Wait(3);
        Assert.NotNull(effects.SpawnImpact(sparks, Vector3.Zero));
        int field = Targets.All().Count;

        var (found, shown) = (0, 0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int search = 0; search < 12; search++) found += Targets.All().Count;
        shown += Spawn(sparks, 39);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Equal((12 * field, 39), (found, shown));

        // A few a tick, as hits come.
        int Spawn(ITemplate<BaseEffect> kind, int count)
        {
            int spawned = 0;
            for (int i = 0; i < count; i++)
            {
                spawned += effects.SpawnImpact(kind, new Vector3(i % 5 - 2, i % 7, 0)) == null ? 0 : 1;
                if (i % 3 == 2) battle.Game.Tick(1);
            }

            return spawned;
        }
    }

    [Fact]
    public void AnEffectsParticlesAndAShotsTrailMakeNoGarbageInTheirFirstPlay()
    {
        // Their swarms and their ways grew as they first filled.
        var pools = PoolingController.Instance;
        var burst = Fx.Particles("explosion");
        var shot = Shots.Template("shots/alleria", () => new BaseBullet { isDeactiveWhenOutScreen = false }, trail: Color.White);
        pools.Warm(burst, 1);
        pools.Warm(shot, 1);

        // The skills' dials count down, and another shot makes room for a flier among the triggers.
        var other = pools.Take(Shots.Template("shots/alleria", () => new BaseBullet { isDeactiveWhenOutScreen = false }));
        other.Active(new Vector3(1, -2, 0));
        battle.Wait(60);
        other.Deactive();
        battle.Wait(0.1);

        var played = EffectController.Instance.SpawnFx(burst, Vector3.Zero);
        var flier = pools.Take(shot);
        flier.Active(new Vector3(0, -2, 0));
        long before = GC.GetAllocatedBytesForCurrentThread();
        battle.Wait(0.5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.True(played.Node.Get<Particles>()!.IsPlaying);
        flier.Deactive();
    }

    [Fact]
    public void APoolThatRunsDryWithManyTakenMakesHalfAsManyAgain()
    {
        // It made one at each new height, and a crowd that grew slowly through a battle made garbage until its end.
        var pools = PoolingController.Instance;
        var marks = Fx.Pop("fx/sosuke-grenade", seconds: 0);
        int dry = 0;
        for (int i = 0; i < 100; i++)
        {
            int made = pools.CountMade(marks);
            pools.Take(marks);
            if (pools.CountMade(marks) > made) dry++;
        }

        Assert.Equal(100, pools.CountInUse(marks));
        Assert.InRange(dry, 2, 12);
    }

    [Fact]
    public void APiercingShotThroughACrowdMakesNoGarbageAfterItsFirstFlight()
    {
        // Its set of those that it passed grew at each new height of each pooled shot, a crowd's worth of times in a battle.
        var shot = PoolingController.Instance.GetBulletFromPool(
            Shots.Template("shots/balista", () => new CountingShot { isDeactiveWhenOutScreen = false }));
        var crowd = Enumerable.Range(0, 120).Select(i => battle.Dummy(i % 7 - 3, 3 + i % 5).colliderBody).ToArray();
        Fly(crowd.AsSpan(0, 3));

        long before = GC.GetAllocatedBytesForCurrentThread();
        Fly(crowd);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Each once, though a knockback may bring one back into its way.
        Assert.Equal(crowd.Length, shot.Hits);

        void Fly(ReadOnlySpan<Collider> bodies)
        {
            shot.Active(Vector3.Zero, new AttackData(battle.Turret, DamageType.ACTIVE_SKILL, 10), isPiercing: true);
            shot.Hits = 0;
            foreach (var body in bodies) shot.Touch(body);
            foreach (var body in bodies) shot.Touch(body);
        }
    }

    /// <summary>A shot that is told whom it touches, and counts its hits instead of dealing them.</summary>
    private sealed class CountingShot : BaseBullet
    {
        public int Hits { get; set; }

        public void Touch(Collider body) => OnTriggerEnter(body);

        protected override void Hit(BaseUnit unit) => Hits++;

        protected override void ProcessImpact() { }
    }
}
