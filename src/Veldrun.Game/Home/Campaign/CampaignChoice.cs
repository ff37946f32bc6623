namespace Veldrun.Game.Home;

/// <summary>Decides which stage the next campaign battle is fought on, in which difficulty, and whether it is a replay.</summary>
public static class CampaignChoice
{
    /// <summary>The stage was a replay or a hard one, which only the line map offers.</summary>
    public static bool IsFromLineMap => Run.isPlayingCompletedStage || Run.isPlayingCampaignHard;

    private static DynamicValue Run => DynamicValue.Current;

    public static void Choose(int stageId, bool isHard, bool isReplay) =>
        (Run.lastPlayedCampaignStage, Run.isPlayingCampaignHard, Run.isPlayingCompletedStage) = (stageId, isHard, isReplay);

    /// <summary>
    /// Chooses the furthest stage of a difficulty. A map's last stage may be won already, and then pays nothing again.
    /// </summary>
    public static void ChooseFront(bool isHard)
    {
        var (stageId, isPassed) = GameData.userData.campaign.GetFront(isHard);
        Choose(stageId, isHard, isReplay: isPassed);
    }

    /// <summary>
    /// Only a battle's own Next or Replay carries its stage over; any other road leads to the normal campaign's front.
    /// </summary>
    public static void Continue(HomeNavigation navigation)
    {
        bool isNext = navigation == HomeNavigation.NEXT_CAMPAIGN, isHard = Run.isPlayingCampaignHard;
        if (!isNext && navigation != HomeNavigation.REPLAY_CAMPAIGN) ChooseFront(isHard: false);
        else if (!Run.isPlayingCompletedStage || (isNext && CampaignUtils.IsCompletedAllMaps(isHard))) ChooseFront(isHard);
    }

    public static void Forget() => Run.isPlayingCompletedStage = Run.isPlayingCampaignHard = false;
}
