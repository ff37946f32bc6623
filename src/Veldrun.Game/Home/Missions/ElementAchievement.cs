/*
 * Shows an achievement's progress toward its next milestone and pays that milestone on a click.
 * Load turns the record into one of three looks: in progress, ready to claim or completed. It also
 * keeps the record and the rewards on display, which OnButtonClaimClicked uses afterwards. The
 * claim ends with an event that makes the list load its rows again.
 */
namespace Veldrun.Game.Home;

/// <summary>The row of one achievement, at its next milestone or, with all claimed, at its last.</summary>
public sealed class ElementAchievement : View
{
    private Panel panel = null!;
    private Picture icon = null!;
    private Label textDescription = null!;
    private Bar imgProgress = null!;
    private RewardGrid rewardCells = null!;
    private TextButton btnClaim = null!;
    private Widget labelCompleted = null!;
    private UserAchievement data = null!;
    private List<RewardData> rewards = [];

    public void Load(UserAchievement record)
    {
        data = record;
        // Without static data the row keeps its former look, although it already holds the new
        // record.
        if (record.staticData is not { } entry) return;
        // Levels count from one: after two claims this asks for level 3.
        var milestone = entry.milestones.AtLevel(record.claimedTimes + 1);
        (bool isCompleted, bool isReady, long progress) = (record.IsCompleted(), record.IsReady(), record.GetProgress());
        rewardCells.Load(rewards = milestone.rewards);
        (icon.Sprite, textDescription.Text) = (entry.detail.icon, record.GetDescription());
        (panel.Surface, Alpha) = (isReady ? Surface.Gold : Surface.Paper, isCompleted ? Claims.DONE_ALPHA : 1);
        // A completed achievement has no further milestone to measure against, so its bar is
        // simply full. Otherwise 30 of 40 gives 0.75, and the cast keeps the fraction.
        imgProgress.Value = isCompleted ? 1 : (float)progress / milestone.requirement;
        imgProgress.Tone = isCompleted || isReady ? Tone.Primary : Tone.Battle;
        imgProgress.Label.Text = isCompleted ? Loc.Get("Completed") : progress.OutOf(milestone.requirement);
        (btnClaim.Active, btnClaim.Interactable, labelCompleted.Active) = (!isCompleted, isReady, isCompleted);
    }

    protected override Widget Layout() => panel = Ui.Panel(Surface.Paper, Ui.Row(
        Ui.Medallion(icon = Ui.Icon(null), Claims.CELL),
        Ui.Column(textDescription = Ui.Note().Left(), imgProgress = Ui.Bar()).Gapped(Space.TINY).Fills(),
        rewardCells = new RewardGrid(2, Claims.CELL),
        Claims.Slot(
            btnClaim = Ui.SmallButton("Claim").OnClick(OnButtonClaimClicked),
            labelCompleted = Claims.Done("Completed"))));

    private void OnButtonClaimClicked()
    {
        if (!data.IsReady()) return;
        data.Claim();
        // Pays the list saved by Load, since the record has moved on with the claim and would now
        // lead to the next milestone.
        ItemUtils.Receive(rewards, showPopup: false, trackingSource: "achievement");
        UIManager.Instance.ShowToastMessage("Claim rewards successfully");
        // Comes last, because the reload it sets off may give this row another record and other
        // rewards.
        this.PostEvent(EventID.CompleteAchievement);
    }
}
