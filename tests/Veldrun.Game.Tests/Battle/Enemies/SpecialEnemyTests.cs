/*
 * Checks enemies with unusual ways to arrive or attack: bursting on the castle, landing from the
 * sky, throwing a golem, or burning with a beam. Each test starts and disposes its own battle from
 * the shared options, which are never changed, only copied. Outcomes are read from the castle's
 * health and damage events, the mode's counters, and what a search of Targets can find.
 */
using Veldrun.Tools.Battle;
using static Veldrun.Game.Data.EnemyID;

namespace Veldrun.Game.Tests.Battle.Enemies;

public sealed class SpecialEnemyTests
{
    private static readonly BattleOptions quiet = BattleOptions.Quiet with { CastleLevel = 19 };

    [Theory]
    [InlineData(ENEMY_64_BAT, 0)]
    [InlineData(ENEMY_54_SEA_SPECIAL, 10)]
    [InlineData(ENEMY_74_TEMPLE_SPECIAL, 10)]
    public void TheLastEnemyWinsTheStageByBurstingOnTheCastle(EnemyID id, float gold)
    {
        using var battle = BattleDriver.Start(quiet with { HasWaves = true });
        var last = battle.Spawn(0, -2, id);
        (last.bounty, last.Enabled) = (10, false);
        battle.Mode.CountEnemy(last);
        // Ninety rounds of a second let the waves come out, and each kills all targets but the
        // last enemy. That one is counted yet disabled, so it alone keeps the stage from ending.
        for (int second = 0; second < 90; second++)
        {
            battle.Wait(1);
            foreach (var enemy in Targets.Where(enemy => enemy != last)) enemy.Die();
        }

        // The waves have already added gold and deaths, so both are noted here and only the
        // difference made by the last enemy is compared.
        float collected = battle.Controller.goldCollected;
        int deaths = battle.Mode.countEnemyDie;
        Assert.False(battle.Mode.isEndMode);
        last.Enabled = true;
        battle.PlayToEnd(seconds: 3);

        Assert.True(battle.Castle.hpPercent < 1);
        // The bounty was set to 10: the two specials pay it and count as one death, while the bat
        // wins the stage with neither.
        Assert.Equal(gold, battle.Controller.goldCollected - collected, 0.01f);
        Assert.Equal(gold > 0 ? 1 : 0, battle.Mode.countEnemyDie - deaths);
    }

    [Theory]
    [InlineData(ENEMY_20_CASTLE_FAST_SPECIAL_TRIDENT, 1.1)]
    [InlineData(ENEMY_45_PIRATE_RANGER_SPECIAL, 2.5)]
    public void AnEnemyFromTheSkyIsOutOfReachUntilItLandsBeforeTheWall(EnemyID id, double seconds)
    {
        using var battle = BattleDriver.Start(quiet);
        var enemy = battle.Spawn(0, -0.4f, id);

        // The landing is pinned between two looks 0.1 s either side of it: for 1.1, nothing is
        // found at 1.0 s and the enemy is found at 1.2 s.
        battle.Wait(seconds - 0.1);
        Assert.Null(Targets.InCircle(enemy.Position, 2).Random());
        battle.Wait(0.2);
        Assert.Same(enemy, Targets.InCircle(enemy.Position, 2).Random());

        battle.Game.WaitUntil(() => battle.Castle.hpPercent < 1);
        Assert.True(enemy.Position.Y > -2.8f);
    }

    [Fact]
    public void ACannonsStoneDoesNoDamageButBringsACountedGolemOfItsLevel()
    {
        using var battle = BattleDriver.Start(quiet);
        battle.Spawn(0, 2, ENEMY_36_GOLEM_BALANCE_SPECIAL_TOSS_TINY, level: 7);

        // The thrower was spawned but not counted, so the count can reach 1 only through the golem
        // it brings.
        battle.Game.WaitUntil(() => battle.Mode.remainingEnemies == 1);
        battle.Wait(1.2);

        Assert.Equal((7, 1), (Scene.FindAll<EnemyBulletCanon>().Single().level, battle.Castle.hpPercent));
        battle.Game.WaitUntil(() => battle.Castle.hpPercent < 1, seconds: 2);
    }

    [Fact]
    public void ABeamBurnsEveryHalfSecondFromWhenItIsShown()
    {
        using var battle = BattleDriver.Start(quiet);
        int burns = 0;
        battle.Castle.Listen(EventID.CastleTakeDamage, () => burns++);
        var beam = new Template<LaserZTron>("beam", () => new LaserZTron { unit = battle.Dummy(0, 2) }).Instantiate();
        battle.Wait(0.4);

        // Showing the beam again must restart its half second. Burns then fall at 0.5 and 1.0 s of
        // the 1.3, which makes two; if the earlier 0.4 s still counted, they would fall at 0.1,
        // 0.6 and 1.1.
        beam.Active(false);
        beam.Active(true);
        battle.Wait(1.3);

        Assert.Equal(2, burns);
    }
}
