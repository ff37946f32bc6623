using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Battle;

public sealed class ModeCampaignTests
{
    private static int Gold => ItemUtils.GetQuantityHave(ItemType.GOLD);

    [Fact]
    public void AStageIsWonPaidOnceAndSaved()
    {
        using var battle = BattleDriver.Start(new BattleOptions { Stage = 103, Level = 20 });
        var stage = GameData.staticData.campaign.GetStageData(103)!;
        int before = Gold;

        battle.PlayToEnd();
        battle.Mode.EndGame(true);
        battle.Wait(2.1);

        Assert.IsType<LWin>(UIManager.Instance.TopUI);
        Assert.Equal(stage.GetTotalEnemy(), battle.Mode.countEnemyDie);
        Assert.Equal(before + stage.gold, Gold);
        Assert.Equal(104, GameData.userData.campaign.currentStageId);
    }

    [Theory]
    [InlineData(40, false, 100)]
    [InlineData(2000, false, 1000)]
    [InlineData(10_000, true, 500)]
    public void AFallenCastleLosesTheStageAndPaysALittle(int collected, bool isReplay, int paid)
    {
        using var battle = BattleDriver.Start(new BattleOptions { AutoFire = false });
        DynamicValue.Current.isPlayingCompletedStage = isReplay;
        battle.Controller.CollectGold(collected);
        int before = Gold;

        battle.PlayToEnd();
        int enemies = Targets.All().Count;
        battle.Wait(5);

        Assert.IsType<LLose>(UIManager.Instance.TopUI);
        Assert.Equal((before + paid, 105, enemies), (Gold, GameData.userData.campaign.currentStageId, Targets.All().Count));
    }

    [Fact]
    public void TheSameSeedGivesTheSameBattleWhetherOrNotItIsDrawn()
    {
        var unseen = Play(seed: 5, isDrawn: false);

        Assert.Equal(unseen, Play(seed: 5, isDrawn: true));
        Assert.NotEqual(unseen, Play(seed: 6, isDrawn: false));

        static List<(float, int, float, Vector3)> Play(int seed, bool isDrawn)
        {
            using var battle = BattleDriver.Start(new BattleOptions { Stage = 106, Level = 12, Driver = new DriverOptions { Seed = seed } });
            List<(float, int, float, Vector3)> hits = [];
            battle.Controller.Listen<ProcessedAttackData>(
                EventID.EnemyTakeDamage, hit => hits.Add((Time.Now, hit.victim.battleId, hit.damage, hit.victim.Position)));
            var painter = new Painter(waitsForArt: true);
            for (int second = 0; second < 40; second++)
            {
                if (second == 12) battle.Cast(battle.Turret);
                battle.Wait(1);
                if (!isDrawn) continue;
                painter.Paint(0.25f);
                Rand.Looks.Value();
            }

            return hits;
        }
    }
}
