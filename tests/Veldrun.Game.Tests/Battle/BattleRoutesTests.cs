/*
 * Pins down where BattleRoutes sends each game mode: to which scene and team screen, and whether
 * rules stand behind the route. A new mode fails here until it is given its row in the table.
 */
namespace Veldrun.Game.Tests.Battle;

public sealed class BattleRoutesTests : NewPlayerTest
{
    [Fact]
    public void EveryModeGoesToTheSceneAndTeamScreenOfItsBattle()
    {
        var realTime = (StaticValue.SCENE_GAME, UIKey.PREPARE_BATTLE);
        var turnBased = (StaticValue.SCENE_GAME_TB, UIKey.PREPARE_BATTLE_TB);
        var routes = new Dictionary<GameMode, (string Scene, string TeamScreen)>
        {
            [GameMode.CAMPAIGN] = realTime,
            [GameMode.BOSS] = realTime,
            [GameMode.IDLE] = realTime,
            [GameMode.FARM_GOLD] = realTime,
            [GameMode.TRIAL] = realTime,
            [GameMode.WORLD_BOSS] = realTime,
            [GameMode.TUTORIAL_BATTLE] = realTime,
            [GameMode.ARENA] = turnBased,
            [GameMode.SPAR] = turnBased,
            [GameMode.DUNGEON] = turnBased,
            [GameMode.GUILD_BOSS] = turnBased,
            [GameMode.TOWER] = turnBased,
        };

        // The loop below walks only the table, so this comparison is what catches a mode without a
        // row. The keys are sorted because GetValues returns the modes by value.
        Assert.Equal(Enum.GetValues<GameMode>(), routes.Keys.Order());
        Assert.All(routes, route =>
            Assert.Equal(route.Value, (BattleRoutes.SceneOf(route.Key), BattleRoutes.TeamScreenOf(route.Key))));
    }

    [Fact]
    public void EveryModeButTheTowerHasRulesBehindItsRoute()
    {
        var unplayed = Enum.GetValues<GameMode>().Where(mode => !BattleRoutes.HasMode(mode));
        // The tower has a route but no rules; giving it a mode means changing this list too.
        Assert.Equal([GameMode.TOWER], unplayed);
    }

    [Fact]
    public void BothBattlesAreInTheGame()
    {
        Assert.True(BattleRoutes.IsBuilt(BattleKind.RealTime));
        Assert.True(BattleRoutes.IsBuilt(BattleKind.TurnBased));
    }
}
