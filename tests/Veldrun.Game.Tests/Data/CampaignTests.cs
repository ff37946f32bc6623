/*
 * Exercises a new player's campaign progress: stage names, wins, stars, chests, the hard mode,
 * repair of a saved state and idle income. Tests drive UserCampaignData directly, mostly by
 * calling WinStage and, when a map's last stage has been passed, NextMap. Positions are read back
 * as a stage id with a flag that tells whether that stage is already won.
 */
namespace Veldrun.Game.Tests.Data;

public class CampaignTests : NewPlayerTest
{
    private static UserCampaignData Campaign => Player.campaign;

    [Theory]
    [InlineData("3-5", 305)]
    [InlineData("10-15", 1015)]
    [InlineData("3-x", -1)]
    [InlineData(null, -1)]
    public void StageNamesReadBack(string? name, int id) => Assert.Equal(id, CampaignUtils.GetStageId(name));

    [Fact]
    public void WinningEveryStageWalksTheWholeCampaign()
    {
        int wins = 0;
        for (; !CampaignUtils.IsCompletedAllMaps(isModeHard: false); wins++)
        {
            // Winning a map's last stage leaves the player on it, marked as passed, so the next
            // map has to be entered before another win counts.
            if (Campaign.isPassedCurrentStage) Campaign.NextMap();
            Campaign.WinStage(isModeHard: false);
        }
        // 20 + 20 + 8 × 40 stages make 360 wins, and the stage after 1040 is 1040 itself because
        // the campaign ends there.
        Assert.Equal((360, 1040, 10), (wins, CampaignUtils.GetNextStageId(1040), CampaignUtils.GetLastCompletedMap()));
        // No stars are set in the loop, so each win counts as a full three: 360 × 3 = 1080.
        Assert.Equal(1080, Campaign.GetTotalCompletedStars());
        Assert.True(Player.abilites.isActiveTalentSystem);
    }

    [Fact]
    public void StarsOnlyImproveAndOpenTheChests()
    {
        while (!Campaign.isPassedCurrentStage)
        {
            Campaign.SetStars(Campaign.currentStageId, Campaign.currentStageId == 105 ? 2 : 3, isHardMode: false);
            Campaign.WinStage(isModeHard: false);
        }
        Campaign.SetStars(105, 1, isHardMode: false);
        // Nineteen stages at 3 stars and stage 105 at 2 give 59; the later score of 1 is ignored.
        Assert.Equal((59, 2), (Campaign.GetMapStars(0, false), Campaign.GetNumberReadyChest(0, false)));

        Campaign.SetStars(105, 3, isHardMode: false);
        Campaign.ClaimChest(0, 1, isHardMode: false);
        Campaign.ClaimChest(0, 1, isHardMode: false);
        // The 60th star opens a third chest and one is claimed, which leaves 2. The repeated claim
        // adds no second entry.
        Assert.Equal((2, 0), (Campaign.GetNumberReadyChest(0, false), Campaign.GetNumberReadyChest(0, true)));
        Assert.Equal(["z1"], Campaign.claimedChests["z0"]);
    }

    [Fact]
    public void TheHardCampaignWaitsForTheNormalOneAndThenGoesOn()
    {
        (Campaign.currentStageId, Campaign.currentStageIdHard) = (402, 401);
        Campaign.WinStage(isModeHard: true);
        Campaign.WinStage(isModeHard: true);
        // The first hard win moves from 401 to 402. The second passes 402 but stays there, because
        // the normal campaign has not got beyond it.
        Assert.Equal((402, true), Campaign.GetFront(isModeHard: true));
        Campaign.WinStage(isModeHard: false);
        Assert.Equal((403, false), Campaign.GetFront(isModeHard: true));
    }

    [Fact]
    public void ValidationMendsAnOldSave()
    {
        Player.campaign = Json.Read<UserCampaignData>(
            """
            {"currentStageId":125,"currentStageIdHard":305,"completedStars":{"101":3,"102":2},
            "lastTimeGetAfkRewards":"2030-01-01"}
            """)!;
        Campaign.ValidateData();
        // Map 1 ends at stage 120, so 125 becomes 120 and passed. The hard position may not lie
        // ahead of the normal one, so 305 falls back to 120 as well, not yet won.
        Assert.Equal(((120, true), (120, false)), (Campaign.GetFront(false), Campaign.GetFront(true)));
        Assert.Equal(new() { ["z102"] = 2 }, Campaign.incompletedStages);
        Assert.True(Campaign is { canReceiveAfkRewards: true, isDataChanged: true, lastTimeGetAfkRewards.Year: 2026 });
    }

    [Fact]
    public void IdleRewardsStopAtTwelveHoursAndTakeTheTalentBonus()
    {
        var stage = new CampaignStageData { id = 101, goldPerMinute = 20, expAccountPerMinute = 3, tokenPerHour = 10 };
        Player.abilites.upgradedTalents["z52"] = 50;
        Assert.Empty(stage.GetIdleRewards(0));
        // 1000 minutes are cut to 720. Gold is 20 × 720 × 1.5 = 21600 and tokens 10 × 12 × 1.5 =
        // 180, while experience, 3 × 720 = 2160, gets no talent bonus.
        Assert.Equal([(ItemType.EXP, 2160), (ItemType.GOLD, 21600), (ItemType.TOKEN_LEVEL_UP, 180)],
            stage.GetIdleRewards(1000).Select(reward => (reward.type, reward.quantity)));
        // Two hours taken three times, without the talent bonus: gold is 20 × 120 × 3 = 7200,
        // tokens 10 × 2 × 3 = 60, experience 3 × 120 × 3 = 1080.
        Assert.Equal([7200, 60, 1080], stage.GetTimeMachineRewards(2, 3).Select(reward => reward.quantity));

        stage.gearDropData = [new() { setId = GearSetID.RARE_1, rateDropPerMinute = 1 }];
        var gears = stage.GetIdleRewards(60).FindAll(reward => reward.type == ItemType.GEARS);
        // One drop a minute for an hour makes 60 gears, grouped into 4 reward entries.
        Assert.Equal((4, 60), (gears.Count, gears.Sum(reward => reward.quantity)));
    }
}
