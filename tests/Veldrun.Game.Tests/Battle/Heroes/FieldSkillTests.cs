/*
 * Checks the skills that strike wherever enemies stand, by casting them in a battle with one hero
 * and sampling stats, damage and stuns at chosen moments. The waits within a test add up, so
 * changing one shifts the moment of each later check. Values that are compared afterwards, such as
 * a speed or a critical rate, are read before the cast. The test of Rubeus's burn runs several
 * battles in one game instead of going through Start, because it looks for values carried over
 * between them.
 */
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Battle.Heroes;

/// <summary>The skills that reach the whole field: Kenji's strike, Brun's grove, and Natisha's and Rubeus's rows of swords.</summary>
public sealed class FieldSkillTests
{
    [Theory]
    [InlineData(HeroID.KENJI, 1)]
    [InlineData(HeroID.BRUN, 1)]
    [InlineData(HeroID.NATISHA, 1)]
    [InlineData(HeroID.RUBEUS, 1)]
    [InlineData(HeroID.RUBEUS, 181)]
    public void ReachesBothEdgesAndTheFarEndOfTheField(HeroID id, int level)
    {
        using var battle = Start(id, level);
        BaseEnemy[] field = [battle.Dummy(-2.9f, 0), battle.Dummy(0, 3), battle.Dummy(2.9f, 5)];
        var hits = battle.RecordHits();
        battle.Cast(battle.Hero);
        battle.Wait(6);

        Assert.All(field, enemy => Assert.Contains(hits, hit => hit.victim == enemy && hit.type == DamageType.ACTIVE_SKILL));
    }

    [Theory]
    [InlineData(0, 5, 0.5f, -3.1f)]
    [InlineData(2, 5, 0.5f, 0)]
    [InlineData(4, 5, 0.5f, 3.1f)]
    [InlineData(1, 7, 0.7f, -1.9333f)]
    [InlineData(0, 1, 0.7f, -2.9f)]
    public void ARowStandsEvenlyBetweenTheEdgesAndARowOfOneAtItsLeftEnd(int index, int count, float margin, float x)
    {
        using var battle = Start(HeroID.RUBEUS, 1);
        // The positions below are worked out from a right edge at 3.6, so a change of the field's
        // width shows here first.
        Assert.Equal(3.6f, CameraController.right.X);

        // The ends lie at the edge less the margin, and count - 1 equal gaps divide the row. For
        // index 1 of 7 with margin 0.7 that is -2.9 + 5.8 / 6 = -1.9333. A row of one has no gap
        // to divide by and stands at the left end.
        Assert.Equal(x, FieldRow.X(index, count, margin), 3);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(61, true)]
    public void KenjiVanishesStrikesEveryoneAndIsBackAfterOnePointThreeSeconds(int level, bool isBuffed)
    {
        using var battle = Start(HeroID.KENJI, level);
        var kenji = battle.Hero;
        var (wall, critRate) = (kenji.Position, kenji.stats.critRate);
        BaseEnemy[] field = [battle.Dummy(-3, -1), battle.Dummy(3, 5)];
        battle.Cast(kenji);
        battle.Wait(0.6);
        Assert.Equal((0f, 0f), (kenji.Node.Alpha, battle.DamageTo(field[0])));

        // The strike has to fall between 0.6 and 0.7 seconds: the check before finds no damage
        // yet, the next one finds all of it.
        battle.Wait(0.1);
        Assert.All(field, enemy => Assert.Equal(2.5, battle.DamageTo(enemy) / kenji.stats.attack, 0.01));
        Assert.All(field, enemy => Assert.True(enemy.ccController.IsStun));
        battle.Wait(0.5);
        Assert.Equal((0f, true), (kenji.Node.Alpha, kenji.isPlayingSkill));

        // He is still hidden at 1.2 seconds and has to be back at 1.35, which brackets the return
        // at 1.3.
        battle.Wait(0.15);
        Assert.Equal((1f, false, wall), (kenji.Node.Alpha, kenji.isPlayingSkill, kenji.Position));
        Assert.Equal(critRate + (isBuffed ? 0.2f : 0), kenji.stats.critRate, 3);
    }

    [Fact]
    public void TheGroveDealsItsWholeShareOfDamageAndSlowsOnlyWhileItLasts()
    {
        using var battle = Start(HeroID.BRUN, 1);
        var enemy = battle.Dummy(3, 5);
        float speed = enemy.stats.moveSpeed;
        battle.Cast(battle.Hero);
        battle.Wait(2);
        Assert.Equal(speed * 0.8f, enemy.stats.moveSpeed, 3);

        // At 7 seconds the total must have reached 3 times the damage per second; the slow is
        // checked again only at 10.
        battle.Wait(5);
        Assert.Equal(3, battle.DamageTo(enemy) / battle.Hero.stats.DamagePerSecond, 0.01);
        battle.Wait(3);
        Assert.Equal(speed, enemy.stats.moveSpeed);
    }

    /// <summary>Each battle's burn is worth that battle's damage, however the hero has grown since the last.</summary>
    [Fact]
    public void RubeusSwordsBurnAtEveryLevelAndSlowFromTheSecond()
    {
        using var game = GameDriver.Bare();
        // The levels go down and up again within one game, so a burn or slow kept from the battle
        // before would give a wrong value in the next.
        foreach (var (level, slows) in new[] { (61, true), (1, false), (141, true) })
        {
            var battle = new BattleDriver(game, BattleOptions.Quiet with { Heroes = [HeroID.RUBEUS], Level = level });
            battle.Hero.ClearTarget();
            var enemy = battle.Dummy(0, 1);
            float speed = enemy.stats.moveSpeed;
            var hits = battle.RecordHits();
            battle.Cast(battle.Hero);
            battle.Wait(1);
            Assert.Equal(slows, enemy.stats.moveSpeed < speed);
            battle.Wait(1.5);

            Assert.Equal(battle.Hero.stats.DamagePerSecond * 0.3f, hits.First(hit => hit.type == DamageType.BURN).damage, 0.1);
        }
    }

    [Fact]
    public void NatishaHitsTheFrozenHarderOnlyDuringTheRain()
    {
        using var battle = Start(HeroID.NATISHA, 1);
        // A function rather than a value, so that each check reads the bonus as it is at that
        // moment: none at 1.2 seconds, 0.3 at 1.6 and none again at 7.1.
        var stats = () => battle.Hero.stats.extraDamageToFrozenEnemy;
        battle.Cast(battle.Hero);
        battle.Wait(1.2);
        Assert.Equal(0, stats());
        battle.Wait(0.4);
        Assert.Equal(0.3f, stats(), 3);
        battle.Wait(5.5);
        Assert.Equal(0, stats());
    }

    private static BattleDriver Start(HeroID id, int level)
    {
        var battle = BattleDriver.Start(BattleOptions.Quiet with { Heroes = [id], Level = level });
        // The target is dropped before the test places its enemies; exact totals, such as Kenji's
        // 2.5 times his attack, leave no room for a stray shot.
        battle.Hero.ClearTarget();
        return battle;
    }
}
