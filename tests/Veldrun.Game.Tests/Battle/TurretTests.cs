/*
 * Plays short battles against dummies put at chosen spots to check how each turret aims, how often
 * and how hard it hits, and what its skills do. Most tests start their battle through the Start
 * helper, whose turret fires by itself; those that need it quiet begin from BattleOptions.Quiet
 * instead. Game time moves on only through Wait, WaitUntil or Tick, after which the test reads the
 * recorded hits, the damage an enemy has taken or the state of its controllers. Where a share of
 * the attack is compared, crits are turned off or filtered out if they would blur it.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle;

public sealed class TurretTests
{
    [Theory]
    [InlineData(TurretID.ASTRAL, 3)]
    [InlineData(TurretID.GLACIAR, 1.5)]
    [InlineData(TurretID.BALISTA, 2)]
    [InlineData(TurretID.ATOM, 4)]
    public void ATurretHitsTheNearestEnemyAtItsRateEvenAtTheWallThenRests(TurretID id, double perSecond)
    {
        using var battle = Start(id);
        var (near, far) = (battle.Dummy(0, -2.6f), battle.Dummy(3, 4));
        // Recording starts before any time passes, so the first shot counts too.
        var hits = battle.RecordHits();
        battle.Wait(10);

        Assert.All(hits, hit => Assert.Same(near, hit.victim));
        // The lower bound allows a second without shots, the upper one a shot at either end: at 3
        // a second, 27 to 31 hits in ten seconds.
        Assert.InRange(hits.Count, perSecond * 9, perSecond * 10 + 1);
        near.Die();
        battle.Wait(1.5);
        Assert.True(battle.DamageTo(far) > 0);
        far.Die();
        // With the field empty the turret has a tenth of a second to cease fire and bring its head
        // back to zero.
        battle.Wait(0.1);
        Assert.False(battle.Turret.isFiring);
        Assert.Equal(0, battle.Turret.Head.Rotation, 0.01);
    }

    [Fact]
    public void ATapAimsForTwoSecondsAndWithoutAutoFireTheTurretGoesOnUntilTheFieldIsEmpty()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet);
        var enemy = battle.Dummy(2, 1);
        // Without auto fire an enemy in plain view must stay unhurt until the tap.
        battle.Wait(1);
        Assert.Equal(0, battle.DamageTo(enemy));

        battle.Game.Click(Camera.WorldToScreen(enemy.GetCenterBodyPoint()));
        // Still within the two seconds of manual aim; the five seconds after it run well past
        // them, yet the firing goes on.
        battle.Wait(1.7);
        Assert.True(battle.Turret.isManualAim && battle.DamageTo(enemy) > 0);
        battle.Wait(5);
        Assert.True(battle.Turret is { isManualAim: false, isFiring: true });
        enemy.Die();
        battle.Wait(3.1);
        Assert.False(battle.Turret.isFiring);
    }

    [Theory]
    [InlineData(TurretID.ASTRAL, 41, 2, 0.55f)]
    [InlineData(TurretID.ASTRAL, 161, 4, 0.35f)]
    [InlineData(TurretID.BALISTA, 41, 2, 0.6f)]
    [InlineData(TurretID.BALISTA, 101, 3, 0.45f)]
    public void ExtraShotsAreEachWeaker(TurretID id, int level, int shots, float share)
    {
        using var battle = Start(id, level, Quality.RARE);
        // Without crits, damage divided by attack is exactly the share of one shot.
        battle.Turret.stats.critRate = 0;
        battle.Dummy(0, -1.5f);
        var hits = battle.RecordHits();
        battle.Game.WaitUntil(() => hits.Count > 0);
        // Lets the rest of the volley land but ends before the next one, which would spoil the
        // count. Though each shot is weaker, the volley grows: 2 x 0.55 is 1.1 of the attack, 4 x
        // 0.35 is 1.4.
        battle.Game.Tick(3);

        Assert.Equal(shots, hits.Count);
        Assert.All(hits, hit => Assert.Equal(share, hit.damage / battle.Turret.stats.attack, 0.01));
    }

    [Fact]
    public void SplintersHitTheNeighboursButNeverTheEnemyTheyBurstFrom()
    {
        using var battle = Start(TurretID.ASTRAL, 81);
        var (first, behind) = (battle.Dummy(0, 0), battle.Dummy(0, 1));
        var hits = battle.RecordHits();
        battle.Wait(20);

        float star = battle.Turret.stats.attack * 0.55f;
        // The first enemy may take only whole stars and the one behind only splinters: at an
        // attack of 100, 55 and 22. A splinter that struck the enemy it burst from would show as
        // 0.4 where 1 is due. Crits are left on here, hence the filter.
        Assert.All(hits.Where(hit => !hit.isCrit), hit => Assert.Equal(hit.victim == first ? 1 : 0.4, hit.damage / star, 0.01));
        Assert.Contains(hits, hit => hit.victim == behind);
    }

    [Fact]
    public void TheBarragePiercesInTheChosenDirectionAndIgnoresOtherAim()
    {
        using var battle = Start(TurretID.ASTRAL);
        var (near, front, back) = (battle.Dummy(-2, -2), battle.Dummy(1, -1), battle.Dummy(2, 2));
        battle.Cast(battle.Turret, 2, 2.5f);
        battle.Wait(1);
        // Given in the middle of the barrage, so it must not draw a single shot to the near enemy
        // until the skill is over.
        battle.Turret.ManualAim(near.GetCenterBodyPoint(), isClick: true);
        battle.Wait(3);

        Assert.Equal(0, battle.DamageTo(near));
        Assert.True(battle.DamageTo(front) > 0 && battle.DamageTo(back) > 0);
        battle.Wait(1.5);
        Assert.False(((TurretAstral)battle.Turret).isUsingSkill);
        Assert.True(battle.DamageTo(near) > 0);
    }

    [Fact]
    public void TheBlizzardFreezesAndStrikesEveryoneOnce()
    {
        // The quiet turret fires no shots of its own, so all recorded hits come from the blizzard.
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Turret = TurretID.GLACIAR });
        BaseEnemy[] enemies = [battle.Dummy(-3, 5.5f), battle.Dummy(3, -2)];
        var hits = battle.RecordHits();
        battle.Cast(battle.Turret);
        battle.Wait(0.5);
        // Cast again while the first is fresh: two enemies must still make two hits, not four.
        battle.Cast(battle.Turret);
        battle.Wait(1.5);

        Assert.All(enemies, enemy => Assert.True(enemy.ccController.IsFreeze));
        Assert.Equal(2, hits.Count);
        Assert.All(hits, hit => Assert.Equal(battle.Turret.stats.attack * 1.5f, hit.damage, 0.5));
    }

    [Fact]
    public void AnIcicleSplashesItsNeighboursOnceAndSlowsThemAll()
    {
        using var battle = Start(TurretID.GLACIAR, 101, Quality.RARE);
        var (victim, neighbour, stranger) = (battle.Dummy(0, 0), battle.Dummy(0.9f, 0.3f), battle.Dummy(3, 3));
        var hits = battle.RecordHits();
        // Stops at the first hit, by when the splash must have landed as well and no second icicle
        // has.
        battle.Game.WaitUntil(() => hits.Count > 0);

        Assert.Equal(2, hits.Count);
        Assert.Equal(0.3, battle.DamageTo(neighbour) / battle.DamageTo(victim), 0.01);
        Assert.Equal([true, true, false],
            new[] { victim, neighbour, stranger }.Select(enemy => enemy.debuffController.IsSlowMovement));
    }

    [Theory]
    [InlineData(0.39f, true, true)]
    [InlineData(0.45f, true, false)]
    [InlineData(0.39f, false, false)]
    public void TheGlaciarShattersOnlyTheFrozenAndWeak(float health, bool isFrozen, bool shatters)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Turret = TurretID.GLACIAR, Level = 181 });
        var enemy = battle.Dummy(0, 0);
        enemy.hp = enemy.stats.maxHp * health;
        if (isFrozen)
            enemy.ccController.TakeCC(new CrowdControlData(battle.Turret, CrowdControlType.FREEZE, duration: 5));
        // The hundred blows start from a tenth of a point of damage in all, far too little to
        // kill, so a death can only be the shattering.
        for (int i = 0; i < 100; i++)
            enemy.TakeAttack(new AttackData(battle.Turret, DamageType.ACTIVE_SKILL, initialDamage: 0.001f));

        Assert.Equal(shatters, enemy.isDead);
    }

    [Fact]
    public void ABurnInABattleThatDrawsNothingLightsNoMarks()
    {
        using var battle = Start(TurretID.BALISTA);
        var victim = battle.Dummy(0, 0);
        // Must be in place before the cast: the burn itself still takes hold, only its marks stay
        // dark.
        NoteSinks<BaseUnit>.Current = new SilentNotes<BaseUnit>();
        battle.Cast(battle.Turret);
        battle.Wait(1);
        Assert.True(victim.dotController.IsBurning);
        Assert.False(victim.ailmentMarks!.Enabled);
    }

    [Fact]
    public void OnlyInItsRageTheBalistaBurnsAndItsKillsBurst()
    {
        using var battle = Start(TurretID.BALISTA);
        var (victim, neighbour) = (battle.Dummy(0, 0), battle.Dummy(0.9f, 0.3f));
        battle.Wait(1);
        Assert.False(victim.dotController.IsBurning);
        // Taken before the cast, since the rage raises the attack itself.
        float calm = battle.Turret.stats.attack;

        battle.Cast(battle.Turret);
        battle.Wait(1);
        Assert.True(victim.dotController.IsBurning && victim.ailmentMarks!.Enabled);
        // One point left makes the next hit the kill that bursts.
        victim.hp = 1;
        battle.Game.WaitUntil(() => victim.isDead);
        Assert.False(victim.ailmentMarks!.Enabled);
        Assert.True(neighbour.dotController.IsBurning);
        // The burst deals 0.3 of the raging attack, which is 1.3 times the calm one: 39 for a calm
        // attack of 100. The neighbour has taken nothing else so far.
        Assert.Equal(calm * 1.3f * 0.3f, battle.DamageTo(neighbour), 0.5);
        battle.Wait(5);
        Assert.Equal(calm, battle.Turret.stats.attack);
    }

    [Fact]
    public void ASecondCastNeitherLengthensNorRestartsTheRage()
    {
        using var battle = Start(TurretID.BALISTA);
        var turret = (TurretBalista)battle.Turret;
        battle.Cast(turret);
        battle.Wait(3);
        battle.Cast(turret);
        // Now 5.9 seconds after the first cast; a rage begun anew by the second would last until
        // the ninth.
        battle.Wait(2.9);
        Assert.True(turret.isRage);

        // Six seconds at the first level, counted from the first cast.
        battle.Wait(0.2);
        Assert.False(turret.isRage);
    }

    [Fact]
    public void TheBalistasBurnIsAsStrongAsTheTurretOfThisBattle()
    {
        using var first = Start(TurretID.BALISTA);
        float weak = Burn(first);
        // Runs on the same game as the first battle, so a burn strength kept from there would show
        // as no stronger.
        var second = new BattleDriver(first.Game, BattleOptions.Quiet with { Level = first.Turret.level + 20 });

        Assert.True(Burn(second) > weak);

        static float Burn(BattleDriver battle)
        {
            // The cast comes first because the normal attack carries a burn only during the rage.
            battle.Cast(battle.Turret);
            return battle.Turret.GetNormalAttackData().listDamageOverTimeData![0].damage;
        }
    }

    [Fact]
    public void TheBeamForksToTheNearestThenToMoreAndFurtherInItsRageThenOverloads()
    {
        using var battle = Start(TurretID.ATOM);
        battle.Turret.stats.critRate = 0;
        // From the victim the others stand about 1.7, 1.1 and 3 away, so a calm beam forks to the
        // third dummy alone.
        var (victim, second, nearest, far) =
            (battle.Dummy(0, 0), battle.Dummy(-1.6f, 0.5f), battle.Dummy(1, 0.5f), battle.Dummy(0, 3));
        battle.Wait(2);
        Assert.Equal(0.4, battle.DamageTo(nearest) / battle.DamageTo(victim), 0.02);
        Assert.Equal(0, battle.DamageTo(second) + battle.DamageTo(far));

        battle.Cast(battle.Turret);
        battle.Wait(6.1);
        // The turret chosen as ATOM is of the class TurretTesla.
        Assert.True(battle.DamageTo(second) > 0 && battle.DamageTo(far) > 0 && ((TurretTesla)battle.Turret).isOverloading);
        var hits = battle.RecordHits();
        // The overload silences the beam for at least these 1.7 seconds, and it must strike again
        // within the one that follows.
        battle.Wait(1.7);
        Assert.Empty(hits);
        battle.Wait(1);
        Assert.NotEmpty(hits);
    }

    [Fact]
    public void EverySkillDescribesEachOfItsLevels()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet);
        var skills = GameData.staticData.units.turrets.SelectMany(turret => turret.skills).ToList();

        // The count also guards the check below, which would pass on an empty list.
        Assert.Equal(12, skills.Count);
        // A description needs a digit and may hold no opening brace: "Deals 30" passes, while an
        // unfilled "Deals {0}" fails.
        Assert.All(skills,
            skill => Assert.All([1, 2, 3], level => Assert.Matches(@"^[^{]*\d[^{]*$", skill.GetDescription(level))));
    }

    private static BattleDriver Start(TurretID id, int level = 1, Quality quality = Quality.LEGENDARY) =>
        BattleDriver.Start(new() { Turret = id, Level = level, Quality = quality, HasWaves = false });
}
