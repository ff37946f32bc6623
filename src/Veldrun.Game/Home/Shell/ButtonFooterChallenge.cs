namespace Veldrun.Game.Home;

/// <summary>The challenge tab's button, dotted while an open mode has plays left today.</summary>
public sealed class ButtonFooterChallenge() : ButtonFooterHome(HomeMenuType.CHALLENGE, Loc.Key("Challenge"), "icons/flag")
{
    protected override (string Name, string Id) Tracking => ("challenge", "10");

    protected override bool HasNews
    {
        get
        {
            var (config, played) = (GameConfig.Instance, Player.challenges);
            return HasPlays(config.stageUnlockModeGold, played.countPlayedGoldFarming, VipUtils.GetDailyLimitGoldFarming())
                || HasPlays(config.stageUnlockModeBoss, played.countPlayedBossHunting, VipUtils.GetDailyLimitBossHunting())
                || HasPlays(config.stageUnlockWorldBoss, played.countPlayedWorldBoss, VipUtils.GetDailyLimitWorldBoss())
                || HasPlays(config.stageUnlockArena, played.countPlayedArena, StaticValue.DAILY_FREE_ARENA_BATTLE);
        }
    }

    private static bool HasPlays(int unlockStage, int played, int limit) =>
        Player.campaign.HasReached(unlockStage) && played < limit;
}
