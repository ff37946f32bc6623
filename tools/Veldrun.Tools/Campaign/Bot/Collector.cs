/*
 * Claims the free rewards that are due and hands them to the player through Take. CollectAll runs
 * the steps in a fixed order, with OpenItems last, so that usable items given by the steps before
 * it are opened on the same visit. The steps check that a reward is due and mark it as claimed
 * before handing it over, so a second visit finds only what has come due since.
 */
namespace Veldrun.Tools.Campaign;

/// <summary>Takes everything that Home offers for nothing.</summary>
internal static class Collector
{
    private const string SOURCE = "bot";

    private static UserData Player => GameData.userData;

    public static void CollectAll()
    {
        IdleRewards();
        Calendars();
        Missions();
        Achievements();
        StarChests();
        TalentGrowth.RecoverDuePoints();
        Player.abilites.ClaimIdleTalentPoints();
        OpenItems();
    }

    private static void Take(params List<RewardData> rewards) => ItemUtils.Receive(rewards, false, false, SOURCE);

    private static void IdleRewards()
    {
        var idle = TimeSpan.FromSeconds(Player.campaign.GetAfkTimeInSeconds());
        // Too short a wait returns before the reset, so the time goes on adding up for a later
        // visit.
        if (!Player.campaign.canReceiveAfkRewards || idle.TotalSeconds < IdleChest.MIN_SECONDS) return;
        // The waiting time was read above, because this reset clears it. Only whole minutes count:
        // 119 seconds give 1.
        Player.campaign.ResetAfkTime();
        Take(CampaignUtils.GetIdleRewards((int)idle.TotalMinutes)!);
        EventDispatcher.Post(EventID.CollectIdleRewards);
    }

    private static void Calendars()
    {
        var (profile, today) = (Player.profile, LoginDays.Today);
        // This guards all three calendars, so none of them is looked at twice in a day.
        if (profile.isClaimedLoginRewardToday) return;
        profile.ClaimLoginReward();
        var month = Resources.LoadAll<Login30DayData>(Login30DayData.PATH);
        Take(month[profile.loginRewardIndex].GetRewards(profile.loginRewardMonthIndex));

        // Past the end of this calendar ElementAtOrDefault gives null, and the step is skipped.
        if (Resources.LoadAll<Login8DayData>(Login8DayData.PATH).ElementAtOrDefault(today) is { } day)
        {
            profile.Claim8DayLoginFree(today);
            Take(day.GetRewards(isFree: true));
        }

        // The starter calendar shows once the other is done, and its days have waited.
        if (!profile.HasClaimed8DayLoginFree() || profile.claimed7DayLogin.Count > 0) return;
        // All the days are claimed in one go, and the check above on claimed7DayLogin keeps a
        // later visit from doing it again.
        foreach (var (index, waiting) in Resources.LoadAll<Login7DayData>(Login7DayData.PATH).Index())
        {
            profile.Claim7DayLoginRewards(index);
            Take(waiting.rewards);
        }
    }

    private static void Missions()
    {
        var (daily, catalogue) = (Player.missions.daily, GameData.staticData.dailyMissions);
        foreach (var mission in daily.missions.FindAll(mission => mission.IsReady()))
        {
            mission.Complete();
            EventDispatcher.Post(EventID.CompleteMission, mission);
            Take(mission.staticData!.completedRewards);
        }
        // Chest states are read after the missions are completed, so a chest that those
        // completions make ready is taken on this visit too.
        for (int chest = 0; chest < catalogue.chestRewards.Count; chest++)
        {
            if (daily.GetChestState(chest) != ChestState.READY) continue;
            daily.ClaimReward(chest);
            Take(catalogue.GetRewards(chest)!);
        }
    }

    private static void Achievements()
    {
        // ToList takes a copy, so that claiming can't disturb the collection being walked. Each
        // achievement yields one milestone a visit; a further one that is ready waits for the
        // next.
        foreach (var achievement in Player.achievements.inventory.Values.Where(record => record.IsReady()).ToList())
        {
            // Read before Claim, as claimedTimes is the index of the milestone now due: with 2
            // claimed, it is milestones[2], the third.
            var milestone = achievement.staticData!.milestones[achievement.claimedTimes];
            achievement.Claim();
            Take(milestone.rewards);
        }
    }

    private static void StarChests()
    {
        var campaign = Player.campaign;
        for (int map = 0; map <= CampaignUtils.GetMapIndex(campaign.currentStageId); map++)
        {
            // The loop ends when no chest is ready, not at a last index, so it relies on
            // ClaimChest lowering that number. With chest 0 claimed and chest 1 ready, it skips 0,
            // claims 1 and stops.
            for (int chest = 0; campaign.GetNumberReadyChest(map, isHardMode: false) > 0; chest++)
            {
                if (campaign.IsClaimedChest(map, chest, isHardMode: false)) continue;
                campaign.ClaimChest(map, chest, isHardMode: false);
                Take(GameData.staticData.campaign.GetMapData(map)!.GetStarReward(chest)!);
            }
        }
    }

    private static void OpenItems()
    {
        foreach (var item in GameData.staticData.items.Where(item => item.isUseable))
        {
            int held = ItemUtils.GetQuantityHave(item.type);
            // The pattern fails on null as well as on an empty list, and such an item is kept
            // rather than consumed for nothing.
            if (held == 0 || item.GetUseRewards(held) is not [_, ..] rewards) continue;
            ItemUtils.Consume(item.type, held, SOURCE);
            Take(rewards);
        }
    }
}
