/*
 * Lays out a scrolling grid of day tiles above a row where LoadButtons shows either the claim
 * buttons or the timer.
 */
namespace Veldrun.Game.Home;

public sealed partial class LLogin30Day
{
    /// <summary>
    /// One tile for each entry of data, in its order; LoadElements uses the same index for both.
    /// </summary>
    private DayTile[] elements = null!;
    private ScrollView scrollRect = null!;
    private TextButton btClaim = null!;
    private TextButton btViewAds = null!;
    private RefreshTimer txTimeRefresh = null!;

    protected override Widget Layout() => Ui.Popup("Daily Login", Back,
        scrollRect = Ui.Scroll(Ui.Grid(COLUMNS, elements = [.. data.Select(_ => new DayTile(CELL_EXTENT))])
            .With(grid => grid.Gap = Space.SMALL).Inset(Space.TINY)),
        Ui.Row(
            btClaim = Ui.Button("Claim").Named("btClaim").OnClick(ClickBtClaim),
            btViewAds = Ui.AdButton("Claim x2").OnClick(ClickBtViewAds),
            txTimeRefresh = new RefreshTimer()));
}
