namespace Veldrun.Game.Social;

/// <summary>
/// The arena's day: thirty battles, the first ten free and each later one a ticket, and the way from a chosen opponent into team
/// selection, which both the opponent search and a revenge take.
/// </summary>
public static class ArenaPlay
{
    [Localized] private const string DAILY_LIMIT = "You can only play {0} arena battles per day.";

    private static int PlayedToday => GameData.userData.challenges.countPlayedArena;

    public static bool HasTicket => ItemUtils.GetQuantityHave(ItemType.TICKET_ARENA) > 0;

    /// <summary>"Free", or the ticket the next battle costs, red when there is none.</summary>
    public static void ShowCost(Label ticket)
    {
        bool isFree = PlayedToday < StaticValue.DAILY_FREE_ARENA_BATTLE;
        ticket.Text = isFree ? Loc.Get("Free") : "x1";
        ticket.Color = isFree || HasTicket ? GameConfig.Instance.colorWhite : GameConfig.Instance.colorRed;
    }

    /// <summary>
    /// Whether another battle may begin today: past the limit it is refused with a toast, and past the free battles without a
    /// ticket the ticket popup opens instead.
    /// </summary>
    public static bool MayChallenge(BaseUI ticketPopup, bool isBeyondLimit)
    {
        if (isBeyondLimit)
        {
            UIManager.Instance.ShowToastMessage(Loc.Format(DAILY_LIMIT, StaticValue.DAILY_LIMIT_ARENA_BATTLES), isLocalize: false);
            AudioManager.Instance.PlaySfxError();
            return false;
        }

        AudioManager.Instance.PlaySfxClick();
        if (HasTicket || PlayedToday < StaticValue.DAILY_FREE_ARENA_BATTLE) return true;
        ticketPopup.Present();
        return false;
    }

    public static bool IsAtLimit => PlayedToday >= StaticValue.DAILY_LIMIT_ARENA_BATTLES;

    /// <summary>Sets the battle against the entry and opens team selection; a revenge names the record it avenges.</summary>
    public static void Challenge(PlayerArenaData opponent, string? name, long revengeBattleTime)
    {
        var run = DynamicValue.Current;
        run.curGameMode = GameMode.ARENA;
        run.teamB = opponent.TeamOf(isTeamA: false);
        run.opponentArenaData = opponent;
        run.userNameOpponent = name ?? "";
        run.revengeBattleTime = revengeBattleTime;
        if (HomeManager.OpenScreen(UIKey.PREPARE_BATTLE_TB) is LPrepareBattleTB screen) screen.Open(isShowOnlyMyTeam: false);
    }
}
