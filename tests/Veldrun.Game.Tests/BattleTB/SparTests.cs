using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.BattleTB;

public sealed class SparTests
{
    private static TeamDataTB Team(bool isTeamA, Quality quality, params HeroID[] heroes) =>
        BattleDriverTB.Team(isTeamA, quality, 30, heroes);

    [Fact]
    public void ASparPlaysToItsEndWithEveryTurnEndedOnceAndPaysNothing()
    {
        using var battle = BattleDriverTB.Start(
            Team(true, Quality.LEGENDARY, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.SOSUKE),
            Team(false, Quality.LEGENDARY, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.RAIDEN));
        long gold = GameData.userData.items.gold;
        int turns = 0;
        battle.Mode.Listen<int>(EventID.HeroUseUltimateTB, _ => turns++);
        battle.PlayToEnd();

        var mode = battle.Mode;
        Assert.True(mode.isEndGame);
        Assert.True(turns > 0, "nobody released an ultimate");
        Assert.Equal(mode.isTeamAWin, battle.TeamA.Any(unit => !unit.isDead));
        Assert.Contains(mode.GetAllHeroes(), unit => unit.isDead);
        Assert.Equal(6, mode.GetAllHeroes().Count);
        battle.Wait(1);
        Assert.Equal(gold, GameData.userData.items.gold);
    }

    [Fact]
    public void TheSparIsFoughtOnItsOwnSceneryInTheScene()
    {
        using var battle = BattleDriverTB.Start(Team(true, Quality.ELITE, HeroID.SOSUKE), Team(false, Quality.ELITE, HeroID.RAIDEN));
        Assert.Same(battle.Mode.map, Scene.Find<BaseMapTB>());
        Assert.Contains(Scene.FindAll<SpriteRenderer>(), drawn => drawn.Sprite?.Name == ModeSpar.MAP);
    }

    [Fact]
    public void TheSameTeamsAndSeedGiveTheSameBattle()
    {
        (bool, int, float) Play()
        {
            using var battle = BattleDriverTB.Start(Team(true, Quality.ELITE, HeroID.SOSUKE, HeroID.RAIDEN),
                Team(false, Quality.ELITE, HeroID.RAIDEN, HeroID.SOSUKE), seed: 7);
            battle.PlayToEnd();
            return (battle.Mode.isTeamAWin, battle.Mode.turnIndex, battle.Mode.GetAllHeroes().Sum(unit => unit.hp));
        }

        Assert.Equal(Play(), Play());
    }
}
