namespace Veldrun.Game.Shop;

/// <summary>What the pass's screen, banner and help say alike.</summary>
public static class BattlePassTexts
{
    private static UserPurchaseData Pass => GameData.userData.purchases;

    public static BattlePassData Data => GameConfig.Instance.battlePassData;

    /// <summary>How far into the current level, out of <see cref="BattlePassData.EXP_PER_LEVEL"/>.</summary>
    public static int Progress => Pass.battlePassExp - Pass.GetBattlePassLevel() * BattlePassData.EXP_PER_LEVEL;

    public static string SeasonCountdown => MasterInfo.Instance.GetMonthTimeLeft().GetFormattedTimerLong();

    /// <summary>Whether a reward of either track waits to be claimed.</summary>
    public static bool HasReady
    {
        get
        {
            int level = Pass.GetBattlePassLevel();
            return level >= Pass.claimedBattlePassFree || (Pass.isPurchasedBattlePass && level >= Pass.claimedBattlePassPay);
        }
    }

    /// <summary>The pass is shown from its stage on, and from its first season.</summary>
    public static bool IsAvailable =>
        MasterInfo.Instance.GetCurrentDateTime() >= GameUtils.GetDateTime(BattlePassData.STARTED_DAY_FIRST_SEASON) &&
        GameData.userData.campaign.currentStageId >= GameConfig.Instance.stageUnlockBattlePass;

    public static string CollectExp => Loc.Format("You can collect maximum {0} Vex-Badge Exp per day by these following ways:",
            BattlePassData.MAX_EXP_ACQUIRE_PER_DAY) +
        $"\n-{Loc.Get("Win an Arena battle.")}\n-{Loc.Get("Get 3 stars in current campaign map.")}" +
        $"\n-{Loc.Get("Get over 50 millions damage in World Boss.")}\n-{Loc.Get("Win Boss Hunting in hard mode.")}";
}
