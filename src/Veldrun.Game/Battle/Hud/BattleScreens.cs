namespace Veldrun.Game.Battle;

/// <summary>Registers the screens that open over a real-time battle, and holds what several of them do.</summary>
public static class BattleScreens
{
    /// <summary>A campaign stage that is played at normal difficulty and has not been won before.</summary>
    public static bool IsNewNormalStage =>
        DynamicValue.Current is { curGameMode: GameMode.CAMPAIGN, isPlayingCompletedStage: false, isPlayingCampaignHard: false };

    public static void Register()
    {
        UIManager.Register(UIKey.RESCUE, () => new LRescue());
        UIManager.Register(UIKey.GAME_RESULT_WIN, () => new LWin());
        UIManager.Register(UIKey.RATE_US, () => new LRateUs());
        UIManager.Register(UIKey.GAME_RESULT_LOSE, () => new LLose());
        UIManager.Register(UIKey.GAME_RESULT_BOSS_HUNT, () => new LResultBossHunting());
        UIManager.Register(UIKey.GAME_RESULT_GOLD_FARM, () => new LResultGoldFarming());
        UIManager.Register(UIKey.GAME_RESULT_WORLD_BOSS, () => new LResultWorldBoss());
        UIManager.Register(UIKey.GAME_RESULT_DAMAGE_INFO, () => new LDamageInfo());
    }

    /// <summary>Minutes and seconds; hours are dropped.</summary>
    public static string FormatTime(int seconds) => $"{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>The same as <see cref="FormatTime"/>, into characters that the caller writes, making no string.</summary>
    public static ReadOnlySpan<char> WriteTime(int seconds, Span<char> into)
    {
        (seconds / 60 % 60).TryFormat(into, out int length, "00");
        into[length++] = ':';
        (seconds % 60).TryFormat(into[length..], out int rest, "00");
        return into[..(length + rest)];
    }

    public static void LogStageClick(string button) => FirebaseAnalyticsHelper.LogEvent("button_click",
        ("category", "stage"), ("name", button), ("id", $"{DynamicValue.Current.lastPlayedCampaignStage}"));
}
