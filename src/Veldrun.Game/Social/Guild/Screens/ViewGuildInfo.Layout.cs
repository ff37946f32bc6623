/*
 * Holds the widgets of the guild information view and builds their tree; the other half of the
 * class fills them and answers the clicks. Layout has to run before OnCreate and LoadInfo, since
 * both write to fields that it assigns. From top to bottom it stacks the guild's card, the notice,
 * the daily check-in and a row of buttons, with the four popups as further children of the outer
 * stack.
 */
namespace Veldrun.Game.Social;

public sealed partial class ViewGuildInfo
{
    private const float LOGO_EXTENT = 150;

    /// <summary>
    /// Opened by OnYesterdayCheckIns with the number of members to reward, and only when that
    /// number is above zero.
    /// </summary>
    private readonly PopupCheckinRewards popupCheckinRewards = new PopupCheckinRewards().Hidden();
    /// <summary>
    /// OnCreate sets its InfoView to this view, which gives the popup access to SetLogo, SetNotice
    /// and LoadInfo.
    /// </summary>
    private readonly PopupEditGuildInfo popupEdit = new PopupEditGuildInfo().Hidden();
    private readonly PopupGuildLog popupLog = new PopupGuildLog().Hidden();
    /// <summary>
    /// A separate instance from the one in PopupNotInGuild, so it fetches and keeps its own
    /// ranking; its name differs from that one's too.
    /// </summary>
    private readonly PopupTopGuild popupTopGuild = new PopupTopGuild().Named("popupInfoTopGuild").Hidden();
    private Picture imgLogo = null!;
    /// <summary>
    /// Built without text. LoadInfo writes all of them each time the view is enabled, so a change
    /// of the guild's data shows only after LoadInfo runs again.
    /// </summary>
    private Label txName = null!, txId = null!, txMembers = null!, txLevel = null!, txCheckInNote = null!;
    private Prose txNotice = null!;
    /// <summary>
    /// Shown by SetNotice when the notice is null, empty or only white space; it shares the well
    /// with txNotice.
    /// </summary>
    private Widget objNoNotice = null!;
    /// <summary>
    /// Its label reads experience over the level's entry in expLevels, such as 120/300, and is
    /// blank at the highest level, which has no next step to count towards.
    /// </summary>
    private Bar imgLevelProgress = null!;
    /// <summary>
    /// Active only for the guild's leader; LoadInfo decides this anew at each call.
    /// </summary>
    private KitButton btSettings = null!;
    /// <summary>
    /// Starts greyed out in FetchCheckInState and becomes usable only when the server's list for
    /// today has come without the player in it. If that request fails it stays greyed out.
    /// </summary>
    private TextButton btCheckIn = null!;
    /// <summary>
    /// Carried by the check-in button and switched together with its Interactable, so the dot shows
    /// only while a check-in can be made.
    /// </summary>
    private Picture objCheckInNotify = null!;
    /// <summary>
    /// Shares one slot with btCheckIn. ShowCheckedIn always sets the two to opposite states, so
    /// change them through it to avoid showing both or neither.
    /// </summary>
    private Widget objCheckedIn = null!;

    protected override Widget Layout() => Ui.Stack(
        Ui.Column(
            Ui.Panel(Surface.Paper,
                Ui.Row(
                    Ui.Medallion(imgLogo = Ui.Icon(null, Extent.LARGE).Named("imgGuildLogo"), LOGO_EXTENT),
                    Ui.Column(
                        txName = Ui.Text(Lettering.Title).Literal().Left().Named("txGuildName"),
                        Ui.Row(
                            txId = Ui.Text(Lettering.Label).Literal().Left().Named("txGuildId").Fills(),
                            Ui.IconButton("icons/copy", Extent.SMALL).Named("btCopyId").OnClick(ClickBtCopyId)
                        ).Gapped(Space.SMALL),
                        txMembers = Ui.Text(Lettering.Body).Left().Named("txGuildMembers"),
                        txLevel = Ui.Text(Lettering.Body.Gold).Left().Named("txGuildLevel")
                    ).Gapped(Space.TINY).Justified(Align.Start).Fills()
                ).Gapped(Space.MEDIUM),
                imgLevelProgress = Ui.Bar(Tone.Battle, "icons/exp").Named("imgLevelProgress")
            ).Gapped(Space.MEDIUM).Carrying(
                btSettings = Ui.SquareButton("icons/settings", Tone.Secondary, Extent.SMALL).Named("btSettings")
                    .OnClick(ClickBtSettings).Pinned(Spot.TopRight, -Space.MEDIUM)),
            Ui.Panel(Surface.Paper,
                Ui.Row(Ui.Icon("icons/flag", Extent.SMALL), Ui.Text("Notice", Lettering.Heading)).Gapped(Space.SMALL)
                    .At(Spot.Left),
                Ui.Panel(Surface.PaperWell,
                    Ui.Scroll(txNotice = Ui.Paragraph().Literal().Named("txNotice")),
                    objNoNotice = Ui.Column(Ui.Icon("icons/flag", Extent.LARGE), Ui.Paragraph("The leader has pinned no notice yet."))
                        .Gapped(Space.SMALL).Pinned(Spot.Center).Named("objNoNotice")).Fills()
            ).Gapped(Space.SMALL).Fills(),
            Ui.Panel(Surface.Plate, Ui.Row(
                Ui.Medallion(Ui.Icon("guild/check-in", Extent.MEDIUM), Extent.CELL),
                Ui.Column(
                    Ui.Text("Daily Check-in", Lettering.Heading.Gold).Left(),
                    txCheckInNote = Ui.Text(Lettering.Label).Left().Wrapping()
                ).Gapped(Space.TINY).Fills(),
                Claims.Slot(
                    btCheckIn = Ui.SmallButton("Check-in", Tone.Primary).Named("btCheckIn").Stretched().OnClick(ClickBtCheckIn)
                        .Carrying(objCheckInNotify = Ui.Dot().Named("objCheckInNotify")),
                    objCheckedIn = Claims.Done("Checked in").Named("objCheckedIn").Hidden())
            ).Gapped(Space.MEDIUM)).Padded(Space.MEDIUM, Space.SMALL),
            Ui.Row(
                Ui.FeatureButton("Guild Log", "icons/scroll").Named("btLog").OnClick(ClickBtLog),
                Ui.FeatureButton("Guild Chat", "icons/chat").Named("btChat").OnClick(ClickBtChat),
                Ui.FeatureButton("Top Guilds", "icons/cup").Named("btTopGuilds").OnClick(popupTopGuild.PresentOverScreen)
            ).Gapped(Space.LARGE).At(Spot.Center)
        ).Gapped(Space.MEDIUM),
        popupCheckinRewards,
        popupEdit,
        popupLog,
        popupTopGuild);
}
