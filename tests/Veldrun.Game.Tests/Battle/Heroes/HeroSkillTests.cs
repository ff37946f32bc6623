/*
 * Casts one hero's active skill in a simulated battle and checks the hits, stats and positions
 * that follow. A test usually opens its battle with Start, places dummies at chosen points, casts,
 * lets battle time run with Wait and then reads the result. Waits add up, so a check's moment is
 * the sum of the waits since the cast, and moving a step changes what is measured. RecordHits
 * comes before the cast, and its list goes on filling afterwards. Damage is mostly divided by the
 * hero's own DamagePerSecond or attack, which keeps the expected numbers free of his level and
 * stats.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle.Heroes;

/// <summary>The active skills that have a rule of their own. The heroes hold their fire, so every hit is the skill's.</summary>
public sealed class HeroSkillTests
{
    [Fact]
    public void MizukisStripSpansTheFieldDealsItsTotalAndSlowsOnlyThoseInside()
    {
        using var battle = Start(HeroID.MIZAKI);
        BaseEnemy farSide = battle.Dummy(-3, 1.6f), leaver = battle.Dummy(0, 1.6f), behind = battle.Dummy(3, 4);
        // One dummy's speed serves as the yardstick for the others too, which holds because they
        // are the same kind of dummy.
        float speed = farSide.stats.moveSpeed;
        // Aimed at x = 3 while farSide stands at x = -3, so a hit on it shows that the strip
        // ignores the aim's x. Its height does count: y = 1.6 is inside a strip aimed at y = 2,
        // and y = 4 is not.
        battle.Cast(battle.Hero, 3, 2);
        battle.Wait(2);
        // Moved out while the strip is still active. A tenth of a second later its full speed must
        // be back, while farSide, still inside, keeps 70%.
        leaver.Position = new Vector3(0, -1, 0);
        battle.Wait(0.1);
        Assert.Equal(speed * 0.7f, farSide.stats.moveSpeed, 3);
        Assert.Equal(speed, leaver.stats.moveSpeed);

        // At 6.1 s the strip is over, so the damage is the final total of five times his damage
        // per second, and the slow must be gone.
        battle.Wait(4);
        Assert.Equal(5, battle.DamageTo(farSide) / battle.Hero.stats.DamagePerSecond, 0.01);
        Assert.Equal((speed, 0), (farSide.stats.moveSpeed, battle.DamageTo(behind)));
    }

    [Fact]
    public void TwoPowerArrowsPierceALineAndEachKnocksItBack()
    {
        using var battle = Start(HeroID.ALLERIA);
        float x = battle.Hero.Position.X;
        // Both stand on the same x, three units apart, so the second is reached only by an arrow
        // that goes through the first.
        BaseEnemy[] line = [battle.Dummy(x + 0.2f, 0), battle.Dummy(x + 0.2f, 3)];
        battle.Cast(battle.Hero, x, 1);
        battle.Wait(4);

        // The ends are the sum of both arrows' pushes: 0 becomes 1 and 3 becomes 4, one whole unit
        // each.
        Assert.Equal([1, 4], line.Select(enemy => MathF.Round(enemy.Position.Y, 2)));
    }

    [Theory]
    [InlineData(HeroID.ALLERIA, 0.2f, 2)]
    [InlineData(HeroID.JAKE, 0.2f, 1)]
    [InlineData(HeroID.JANNA, 0.2f, 1)]
    [InlineData(HeroID.JANNA, 1.4f, 1)]
    public void AShotDoesNotHitAgainTheEnemyThatItHasPushedAhead(HeroID id, float aside, int shots)
    {
        using var battle = Start(id);
        float x = battle.Hero.Position.X;
        battle.Dummy(x + aside, 0);
        var hits = battle.RecordHits();
        for (int cast = 1; cast <= 2; cast++)
        {
            battle.Cast(battle.Hero, x, 1);
            battle.Wait(4);
            // The count runs on over both casts: Alleria's two arrows must give 2 and then 4. A
            // second hit on the pushed enemy would exceed it, and a skill that still remembered
            // its victims at the next cast would fall short.
            Assert.Equal(shots * cast, hits.Count(hit => hit.type == DamageType.ACTIVE_SKILL));
        }
    }

    [Fact]
    public void RocketsScatterHalfARadiusSoThatAllReachTheAimAndNoneGoesFarBeyond()
    {
        using var battle = Start(HeroID.ERISS);
        var aimedAt = battle.Dummy(0, 2);
        // The aim is the middle of the body and not the dummy's position, so the scatter is
        // centred on what has to be hit.
        var aim = aimedAt.GetCenterBodyPoint();
        BaseEnemy atTheEdge = battle.Dummy(1.8f, 2), beyond = battle.Dummy(-2.9f, 2);
        var hits = battle.RecordHits();
        for (int cast = 0; cast < 10; cast++)
        {
            battle.Cast(battle.Hero, aim.X, aim.Y);
            battle.Wait(2);
        }

        // Ten casts make 50 hits of 1.2 times her damage per second, five a cast, so a single
        // rocket that missed the aim would lower the sum.
        Assert.Equal(50 * 1.2, battle.DamageTo(aimedAt) / battle.Hero.stats.DamagePerSecond, 0.01);
        // The scatter varies, so the dummy 1.8 aside gets a wide range: some of the 50 rockets
        // must reach it and some must not. The one 2.9 aside must stay untouched.
        Assert.InRange(hits.Count(hit => hit.victim == atTheEdge), 5, 45);
        Assert.Equal(0, battle.DamageTo(beyond));
    }

    [Fact]
    public void WrathStrikesEveryEnemyOnceAndItsSlowOutlastsItsParalysis()
    {
        using var battle = Start(HeroID.RAIDEN);
        BaseEnemy[] field = [battle.Dummy(-2, 1), battle.Dummy(0, 3), battle.Dummy(2, 5)];
        float speed = field[0].stats.moveSpeed;
        var hits = battle.RecordHits();
        battle.Cast(battle.Hero);

        // Released 0.65 s after the press: 2.5 seconds of his damage, 1.5 s of paralysis and then 2 s more of a 30% slow.
        battle.Wait(1);
        var strikes = hits.FindAll(hit => hit.type == DamageType.ACTIVE_SKILL);
        Assert.Equal([1, 1, 1], field.Select(enemy => strikes.Count(hit => hit.victim == enemy)));
        Assert.All(strikes, hit => Assert.Equal(2.5, hit.damage / battle.Hero.stats.DamagePerSecond, 0.01));
        AssertHeld(isParalysed: true, slowedTo: 0.7f);
        // Counted from the press, paralysis ends at 0.65 + 1.5 = 2.15 s and the slow at 4.15 s.
        // The checks at 1, 2.5 and 4.5 s fall inside both, between the two ends and after both.
        battle.Wait(1.5);
        AssertHeld(isParalysed: false, slowedTo: 0.7f);
        battle.Wait(2);
        AssertHeld(isParalysed: false, slowedTo: 1);

        void AssertHeld(bool isParalysed, float slowedTo) => Assert.All(field, enemy =>
        {
            Assert.Equal(isParalysed, enemy.ccController.IsParalyze);
            Assert.Equal(speed * slowedTo, enemy.stats.moveSpeed, 3);
        });
    }

    [Fact]
    public void TimeStopHoldsTheFieldLetsTheSlainFallAndReleasesTheRest()
    {
        using var battle = Start(HeroID.VE_ZEZEDEV);
        // Spawned enemies walk, as the last assertion needs. Their huge health leaves Die as the
        // one way that slain falls.
        BaseEnemy walker = battle.Spawn(3, 5), slain = battle.Spawn(-3, 5);
        walker.hp = slain.hp = 1e9f;
        battle.Cast(battle.Hero);
        battle.Wait(1.4);
        // The place is noted once the stop has taken hold, at 1.4 s. At 4.2 s the walker must be
        // exactly there, while the slain one's node has already gone inactive; by 4.5 s the walker
        // is moving down again.
        var place = walker.Position;
        slain.Die();
        battle.Wait(2.8);
        Assert.Equal((place, false), (walker.Position, slain.Node.Active));

        battle.Wait(0.3);
        Assert.True(walker.Position.Y < place.Y);
    }

    [Fact]
    public void JustersBombsLandFromTheWallUpwards()
    {
        using var battle = Start(HeroID.JUSTER);
        // Fills a grid of four columns and seven rows: x is -3, -1, 1 or 3 and y runs from -2 to
        // 4. For i = 5 that is x = -1, y = -1.
        for (int i = 0; i < 28; i++) battle.Dummy(i % 4 * 2 - 3, i / 4 - 2);
        var hits = battle.RecordHits();
        battle.Cast(battle.Hero);
        battle.Wait(2.9);
        Assert.Empty(hits);

        battle.Wait(3);
        // Only the ends of the sequence are compared, the first victim in the lower rows and the
        // last in the upper ones, so bombs may overlap in between.
        Assert.True(hits[0].victim.Position.Y <= 0 && hits[^1].victim.Position.Y >= 2);
    }

    [Fact]
    public void IshiisFrenzyIsNotExtendedAndLeavesNothingBehind()
    {
        using var battle = Start(HeroID.ISHII);
        float attack = battle.Hero.stats.attack;
        battle.Cast(battle.Hero);
        battle.Wait(6.9);
        // The second cast comes just before the first frenzy ends. The attack must be doubled, not
        // quadrupled, and at 7.1 s it must be exactly the starting value, which a restarted frenzy
        // would not give.
        battle.Cast(battle.Hero);
        Assert.Equal(attack * 2, battle.Hero.stats.attack, 0.01);

        battle.Wait(0.2);
        Assert.Equal(attack, battle.Hero.stats.attack);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(141, 5)]
    public void JeaniesChordReachesHerselfAndSomeAllies(int level, int buffed)
    {
        HeroID[] team = [HeroID.JEANIE, HeroID.SOSUKE, HeroID.JAKE, HeroID.LAPIS];
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Heroes = team, Level = level });
        // Speeds are copied before the cast, since the stats themselves change. Five allies are
        // buffed at level 141 from a team of four heroes, so Allies holds more than the heroes.
        var before = battle.Mode.Allies.ToDictionary(ally => ally, ally => ally.stats.attackPerSecond);
        battle.Cast(battle.Hero);
        battle.Wait(1);
        var faster = before.Keys.Where(ally => ally.stats.attackPerSecond > before[ally]).ToList();

        Assert.Equal(buffed, faster.Count);
        Assert.Contains(battle.Hero, faster);
    }

    [Fact]
    public void APhoenixsWingHitsHalfAsHardAsItsBodyWhichKeepsItsStrength()
    {
        using var battle = Start(HeroID.JANNA);
        float x = battle.Hero.Position.X;
        BaseEnemy beside = battle.Dummy(x + 1.4f, -1), ahead = battle.Dummy(x + 0.2f, 2);
        var hits = battle.RecordHits();
        battle.Cast(battle.Hero, x, 4);
        battle.Wait(3);
        // The hardest hit is taken because an enemy may be struck more than once. Max throws on an
        // empty sequence, so an enemy that was never hit fails the test as well.
        float Hardest(BaseEnemy enemy) => hits.Where(hit => hit.victim == enemy).Max(hit => hit.damage);

        Assert.Equal(2, Hardest(beside) / battle.Hero.stats.DamagePerSecond, 0.01);
        // This dummy stands further up than the one beside the path, so the body must still deal
        // its full 4 after the wing has dealt its 2.
        Assert.Equal(4, Hardest(ahead) / battle.Hero.stats.DamagePerSecond, 0.01);
    }

    [Fact]
    public void EachWaveHitsEveryEnemyOnce()
    {
        using var battle = Start(HeroID.TRITON);
        BaseEnemy[] enemies = [battle.Dummy(-3, -2), battle.Dummy(0, 1), battle.Dummy(3, 4.5f)];
        for (int cast = 1; cast <= 2; cast++)
        {
            battle.Cast(battle.Hero);
            battle.Wait(6);
            // The damage is a running total: three times his attack after the first cast and six
            // after the second, the same for dummies at the left, the middle and the right.
            Assert.All(enemies, enemy => Assert.Equal(3 * cast, battle.DamageTo(enemy) / battle.Hero.stats.attack, 0.01));
        }
    }

    [Theory]
    [InlineData(HeroID.ERISS, 0.2f)]
    [InlineData(HeroID.JANNA, 0.35f)]
    [InlineData(HeroID.RUBEUS, 0.3f)]
    public void ABurnFollowsAnUpgradeBetweenBattles(HeroID id, float share)
    {
        using var game = Tools.Play.GameDriver.Bare();
        foreach (int level in new[] { 61, 80 })
        {
            // Both battles run in the same game, so whatever the game keeps from level 61 is still
            // there at level 80. A burn that kept its first damage would miss the second
            // expectation.
            var battle = new BattleDriver(game, BattleOptions.Quiet with { Heroes = [id], Level = level });
            battle.Hero.ClearTarget();
            battle.Dummy(0, 0).hp = 1e9f;
            float expected = battle.Hero.stats.DamagePerSecond * share;
            var hits = battle.RecordHits();
            battle.Cast(battle.Hero, 0, 0.4f);
            battle.Wait(3);

            // First throws if no burn was recorded. With a share of 0.2, a burn hit is a fifth of
            // the damage per second read before the cast.
            Assert.Equal(expected, hits.First(hit => hit.type == DamageType.BURN).damage, 0.1);
        }
    }

    [Theory]
    [InlineData(HeroID.ALLERIA, true)]
    [InlineData(HeroID.JAKE, true)]
    [InlineData(HeroID.JEANIE, true)]
    [InlineData(HeroID.LAPIS, true)]
    [InlineData(HeroID.ANNIE, true)]
    [InlineData(HeroID.KAIN, true)]
    [InlineData(HeroID.SOPHIE, true)]
    [InlineData(HeroID.ZELOS, true)]
    [InlineData(HeroID.LILLIA, false)]
    [InlineData(HeroID.SOSUKE, false)]
    [InlineData(HeroID.RAIDEN, false)]
    public void AStunInMidCastEndsTheSkillAtOnceOnlyForThoseWhoWatchTheirCastWhileHeld(HeroID id, bool endsAtOnce)
    {
        using var battle = Start(id);
        battle.Cast(battle.Hero, 0, 1);
        battle.Wait(0.2);
        // The stun runs from 0.2 to 1.2 s. The check at 0.5 s is thus made while the hero is held,
        // and the one at 1.7 s half a second after his release.
        battle.Hero.ccController.TakeCC(new CrowdControlData(battle.Turret, CrowdControlType.STUN, duration: 1));
        battle.Wait(0.3);
        Assert.Equal(!endsAtOnce, battle.Hero.isPlayingSkill);
        battle.Wait(1.2);
        Assert.False(battle.Hero.isPlayingSkill);
    }

    [Theory]
    [InlineData(HeroID.ROUGE, false)]
    [InlineData(HeroID.KAREN, false)]
    [InlineData(HeroID.GIL, false)]
    [InlineData(HeroID.NOIR, false)]
    [InlineData(HeroID.JOKER, false)]
    [InlineData(HeroID.CHAD, false)]
    [InlineData(HeroID.LILY, false)]
    [InlineData(HeroID.KENJI, true)]
    [InlineData(HeroID.BRUN, true)]
    [InlineData(HeroID.KRATOS, true)]
    [InlineData(HeroID.GOKU, true)]
    [InlineData(HeroID.NATISHA, true)]
    public void AlliesHearOfACastOnlyFromTheHeroesWhoAnnounceIt(HeroID id, bool isHeard)
    {
        using var battle = Start(id);
        List<int> casters = [];
        // Listening starts before the cast so that no announcement is missed. The exact list also
        // fails if a hero announces one cast twice.
        battle.Controller.Listen<int>(EventID.UseActiveSkill, casters.Add);
        battle.Cast(battle.Hero, 0, 1);
        battle.Wait(3);

        Assert.Equal(isHeard ? [battle.Hero.battleId] : [], casters);
    }

    [Theory]
    [InlineData(HeroID.ALLERIA, true)]
    [InlineData(HeroID.JAKE, true)]
    [InlineData(HeroID.RAIDEN, true)]
    [InlineData(HeroID.JANNA, true)]
    [InlineData(HeroID.KAREN, true)]
    [InlineData(HeroID.ERISS, false)]
    [InlineData(HeroID.LAPIS, false)]
    [InlineData(HeroID.KAIN, false)]
    [InlineData(HeroID.ANNIE, false)]
    [InlineData(HeroID.TRITON, false)]
    [InlineData(HeroID.NOIR, false)]
    [InlineData(HeroID.BEN, false)]
    [InlineData(HeroID.LILY, false)]
    [InlineData(HeroID.NYMBUS, false)]
    [InlineData(HeroID.LILLIA, false)]
    [InlineData(HeroID.ROUGE, false)]
    [InlineData(HeroID.CHAD, false)]
    [InlineData(HeroID.JUSTER, false)]
    public void OnlyTheSkillsThatHaveFlatDamageAddIt(HeroID id, bool addsFlatDamage)
    {
        const float FLAT = 1e6f;
        using var battle = Start(id);
        // The flat damage is written into the hero's skill data before the cast. A million is far
        // above ordinary damage here, so one hit tells whether it was added: above 500,000 it was,
        // below 10,000 it was not.
        foreach (var skill in battle.Hero.unitData!.skills.OfType<BaseActiveSkillData>()) skill.initialDamage = FLAT;
        for (int i = 0; i < 9; i++) battle.Dummy(i % 3 - 2, i / 3 - 1, EnemyType.ELITE).hp = 1e12f;
        var hits = battle.RecordHits();
        battle.Cast(battle.Hero, -1, 0.5f);
        battle.Wait(12);

        var skillHits = hits.Where(hit => hit.type == DamageType.ACTIVE_SKILL).Select(hit => hit.damage).ToList();
        // Needed because Assert.All passes on an empty list, so a skill that hit nothing would
        // count as adding no flat damage.
        Assert.NotEmpty(skillHits);
        if (addsFlatDamage) Assert.Contains(skillHits, damage => damage > FLAT / 2);
        else Assert.All(skillHits, damage => Assert.True(damage < FLAT / 100, $"{id}'s skill hit for {damage}"));
    }

    private static BattleDriver Start(HeroID id)
    {
        var battle = BattleDriver.Start(BattleOptions.Quiet with { Heroes = [id] });
        // The target is cleared before the test places its own enemies. The caller owns the
        // returned battle and disposes of it.
        battle.Hero.ClearTarget();
        return battle;
    }
}
