/*
 * Fills the world boss screen and answers its buttons. Enabling the screen, or a new day while it
 * is enabled, runs Reload, which has last season settled, asks for the leaderboard and sets the
 * dragon, the time left and the battle button. The player's own row is requested only after the
 * list has come, since its place is looked up there. Both answers arrive in callbacks that leave
 * the screen alone once it is no longer alive.
 */
namespace Veldrun.Game.Home;

/// <summary>The world boss's season: today's dragon, the league's leaderboard, and the way into the battle.</summary>
public sealed partial class LWorldBoss : BaseUI
{
    /// <summary>
    /// The last list that was shown. A failed request shows it again, and the player's own place is
    /// searched for in it.
    /// </summary>
    private List<PlayerWorldBossData> dataLeaderboard = [];

    private static UserChallengeData Challenges => GameData.userData.challenges;

    /// <summary>
    /// Held at zero when more battles were played than the limit allows: a limit of 3 after 5
    /// battles gives 0, not -2.
    /// </summary>
    private static int FreeEntries => Math.Max(0, VipUtils.GetDailyLimitWorldBoss() - Challenges.countPlayedWorldBoss);

    public void ShowLeaderboard(List<PlayerWorldBossData> records)
    {
        dataLeaderboard = records;
        scroller.Show(records.Count, (row, place) => row.SetData(records[place], place));
        (scroller.Offset, noteLoading.Active, noteNoData.Active) = (0, false, records.Count == 0);
    }

    protected override void RegisterListeners() => this.ListenWhileEnabled(EventID.NewDay, Reload);

    protected override void OnEnable()
    {
        popupRewards.Active = popupBuyMoreTickets.Active = false;
        Reload();
    }

    private void Reload()
    {
        // Can be repeated on every reload: it returns at once when nobody is logged in or last
        // season is already settled.
        WorldBossLadder.CheckLastSeason();
        GetLeaderboard();
        LoadTimeAndElements();
        LoadButtons();
    }

    private void GetLeaderboard()
    {
        noteNoData.Active = localPlayerInfo.Active = groupNoteLinkAccount.Active = false;
        noteLoading.Active = true;
        WorldBossLadder.GetLeaderboard(records =>
        {
            if (!IsAlive) return;
            txNoData.Text = records == null
                ? Loc.Get("Unable to connect. Please check your network connection.")
                : Loc.Get("No scores yet this season. Be the first to face the dragon!");
            // After a failure the earlier list stays up. ShowLeaderboard turns the note on only
            // for an empty list, so the connection message is seen only when there are no older
            // rows to show.
            ShowLeaderboard(records ?? dataLeaderboard);
            GetLocalPlayerData();
        });
    }

    /// <summary>
    /// The player's place is the one on the server's list, and "?" when they are not on it or the server has no record
    /// of them, as when the list is an older copy.
    /// </summary>
    private void GetLocalPlayerData()
    {
        // Without a login there is no id to ask the server for, so the link note is shown and the
        // player's row stays hidden.
        groupNoteLinkAccount.Active = !FbController.Instance.IsLoggedIn();
        if (groupNoteLinkAccount.Active) return;
        UIManager.Instance.ShowWaiting(true);
        WorldBossLadder.SyncLocalPlayer((record, isOnServer) =>
        {
            // Comes before the check on the screen: the waiting overlay belongs to UIManager, and
            // would stay up if the screen had closed in the meantime.
            UIManager.Instance.ShowWaiting(false);
            if (!IsAlive) return;
            localPlayerInfo.SetData(record, isOnServer ? dataLeaderboard.FindIndex(entry => entry.id == record?.id) : -1);
            localPlayerInfo.Active = true;
        });
    }

    private void LoadTimeAndElements()
    {
        txLadder.Label.Text = Leagues.GetLadderName(Challenges.currentBossLeague);
        txSeasonTime.Text = Loc.Format("Season ends in: {0}", MasterInfo.Instance.GetWeekTimeLeft().GetFormattedTimerLong());
        dragon.Show(Challenges.worldBossElement);
        (icBossElement.Sprite, txElement.Text) = Challenges.worldBossElement switch
        {
            WorldBossElement.WATER => ("icons/water", Loc.Get("Water")),
            WorldBossElement.WIND => ("icons/nature", Loc.Get("Wind")),
            _ => ("icons/fire", Loc.Get("Fire")),
        };
    }

    private void LoadButtons()
    {
        int unlockStage = GameConfig.Instance.stageUnlockWorldBoss;
        btBattle.Active = GameData.userData.campaign.HasReached(unlockStage);
        (txStageUnlock.Active, txStageUnlock.Text) = (!btBattle.Active, CampaignUtils.GetMessageUnlockStage(unlockStage));
        btBattle.Subtitle = Loc.Format("Free entries: {0}/{1}", Math.Min(FreeEntries, VipUtils.GetDailyLimitWorldBoss()), VipUtils.GetDailyLimitWorldBoss());
    }

    private void ClickBtBattle()
    {
        // Entry needs a free battle or at least one ticket. This only checks, and uses up neither.
        if (FreeEntries == 0 && ItemUtils.GetQuantityHave(ItemType.TICKET_WORLD_BOSS) < 1)
        {
            UIManager.Instance.ShowToastMessage("Please buy more tickets or comeback tomorrow!");
            return;
        }

        Close();
        MenuChallenge.BeginBattle(GameMode.WORLD_BOSS);
    }

    private void ClickBtLinkAccount()
    {
        Close();
        HomeManager.OpenScreen(UIKey.SETTINGS);
    }
}
