/*
 * Checks the campaign tab of home and what opens from it: the battle and next-map buttons, the
 * line map with its star chests, the idle rewards and the foldable button columns. Tests arrive at
 * a stage, click by button name and compare the player's gold, gems and experience with the
 * amounts the arrival starts from, such as 12400 gold. Expected idle income is worked out from the
 * stage's own per-minute data, so it follows changes to that data.
 */
using Veldrun.Engine.Input;

namespace Veldrun.Game.Tests.Home;

public sealed class CampaignTabTests : HomeTest
{
    /// <summary>
    /// Stage 120 ends the first map: unwon it offers the battle, won it offers the next map. Stage
    /// 1040 ends the last map, so once won it offers neither.
    /// </summary>
    [Theory]
    [InlineData(120, false, true, false)]
    [InlineData(120, true, false, true)]
    [InlineData(1040, true, false, false)]
    public void AMapsLastStageOffersBattleOrTheNextMap(int stage, bool isWon, bool offersBattle, bool offersNextMap)
    {
        Arrive(stage, player => player.campaign.isPassedCurrentStage = isWon);
        Assert.Equal((offersBattle, offersNextMap), (Game.Sees("btBattle"), Game.Sees("btNextMap")));
    }

    [Fact]
    public void EveryMapsLobbyReachesUnderTheHeaderInTheTallestWindow()
    {
        Arrive(101);
        // Y grows downwards from the centre of the view, so the top edge is minus half the height,
        // and a lobby picture reaches it when its frame starts at or above that value.
        float top = -Camera.ShapedFor(float.MaxValue).Y / 2;
        var lobbies = Enumerable.Range(0, GameConfig.Instance.totalCampaignMaps)
            .Select(map => $"maps/{GameData.staticData.campaign.GetMapData(map)!.theme}-lobby");
        Assert.All(lobbies, lobby => Assert.True(Sprite.Named(lobby).Frame.Y <= top, lobby));
    }

    [Fact]
    public void NextMapMovesOnToItsFirstStage()
    {
        Arrive(120, player => player.campaign.isPassedCurrentStage = true);
        Game.Click("btNextMap");
        Game.Expect("Tanglewood");
        Game.Expect("Stage 2-1");
    }

    [Fact]
    public void StarsAreCountedForTheCurrentMapAndAChestPaysOnce()
    {
        Arrive(208);
        // The seven stages passed before 208 account for 21 stars at three each.
        Game.Expect("21/60");
        Game.Click("btCampaignLineMap");
        // The point is kept from before the claim, so the second click lands on the same spot
        // whatever the chest looks like by then.
        var chest = Game.PointOf("chest0");

        Game.Click(Game.PointOf("chest1"));
        Game.Click(chest);
        Game.Wait(2);
        Game.Key(Key.Back);
        Game.Wait(1);
        Game.Click(chest);
        // One payment of 37500 on top of the starting gold: neither chest1 nor the second click on
        // chest0 adds to it.
        Assert.Equal((12400 + 37500, 1860), (Player.items.gold, Player.items.gem));
    }

    [Fact]
    public void TheLineMapStartsReplaysAndHardStagesButNoLockedOne()
    {
        Arrive(403);
        Game.Click("btCampaignLineMap");
        Assert.False(Game.Sees("btReplay404"));
        Game.Click("btReplay402");
        Assert.Equal((402, false, true), (Run.lastPlayedCampaignStage, Run.isPlayingCampaignHard, Run.isPlayingCompletedStage));

        // Back leaves the battle preparation for the line map, where hard mode starts from its own
        // first stage, 101.
        Game.Key(Key.Back);
        Game.Click("Hard");
        Game.Click("btBattleBig");
        Assert.Equal((101, true, false), (Run.lastPlayedCampaignStage, Run.isPlayingCampaignHard, Run.isPlayingCompletedStage));
    }

    [Fact]
    public void NoButtonOfTheTabHidesAHeroOfTheIdleBattle()
    {
        // Filling slot 3 brings the team to four heroes, so the widest line-up is tested against
        // the buttons.
        Arrive(310, player => player.profile.lastPlayedTeam.heroes[3.ToDictionaryKey()] = (int)HeroID.MIZAKI);
        Game.Wait(2);
        var heroes = Scene.FindAll<HeroIdle>().ToList();
        Assert.Equal(4, heroes.Count);
        foreach (var hero in heroes)
        {
            // Two heights on the hero's body are probed; on failure the name of the covering
            // button appears in the message.
            foreach (float height in (float[])[0.3f, 0.8f])
                Assert.Null(Spotter.ButtonAt(hero.Position.Offset(0, height))?.Name);
        }
    }

    [Theory]
    [InlineData("btnConfirm", 1)]
    [InlineData("Claim x2", 2)]
    public void IdleTimeIsOnlySpentByAClaimWhichMultipliesGoldButNotExperience(string button, int factor)
    {
        Arrive(108);
        var stage = GameData.staticData.campaign.GetStageData(108)!;
        Game.Click("btnChestAfk");
        Game.Expect("Idle Rewards");
        // Opening the window must not spend the waiting time; only the claim below resets it to
        // about zero.
        Assert.True(Player.campaign.GetAfkTimeInSeconds() >= 5 * 3600);

        Game.Click(button);
        Game.Wait(0.5);
        // Five hours are 300 minutes. The factor applies to the gold alone, so experience grows by
        // the same amount for both buttons.
        Assert.Equal(12400 + factor * 300 * stage.goldPerMinute, Player.items.gold);
        Assert.Equal(2400 + 300 * stage.expAccountPerMinute, Player.profile.exp);
        Assert.InRange(Player.campaign.GetAfkTimeInSeconds(), 0, 2);
    }

    /// <summary>
    /// 119 seconds pay one minute. 43259 seconds are 720 whole minutes and still show their 59
    /// seconds; 43260 make 721, so clock and pay both stop at twelve hours.
    /// </summary>
    [Theory]
    [InlineData(119, "00:01:59", 1)]
    [InlineData(43259, "12:00:59", 720)]
    [InlineData(43260, "12:00:00", 720)]
    [InlineData(90000, "12:00:00", 720)]
    public void TheIdleRewardsPayWholeMinutesOfAtMostTwelveHours(int seconds, string shown, int minutes)
    {
        Arrive(108);
        var stage = GameData.staticData.campaign.GetStageData(108)!;
        UIManager.Instance.LoadUI<LIdleRewards>(UIKey.IDLE_REWARDS, isBackable: false)!.Open(108, seconds);
        Game.Expect(shown);

        Game.Click("btnConfirm");
        Game.Wait(0.5);
        Assert.Equal(12400 + minutes * stage.goldPerMinute, Player.items.gold);
    }

    [Fact]
    public void LessThanAMinuteIsNothingToCollect()
    {
        // Five seconds short of a minute, which leaves room for the time the test itself takes.
        Arrive(108, player => player.campaign.lastTimeGetAfkRewards = Time.UtcNow.AddSeconds(-55));
        Game.Click("btnChestAfk");
        Game.Expect("Nothing to collect!");
    }

    [Fact]
    public void AColumnFoldsToItsFirstButtonAndStaysFolded()
    {
        Arrive(112);
        Game.Click("ButtonLogin8Day > btFold");
        // The wait shows that the column does not unfold by itself.
        Game.Wait(2);
        Assert.Equal((true, false), (Game.Sees("ButtonLogin30Day"), Game.Sees("ButtonLogin8Day")));

        Game.Click("ButtonLogin30Day > btFold");
        Game.Expect("ButtonLogin8Day");
        Assert.False(Game.Sees("ButtonLogin7Day"));
    }
}
