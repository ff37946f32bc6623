/*
 * Builds the widgets of a mission row and keeps those that LoadInfo fills in. The layout decides
 * no state itself: LoadInfo chooses which parts are active.
 */
namespace Veldrun.Game.Home;

public sealed partial class ElementMission
{
    private Panel panel = null!;
    private Picture icon = null!;
    private IconLabel textQuestPoint = null!;
    private Label textDescription = null!;
    private Bar imgProgress = null!;
    private CellReward cellReward = null!;
    private TextButton btGoTo = null!;
    private TextButton btClaim = null!;
    private TextButton btWatchAdX2 = null!;
    private Widget labelCompleted = null!;
    private Widget groupComingSoon = null!;

    /// <summary>
    /// The slot at the end holds the possible outcomes together: go, claim, claim double, completed
    /// or coming soon. Both claim buttons can show at once, while a mission that is not open shows
    /// the note alone. A new outcome needs a widget here and a flag in LoadInfo.
    /// </summary>
    protected override Widget Layout() => panel = Ui.Panel(Surface.Paper, Ui.Row(
        Ui.Medallion(icon = Ui.Icon(null), Claims.CELL).Carrying(textQuestPoint = Ui.Amount("icons/star", Lettering.Label)
            .Pinned(Spot.Bottom, Space.SMALL)),
        Ui.Column(textDescription = Ui.Note().Left(), imgProgress = Ui.Bar()).Gapped(Space.TINY).Fills(),
        cellReward = new CellReward(Claims.CELL),
        Claims.Slot(
            btGoTo = Ui.SmallButton("Go", Tone.Secondary).OnClick(GoTo),
            btClaim = Ui.SmallButton("Claim").Named("btClaim").OnClick(ClickBtClaim),
            btWatchAdX2 = Ui.SmallButton("", Tone.Magic, "icons/ad").OnClick(ClickBtWatchAdX2),
            labelCompleted = Claims.Done("Completed"),
            groupComingSoon = Ui.Note("Coming soon"))));
}
