/*
 * Checks the shipped campaign data and the feel of its opening stages. One test walks the static
 * campaign map by map and compares stage counts, ids, boss placement and idle yield with a fixed
 * table. The other plays real battles with a single hero through BattleDriver, then reads the
 * outcome from the castle and the battle mode. Each test opens its own driver and disposes it at
 * the end.
 */
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Data;

public sealed class CampaignShapeTests
{
    [Fact]
    public void EveryMapHasItsStagesAndEveryTenthEndsWithItsBoss()
    {
        using var game = GameDriver.Bare();
        int[] expectedStages = [20, 20, 40, 40, 40, 40, 40, 40, 40, 40];
        var campaign = GameData.staticData.campaign;

        Assert.Equal(expectedStages.Length, GameConfig.Instance.totalCampaignMaps);
        for (int map = 0; map < expectedStages.Length; map++)
        {
            var stages = campaign.GetMapData(map)!.stages;
            Assert.Equal(expectedStages[map], stages.Count);
            Assert.All(stages.Select((stage, index) => (stage, number: index + 1)), entry =>
            {
                var (stage, number) = entry;
                bool isBossStage = number % 10 == 0;
                // Ids are the one-based map times 100 plus the one-based stage, so map index 2
                // with number 10 must be 310, a boss stage.
                Assert.Equal((map + 1) * 100 + number, stage.id);
                Assert.Equal(isBossStage, stage.isStageBoss);
                Assert.Equal(isBossStage, stage.waves[^1].isBoss);
                Assert.DoesNotContain(stage.waves.SkipLast(1), wave => wave.isBoss);
                Assert.True(stage.goldPerMinute > 0 && stage.tokenPerHour > 0, $"stage {stage.id} yields nothing idle");
            });
        }
    }

    /// <summary>
    /// Each case leaves one bound at zero: stage 101 is held to more than 5 enemies, stage 102 to
    /// more than 8 seconds.
    /// </summary>
    [Theory]
    [InlineData(101, HeroID.SOSUKE, 5, 0)]
    [InlineData(102, HeroID.MIZAKI, 0, 8)]
    public void TheFirstStagesPayAHeroAndLastLongEnoughToTeach(int stageId, HeroID hero, int moreEnemiesThan, double longerThan)
    {
        using var battle = BattleDriver.Start(new BattleOptions { Stage = stageId, Heroes = [HeroID.SOSUKE], Level = 181 });
        var stage = GameData.staticData.campaign.GetStageData(stageId)!;

        Assert.Contains(stage.GetCompleteRewards(isModeHard: false), reward => reward.heroDetail?.id == hero);
        Assert.True(stage.GetTotalEnemy() > moreEnemiesThan, $"{stage.GetTotalEnemy()} enemies");

        battle.PlayToEnd();
        Assert.False(battle.Castle.isDead);
        Assert.True(battle.Mode.playedTime > longerThan, $"won in {battle.Mode.playedTime} s");
    }
}
