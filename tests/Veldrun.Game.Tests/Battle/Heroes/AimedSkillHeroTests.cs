/*
 * Puts heroes into quiet battles, sets dummies at exact spots, and compares recorded hits, damage
 * totals and the heroes' own counters with what their skills promise. Active skills are cast
 * through the driver at a chosen point, usually after clearing the hero's target, and the waits
 * are cut to the skill's phases. Passives are reached through normal attacks or read straight from
 * the skill. In a hero's skills, index 0 is the active one and 1 and 2 are passives; at level 181
 * the tests expect a passive's third entry, index 2.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle.Heroes;

/// <summary>Where, when and how hard the aimed skills of Chad, Brandr, Tamarin and Lucian land.</summary>
public sealed class AimedSkillHeroTests
{
    /// <summary>
    /// Seconds allowed after the last wave for its rockets to go off.
    /// </summary>
    private const float ROCKET_LIMIT = 1;

    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(1, 0, 3)]
    [InlineData(3, 0, 3)]
    [InlineData(3, 3.2f, 6)]
    [InlineData(2, -3.2f, -1.5f)]
    public void ChadsRocketsGoOffTwoAWaveWithinASecondEachDealingItsShare(int waves, float x, float y)
    {
        using var battle = Start(HeroID.CHAD, level: 1);
        var chad = (HeroChad)battle.Hero;
        chad.ClearTarget();
        // The case sets the number of waves on the skill itself, and a stun rate of 0 keeps chance
        // out of the result.
        var barrage = (SK_Chad_Active)chad.unitData!.skills[0];
        (barrage.totalWaves, barrage.rateStun) = (waves, 0);
        battle.Dummy(x, y);
        var hits = battle.RecordHits();
        battle.Cast(chad, x, y);
        // Three waves wait 0.3 + 2 * 0.15 + 1 = 1.6 s. Math.Max keeps zero waves from shortening
        // the wait below that of one.
        battle.Wait(0.3 + 0.15 * Math.Max(waves - 1, 0) + ROCKET_LIMIT);

        var blasts = hits.FindAll(hit => hit.attacker == chad && hit.type == DamageType.ACTIVE_SKILL);
        // Zero waves must give no blasts and still end the skill, or the hero would stay stuck in
        // it.
        Assert.Equal((2 * waves, false), (blasts.Count, chad.isPlayingSkill));
        // The total is split among the rockets, so one wave deals as much altogether as three.
        if (waves > 0)
            Assert.Equal(barrage.totalDamageMultiply * chad.stats.DamagePerSecond, blasts.Sum(hit => hit.damage), 0.01);
    }

    [Fact]
    public void ChadsShardsSpareTheEnemyHitAndDealTheirShareToThoseAround()
    {
        using var battle = Start(HeroID.CHAD, level: 181);
        var chad = (HeroChad)battle.Hero;
        var shrapnel = (SK_Chad_Passive_1)chad.unitData!.skills[1];
        // A rate of 1 takes chance out of the splitting.
        shrapnel.rateSplit = [1];
        chad.ClearTarget();
        var (x, y) = (chad.Position.X, 2f);
        var struck = battle.Dummy(x, y);

        // An arc beyond the one that is hit, out of the shots' way.
        BaseEnemy[] ring = [.. Enumerable.Range(1, 9).Select(i => battle.Dummy(x + 1.2f * MathF.Cos(i * MathF.PI / 10),
            y + 0.3f + 1.2f * MathF.Sin(i * MathF.PI / 10)))];
        var hits = battle.RecordHits();
        // Hands Chad his target as if his sensor had met it, so that he aims at this dummy and not
        // at one of the ring.
        chad.OnUnitEnterSensor(struck);
        battle.Wait(3);

        // Critical hits are left out because their raised damage would break the comparisons.
        var plain = hits.FindAll(hit => !hit.isCrit && hit.type == DamageType.NORMAL_ATTACK);
        var onStruck = plain.FindAll(hit => hit.victim == struck);
        var onRing = plain.FindAll(hit => hit.victim != struck);
        Assert.NotEmpty(onStruck);
        Assert.NotEmpty(onRing);
        // A shard that hit the struck enemy would deal a different amount from a full shot, so
        // equal damage shows that none did.
        Assert.All(onStruck, hit => Assert.Equal(onStruck[0].damage, hit.damage, 2));
        Assert.All(onRing, hit => Assert.Equal(onStruck[0].damage * shrapnel.damageMultiply[2], hit.damage, 2));
    }

    [Theory]
    [InlineData(TurretID.BALISTA, new[] { HeroID.CHAD }, 0)]
    [InlineData(TurretID.ATOM, new[] { HeroID.CHAD, HeroID.ERISS }, 1)]
    [InlineData(TurretID.ATOM, new[] { HeroID.CHAD, HeroID.JEANIE, HeroID.RAIDEN }, 3)]
    public void ChadGainsForEveryOtherOfHisFactionTurretIncluded(TurretID turret, HeroID[] team, int allies)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Heroes = team, Turret = turret, Level = 181 });
        var chad = (HeroChad)battle.Hero;
        var passive = (SK_Chad_Passive_2)chad.unitData!.skills[2];

        // Chad does not count himself, but the turret counts: alone with the Balista he has 0, and
        // with the Atom, Jeanie and Raiden he has 3.
        Assert.Equal(allies, chad.sameFactionAllies);
        // Without allies the list must be empty, not three buffs of zero.
        Assert.Equal(allies == 0 ? [] : [allies * passive.buffAttack[2], allies * passive.buffFireRate[2],
            allies * passive.buffCritDamage[2]], passive.GetSameFactionBuffs(3, allies).Select(buff => buff.value));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 4, 0)]
    [InlineData(3, 0, -90)]
    [InlineData(3, 3, -45)]
    public void BrandrsAxeDriftsAlongTheAimAndStraightUpWhenAimedAtHimself(float dx, float dy, float heading)
    {
        using var battle = Start(HeroID.KRATOS, level: 1);
        var brandr = (HeroKratos)battle.Hero;
        brandr.ClearTarget();
        var from = brandr.Position;
        battle.Cast(brandr, from.X + dx, from.Y + dy);
        battle.Wait(0.4);
        var axe = brandr.FlyingAxe!;
        // The first 0.4 s let the axe leave his hand; its drift is measured from here over the
        // next 0.5 s.
        var start = axe.Position;
        battle.Wait(0.5);

        // Headings are in degrees with 0 straight up, so an aim to the right is -90 and one up and
        // to the right is -45. An aim at himself has no direction and must give 0.
        Assert.Equal(heading, axe.Node.Rotation, 1);
        Assert.InRange(axe.Position.X - start.X - Angles.Direction(heading).X * 0.5f * axe.moveSpeed, -0.1f, 0.1f);
    }

    [Fact]
    public void BrandrsAxeHurtsAllItPassesAtMostTwentyATick()
    {
        using var battle = Start(HeroID.KRATOS, level: 1);
        var brandr = (HeroKratos)battle.Hero;
        brandr.ClearTarget();
        var path = brandr.Position.X;
        // Five rows of five, 0.1 apart, put more than twenty bodies in the axe's way at once, so
        // the limit is really met.
        BaseEnemy[] crowd = [.. Enumerable.Range(0, 25).Select(i => battle.Dummy(path + i % 5 * 0.1f - 0.2f, 1 + i / 5 * 0.1f))];
        BaseEnemy beside = battle.Dummy(path + 3, 1), further = battle.Dummy(path, 4);
        Dictionary<long, int> hitsByTick = [];
        // Hits are grouped by clock tick because the limit holds for one tick, not for the whole
        // flight.
        battle.Controller.Listen<ProcessedAttackData>(EventID.EnemyTakeDamage, hit =>
            hitsByTick[Runtime.Current.Clock.Ticks] = hitsByTick.GetValueOrDefault(Runtime.Current.Clock.Ticks) + 1);
        battle.Cast(brandr, path, 4);
        battle.Wait(5);

        // Exactly 20 is asked for: fewer would mean that the crowd never filled the limit, and so
        // never tested it.
        Assert.Equal(20, hitsByTick.Values.Max());
        Assert.InRange(crowd.Count(dummy => battle.DamageTo(dummy) > 0), 20, 25);
        Assert.Equal((0, true), (battle.DamageTo(beside), battle.DamageTo(further) > 0));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void BrandrsFocusStacksOnOneEnemyAndALaterTargetLosesOrHalvesThem(int focusLevel, int left)
    {
        // The hero's level is looked up as the one at which skill 2 reaches the wanted focus
        // level.
        using var battle = Start(HeroID.KRATOS, SkillUtils.GetLevelUnlock(2, focusLevel));
        var brandr = (HeroKratos)battle.Hero;
        var first = battle.Dummy(brandr.Position.X, 2);
        battle.Game.WaitUntil(() => brandr.stackFocus == 4, seconds: 20);
        first.Die();
        battle.Dummy(brandr.Position.X + 1, 2);
        // Stops as soon as the stacks leave 4, so they are read at the change to the second enemy.
        // Of the 4, focus level 1 keeps none and level 3 keeps 2.
        battle.Game.WaitUntil(() => brandr.stackFocus != 4, seconds: 5);

        Assert.Equal(left, brandr.stackFocus);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(181)]
    public void TamarinsBeamComesASecondAfterTheCastAndLastsItsLevelsDuration(int level)
    {
        using var battle = Start(HeroID.GOKU, level);
        var tamarin = (HeroGoku)battle.Hero;
        tamarin.ClearTarget();
        var wave = (AS_Goku)tamarin.unitData!.skills[0];
        float duration = wave.duration.AtLevel(tamarin.levelActiveSkill);
        battle.Dummy(tamarin.Position.X, 3);
        var hits = battle.RecordHits();
        battle.Cast(tamarin, tamarin.Position.X, 3);

        battle.Wait(0.95);
        Assert.Empty(hits);
        battle.Wait(0.3);
        Assert.NotEmpty(hits);
        // Counted from the cast, this is 0.95 + 0.3 + duration - 0.3, or 0.05 s before the beam's
        // end at 1 + duration. The 0.1 s that follows steps just past it, so the end is held to a
        // tenth of a second.
        battle.Wait(duration - 0.3);
        Assert.True(tamarin.isPlayingSkill);
        battle.Wait(0.1);
        Assert.False(tamarin.isPlayingSkill);
        // Half a second is left for the beam to go; after that a whole second must add no hit.
        battle.Wait(0.5);
        int dealt = hits.Count;
        battle.Wait(1);
        Assert.Equal((dealt, (GokuKame?)null), (hits.Count, tamarin.Kame));
    }

    /// <summary>Each kill inside a tick posts its events: the tick must still reach everyone after it.</summary>
    [Fact]
    public void TamarinsBeamFellsAWholeLineInOneTick()
    {
        using var battle = Start(HeroID.GOKU, level: 1);
        var tamarin = (HeroGoku)battle.Hero;
        tamarin.ClearTarget();
        BaseEnemy[] line = [.. Enumerable.Range(0, 12).Select(i => battle.Spawn(tamarin.Position.X, i * 0.5f - 1))];
        // With 1 health any hit kills, and being disabled keeps the enemies in their line from -1
        // to 4.5.
        foreach (var enemy in line) (enemy.hp, enemy.Enabled) = (1, false);
        battle.Cast(tamarin, tamarin.Position.X, 5);
        battle.Wait(1.25);

        Assert.All(line, enemy => Assert.True(enemy.isDead));
    }

    [Fact]
    public void LuciansStreamFiresFiftyOneShotsAndEachHitSplashesItsShare()
    {
        using var battle = Start(HeroID.ZELOS, level: 1);
        var lucian = (HeroLucian)battle.Hero;
        lucian.ClearTarget();
        var stream = (SK_Lucian_Active)lucian.unitData!.skills[0];
        battle.Dummy(lucian.Position.X, 3);
        // The two stand on either side of the splash's reach: 1.2 from the target must be hurt,
        // and about 2.55 must not.
        BaseEnemy near = battle.Dummy(lucian.Position.X + 1.2f, 3), far = battle.Dummy(lucian.Position.X + 2.5f, 3.5f);
        var hits = battle.RecordHits();
        battle.Cast(lucian, lucian.Position.X, 3);
        battle.Wait(5.5);

        Assert.Equal((51, false), (lucian.skillShots, lucian.isPlayingSkill));
        // Each splash keeps its place in the recording, so that its hit can be sought from there
        // on. A splash at 4 takes the first active skill hit after it, say at 5.
        var splashes = hits.Select((hit, i) => (hit, i)).Where(entry => entry.hit.type == DamageType.SPLASH).ToList();
        Assert.NotEmpty(splashes);

        // A splash is dealt inside its hit, so it is heard before it.
        Assert.All(splashes, entry => Assert.Equal(
            stream.splashDamage * hits.Skip(entry.i).First(hit => hit.type == DamageType.ACTIVE_SKILL).damage, entry.hit.damage, 2));
        Assert.Equal((true, 0), (battle.DamageTo(near) > 0, battle.DamageTo(far)));
    }

    [Fact]
    public void LucianGainsAStackEverySoManyAttacksUpToTheCap()
    {
        using var battle = Start(HeroID.ZELOS, level: 181);
        var lucian = (HeroLucian)battle.Hero;
        var steady = (SK_Lucian_Passive_2)lucian.unitData!.skills[2];
        steady.intervalAttack = 2;
        battle.Dummy(lucian.Position.X, 2).Enabled = false;
        float speed = lucian.stats.attackPerSecond;
        // With a stack every 2 attacks, 6 attacks make the 3 stacks expected below.
        battle.Game.WaitUntil(() => lucian.countNormalShot >= 6, seconds: 30);
        // He goes on attacking for 3 s, yet stacks and counter must stay at 3 and 6: at the cap,
        // attacks are no longer counted.
        battle.Wait(3);

        Assert.Equal((3, 6), (lucian.buffStacks, lucian.countNormalShot));
        Assert.True(lucian.stats.attackPerSecond > speed);
    }

    private static BattleDriver Start(HeroID id, int level) =>
        BattleDriver.Start(BattleOptions.Quiet with { Heroes = [id], Level = level });
}
