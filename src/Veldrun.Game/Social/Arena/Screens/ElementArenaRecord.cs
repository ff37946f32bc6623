/*
 * Fills a row from one arena record and turns a lost battle into a revenge. Load writes into the
 * labels that Layout creates, so the layout must be built before the first Load. A press on the
 * revenge button goes through ArenaPlay.MayChallenge, then asks the server for the opponent's
 * entry, because the record lacks the team to fight, and hands that entry to ArenaPlay.Challenge.
 */
namespace Veldrun.Game.Social;

/// <summary>One battle of the player's record: the other player, how long ago, the points, and a revenge for a loss.</summary>
public sealed class ElementArenaRecord : View
{
    private readonly CellAvatar avatar = new(Claims.CELL);
    private Label txNickName = null!;
    private Label txPoint = null!;
    private Label txTime = null!;
    private Label txTicket = null!;
    private Widget groupChallenge = null!;
    private PopupArenaRecord controller = null!;

    public ArenaRecordData? data { get; private set; }

    /// <summary>How long ago a moment was, in the largest whole unit; nothing for a moment not in the past.</summary>
    public static string Ago(DateTime moment, DateTime now)
    {
        // Each cast cuts the fraction off, and the first unit that reaches 1 wins: 26 hours give
        // "1d ago" and 90 minutes give "1h ago".
        var span = now - moment;
        if (span <= TimeSpan.Zero) return "";
        if (span.TotalDays >= 1) return Loc.Format("{0}d ago", (int)span.TotalDays);
        if (span.TotalHours >= 1) return Loc.Format("{0}h ago", (int)span.TotalHours);
        if (span.TotalMinutes >= 1) return Loc.Format("{0}m ago", (int)span.TotalMinutes);
        return Loc.Format("{0}s ago", (int)span.TotalSeconds);
    }

    public void Load(PopupArenaRecord controller, ArenaRecordData? data)
    {
        (this.controller, this.data) = (controller, data);
        Active = data != null;
        if (data == null) return;
        avatar.SetInfoFacebookUser(data.id, data.avatarId, data.frameId);
        txNickName.Text = data.nickName ?? "";
        // The record's time counts milliseconds from the Unix epoch, so it is turned into a date
        // before the two moments are compared.
        txTime.Text = Ago(DateTime.UnixEpoch.AddMilliseconds(data.time), MasterInfo.Instance.GetCurrentDateTime());
        var config = GameConfig.Instance;
        (txPoint.Text, txPoint.Color) = data.isOpponentWin
            ? ($"-{data.pointChanged}", config.colorRed)
            : ($"+{data.pointChanged}", config.colorGreen);
        // A revenge is offered only for a loss whose record is not already marked isRevenge.
        groupChallenge.Active = data.isOpponentWin && !data.isRevenge;
        ReloadTickets();
    }

    public void ReloadTickets() => ArenaPlay.ShowCost(txTicket);

    protected override void OnCreate() => this.ListenWhileEnabled(EventID.BuyTicketArenaDone, ReloadTickets);

    protected override Widget Layout() => Ui.Panel(Surface.Paper, Ui.Row(
        avatar,
        Ui.Column(
            txNickName = Ui.Text().Literal().Left().Named("txNickName"),
            Ui.Row(Ui.Icon("icons/clock", Extent.TINY), txTime = Ui.Text(Lettering.Label).Literal().Named("txTime"))
                .Gapped(Space.TINY).Justified(Align.Start)
        ).Gapped(Space.NONE).Fills(),
        txPoint = Ui.Text(Lettering.Heading).Literal().Named("txPoint"),
        groupChallenge = Ui.Column(
            Ui.Row(Ui.Icon(GameData.staticData.items.GetData(ItemType.TICKET_ARENA)?.icon, Extent.TINY),
                txTicket = Ui.Text(Lettering.Label).Literal().Named("txTicket")).Gapped(Space.TINY),
            Ui.SmallButton("Revenge", Tone.Danger, "icons/swords").Named("btChallenge")
                .With(button => button.IsSilent = true).OnClick(ClickBtChallenge)
        ).Gapped(Space.TINY))
    ).Padded(new Insets(Space.SMALL, Space.SMALL, Space.MEDIUM, Space.SMALL));

    private void ClickBtChallenge()
    {
        // MayChallenge may show a toast or open the ticket popup, so it is asked last, once there
        // is a record to fight over.
        if (data == null || !ArenaPlay.MayChallenge(controller.TicketPopup, ArenaPlay.IsAtLimit)) return;
        // Kept in a local because the row can be loaded with another record before the server
        // answers.
        var record = data;
        var server = DBService.Instance.dbArena;
        UIManager.Instance.ShowWaiting(true);
        server.GetPlayerData(record.id ?? "", server.GetCurrentSeasonString(),
            GameData.userData.challenges.GetCurrentLeagueStringArena(), (isSuccess, text) =>
            {
                UIManager.Instance.ShowWaiting(false);
                // An empty answer means there is no entry and is not logged; unreadable text is.
                // Both end in the error toast, and no battle is set.
                var entry = isSuccess && text.Length > 0 ? SaveFormat.Read<PlayerArenaData>(text) : null;
                if (isSuccess && text.Length > 0 && entry == null) DebugCustom.LogWarning($"[Arena] unreadable entry of {record.id}");
                if (entry == null)
                {
                    UIManager.Instance.ShowToastMessageError();
                    return;
                }

                // The record's time goes along as revengeBattleTime, which marks the battle as the
                // revenge for this record.
                ArenaPlay.Challenge(entry, record.nickName, record.time);
            });
    }
}
