/*
 * Shows one day's rewards beside a claim button, a wait text or a received mark, whichever
 * LoadState finds fitting. No state is stored: Status works it out from the profile's claimed days
 * at each reading, and LoadState runs on enabling, on a new day and after a claim.
 */
namespace Veldrun.Game.Home;

/// <summary>The row of one day of the starter calendar. A missed day stays claimable.</summary>
public sealed class ElementLogin7Day(int index, Login7DayData data) : View
{
    private Panel panel = null!;
    private TextButton btnClaim = null!;
    private Label textWait = null!;
    private Widget labelReceived = null!;

    private LoginRewardStatus Status =>
        LoginDays.StatusOf(index, GameData.userData.profile.claimed7DayLogin.Contains(index.ToDictionaryKey()));

    protected override Widget Layout() => panel = Ui.Panel(Surface.Paper, Ui.Row(
        Ui.Text(Lettering.Heading).Wide(Extent.CELL).With(label => label.Text = LoginDays.Title(index)),
        new RewardGrid(3, Claims.CELL).With(cells => cells.Load(data.rewards)),
        Ui.Spacer(),
        Claims.Slot(
            btnClaim = Ui.SmallButton("Claim").OnClick(OnClickBtnClaim),
            textWait = Ui.Note(),
            labelReceived = Claims.Done("Received"))).Gapped(Space.SMALL));

    protected override void OnEnable()
    {
        // A new day can change the row while it is on screen, so it reloads then too.
        this.ListenWhileEnabled(EventID.NewDay, LoadState);
        LoadState();
    }

    private void LoadState()
    {
        var status = Status;
        (labelReceived.Active, btnClaim.Active) = (status == LoginRewardStatus.CLAIMED, status == LoginRewardStatus.READY);
        (textWait.Active, textWait.Text) = (status == LoginRewardStatus.LOCKED, LoginDays.WaitText(index));
        (panel.Surface, Alpha) = (btnClaim.Active ? Surface.Gold : Surface.Paper, labelReceived.Active ? Claims.DONE_ALPHA : 1);
    }

    private void OnClickBtnClaim()
    {
        // Reads the status afresh, so a click counts by the profile as it is now and not as the
        // row last showed it.
        if (Status != LoginRewardStatus.READY) return;
        GameData.userData.profile.Claim7DayLoginRewards(index);
        ItemUtils.Receive(data.rewards, showPopup: true, trackingSource: "login_7_day");
        LoadState();
    }
}
