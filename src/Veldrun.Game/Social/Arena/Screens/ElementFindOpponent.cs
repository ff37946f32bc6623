/*
 * Presents an opponent whose whole entry is already at hand, so a battle can be set without
 * another request to the server. Load must follow the building of the layout, since it writes into
 * labels made there. The button passes ArenaPlay.MayChallenge first and only then gives the entry
 * to ArenaPlay.Challenge.
 */
namespace Veldrun.Game.Social;

/// <summary>One opponent to choose: picture, name, team power, points, and what the battle costs.</summary>
public sealed class ElementFindOpponent : View
{
    private readonly CellAvatar avatar = new(Claims.CELL);
    private Label txNickName = null!;
    private Label txPower = null!;
    private Label txPoint = null!;
    private Label txTicket = null!;
    private TextButton btChallenge = null!;
    private PopupFindOpponent controller = null!;

    public PlayerArenaData? data { get; private set; }

    public void Load(PopupFindOpponent controller, PlayerArenaData? data)
    {
        (this.controller, this.data) = (controller, data);
        // A row without an opponent is hidden, and its old texts stay unseen until the next Load
        // with data.
        Active = data != null;
        if (data == null) return;
        avatar.SetInfoFacebookUser(data.id, data.avatarId, data.frameId);
        txNickName.Text = data.nickName ?? "";
        // The power is not stored in the entry: each Load builds the defending team again from
        // heroes, talents and VIP points and rounds its battle power.
        txPower.Text = $"{data.GetTotalCombatPower():n0}";
        txPoint.Text = $"{data.point:n0}";
        ReloadTickets();
    }

    public void ReloadTickets() => ArenaPlay.ShowCost(txTicket);

    /// <summary>
    /// Buying tickets can turn the cost from red to white, so the label is drawn again without
    /// loading the opponent anew.
    /// </summary>
    protected override void OnCreate() => this.ListenWhileEnabled(EventID.BuyTicketArenaDone, ReloadTickets);

    protected override Widget Layout() => Ui.Panel(Surface.Paper, Ui.Row(
        avatar,
        Ui.Column(
            txNickName = Ui.Text().Literal().Left().Named("txNickName"),
            Ui.Row(
                Ui.Icon("icons/power", Extent.TINY), txPower = Ui.Text(Lettering.Label).Literal().Named("txPower"),
                Ui.Icon("icons/cup", Extent.TINY), txPoint = Ui.Text(Lettering.Label).Literal().Named("txPoint")
            ).Gapped(Space.TINY).Justified(Align.Start)
        ).Gapped(Space.NONE).Fills(),
        Ui.Column(
            Ui.Row(Ui.Icon(GameData.staticData.items.GetData(ItemType.TICKET_ARENA)?.icon, Extent.TINY),
                txTicket = Ui.Text(Lettering.Label).Literal().Named("txTicket")).Gapped(Space.TINY),
            btChallenge = Ui.SmallButton("Fight", Tone.Battle, "icons/swords").Named("btChallenge")
                .With(button => button.IsSilent = true).OnClick(ClickBtChallenge)
        ).Gapped(Space.TINY))
    ).Padded(new Insets(Space.SMALL, Space.SMALL, Space.MEDIUM, Space.SMALL));

    private void ClickBtChallenge()
    {
        // The null test comes first because MayChallenge plays a sound and may open the ticket
        // popup or show a toast.
        if (data == null || !ArenaPlay.MayChallenge(controller.TicketPopup, ArenaPlay.IsAtLimit)) return;
        // An ordinary battle avenges nothing, whatever a revenge left behind when its team selection was backed out of.
        ArenaPlay.Challenge(data, data.nickName, revengeBattleTime: 0);
    }
}
