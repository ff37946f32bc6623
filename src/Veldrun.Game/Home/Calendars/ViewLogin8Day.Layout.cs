/*
 * Lays out what both tracks share: the poster with its note, the grid of day cards, the rewards of
 * the chosen day and a bottom slot for its state. The widgets start without data; OnEnable and
 * ReloadInfo fill them.
 */
namespace Veldrun.Game.Home;

public abstract partial class ViewLogin8Day
{
    protected const float POSTER_HEIGHT = 176;

    private const int COLUMNS = 4;

    protected TextButton btClaim = null!;
    /// <summary>
    /// Starts hidden, and only the paid track turns it on.
    /// </summary>
    protected IconLabel txTimeLeft = null!;
    /// <summary>
    /// One tile per day in list order, so that a tile's index is also its day index in ReloadInfo
    /// and Card.
    /// </summary>
    private readonly DayTile[] cards = [.. days.Select(_ => new DayTile(Claims.CELL))];
    private Label txNote = null!;
    private Label txDay = null!;
    private RewardGrid rwCells = null!;
    private IconLabel txWait = null!;
    private Widget objClaimed = null!;

    /// <summary>The picture that advertises the track, with room on its left for the note.</summary>
    protected abstract Widget Poster();

    /// <summary>
    /// The claim button, the wait pill and the received mark share one slot, where ReloadInfo shows
    /// the one that fits the day's status. The paid track's button starts without text because its
    /// OnEnable writes the price there.
    /// </summary>
    protected override Widget Layout() => Ui.Column(
        Ui.Stack(
            Poster().Covering(-Space.TINY),
            new Picture("ui/banner-frame").Covering(),
            Ui.Column(
                txNote = Ui.Text(Lettering.Heading).Left().Wide(Extent.SHOWPIECE).At(Spot.Left),
                txTimeLeft = Ui.Pill("icons/clock", Lettering.Tiny).At(Spot.Left).Hidden()
            ).Gapped(Space.TINY).Padded(Space.LARGE, 0)
        ).High(POSTER_HEIGHT),
        Ui.Grid(COLUMNS, [.. cards.Select(Card)]).With(grid => grid.Gap = Space.MEDIUM),
        Ui.Panel(Surface.PaperWell, txDay = Ui.Paragraph(), rwCells = new RewardGrid(5, Claims.CELL)),
        Ui.Stack(
            btClaim = Ui.Button(isFree ? Loc.Key("Claim") : "").OnClick(ClickBtClaim),
            txWait = Ui.Pill("icons/hourglass", Lettering.Body),
            objClaimed = Claims.Done("Received")
        ).High(Claims.CELL));

    private KitButton Card(DayTile tile, int day) =>
        Ui.Clickable(tile).With(card => card.IsSilent = true).OnClick(() => OnClickCard(day));
}
