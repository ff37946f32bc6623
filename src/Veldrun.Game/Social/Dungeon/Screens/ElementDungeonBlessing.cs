/*
 * Holds the choice of blessings for one stat, as a count already bought (countPurchased) and a
 * count chosen on top of it (countPreview). The minus, plus and step handlers change countPreview
 * alone, then call ReloadInfo, which reads the bought count again and redraws the cells, texts and
 * bonus. ApplyBlessings turns the choice into a purchase and clears it. The owner must set
 * blessingController before the first Load, because each redraw ends by calling it.
 */
namespace Veldrun.Game.Social;

/// <summary>
/// One stat's blessings: twenty steps, those bought and those chosen to buy. A step tapped fills the row up to it; minus and plus
/// take one step off or add one.
/// </summary>
public sealed class ElementDungeonBlessing : View
{
    public const int MAX_BLESSING = 20;

    private const float STEP_WIDTH = 22;
    private const float STEP_HEIGHT = 30;

    /// <summary>
    /// Created with the field so that Layout can place it; the constructor gives it its sprite
    /// afterwards.
    /// </summary>
    private readonly Picture icStat = Ui.Icon(null);
    private readonly KitButton[] buttonCells = new KitButton[MAX_BLESSING];
    private readonly Picture[] purchasedCells = new Picture[MAX_BLESSING];
    private readonly Picture[] progressCells = new Picture[MAX_BLESSING];
    private Label txStatName = null!;
    private Label txTotalBonus = null!;
    private Prose txDescription = null!;

    /// <summary>
    /// The loop names cells that Layout creates, so Layout must have filled buttonCells before this
    /// body runs.
    /// </summary>
    public ElementDungeonBlessing(StatsModifierType statType, Sprite icon)
    {
        this.statType = statType;
        icStat.Sprite = icon;
        Name = $"blessing{statType}";
        foreach (var (step, cell) in buttonCells.Index()) cell.Name = $"{statType}-step{step + 1}";
    }

    public StatsModifierType statType { get; }
    public string statName { get; private set; } = "";
    public int countPurchased { get; private set; }
    public int countPreview { get; private set; }
    public PopupDungeonSupportBlessing blessingController { get; set; } = null!;

    /// <summary>A number of blessings as the player reads it: speed in points, the rest as percentages.</summary>
    public static string FormatValue(StatsModifierType statType, int count, bool isWhite)
    {
        // Speed is rounded to a plain number and ignores isWhite; the other stats go through the
        // rate format, where isWhite picks the colour.
        float value = DungeonData.GetBlessingValue(statType, count);
        return statType == StatsModifierType.SPEED_TB ? $"{Numbers.Round(value)}"
            : value.ToStringRate(isWhite ? ColorText.WHITE : ColorText.NONE);
    }

    /// <summary>
    /// Drops a choice that was not bought; statName must be set before ReloadInfo puts it in the
    /// texts.
    /// </summary>
    public void Load()
    {
        statName = StatsUtils.GetStatName(statType);
        countPreview = 0;
        ReloadInfo();
    }

    public void ReloadInfo()
    {
        countPurchased = GameData.userData.challenges.GetPurchasedBlessing(statType);
        // With 3 bought and 2 chosen, cells 0 to 2 show as bought and cells 0 to 4 as progress.
        // The two overlap, and Step lists the bought picture last so that it covers the other.
        for (int i = 0; i < MAX_BLESSING; i++)
        {
            purchasedCells[i].Active = i < countPurchased;
            progressCells[i].Active = i < countPurchased + countPreview;
        }

        txStatName.Text = statName;
        txDescription.Text = Loc.Format("Each blessing increase {0} of all allies by {1}.", statName,
            FormatValue(statType, 1, isWhite: true));
        txTotalBonus.Text = $"<color=yellow>+{FormatValue(statType, countPurchased + countPreview, isWhite: false)}</color>";
        blessingController.ReloadStones();
    }

    public void ClickBtMinus()
    {
        if (countPreview <= 0) return;
        countPreview--;
        ReloadInfo();
    }

    public void ClickBtPlus()
    {
        if (countPurchased + countPreview >= MAX_BLESSING) return;
        countPreview++;
        ReloadInfo();
    }

    public void ClickBtCell(int index)
    {
        // The index counts from 0. With 3 bought, tapping index 4 gives max(5, 3) - 3 = 2 chosen;
        // tapping index 1 gives max(2, 3) - 3 = 0, so a tap on a bought step clears the choice and
        // the count cannot go negative.
        countPreview = Math.Max(index + 1, countPurchased) - countPurchased;
        ReloadInfo();
    }

    public void ApplyBlessings()
    {
        if (countPreview <= 0) return;
        GameData.userData.challenges.PurchaseBlessing(statType, countPreview);
        // Cleared after the purchase and before the redraw, or the steps just bought would be
        // counted twice in the bonus.
        countPreview = 0;
        ReloadInfo();
    }

    protected override Widget Layout() => Ui.Panel(Surface.Paper,
            Ui.Row(
                Ui.Medallion(icStat, Extent.MEDIUM),
                Ui.Column(
                    Ui.Row(txStatName = Ui.Paragraph("", Lettering.Heading).Left().Fills().With(label => label.Wraps = false),
                        txTotalBonus = Ui.Text(Lettering.Heading).Right()),
                    txDescription = Ui.Paragraph("", Lettering.Label).Left()
                ).Gapped(Space.TINY).Fills()),
            Ui.Row(
                Ui.SquareButton("icons/minus", Tone.Secondary, Extent.SMALL).Named("btMinus").OnClick(ClickBtMinus),
                Ui.Row([.. Enumerable.Range(0, MAX_BLESSING).Select(Step)]).Gapped(1).At(Spot.Center).Fills(),
                Ui.SquareButton("icons/plus", Tone.Secondary, Extent.SMALL).Named("btPlus").OnClick(ClickBtPlus)
            ).Gapped(Space.SMALL)
        ).Gapped(Space.SMALL).Padded(Space.MEDIUM, Space.SMALL);

    private KitButton Step(int index) => buttonCells[index] = Ui.Clickable(
        progressCells[index] = new Picture("dungeon/step-preview") { Fit = PictureFit.Stretch }.Covering().Hidden(),
        purchasedCells[index] = new Picture("dungeon/step-bought") { Fit = PictureFit.Stretch }.Covering().Hidden()
    ).Sized(STEP_WIDTH, STEP_HEIGHT).With(step => step.Face.Background = "dungeon/step")
        .OnClick(() => ClickBtCell(index));
}
