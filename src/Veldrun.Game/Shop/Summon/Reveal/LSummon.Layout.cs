/*
 * Builds the reveal screen and lays its cards out. Layout creates the buttons, the hint and the
 * showcase hidden, and the routines in the other half of the class switch them on as the reveal
 * goes along. The two footers dock at the same place, so the Open All button and the hint are
 * hidden again before the closing buttons appear. LayCards needs the cards to exist already, so
 * Open calls it after filling them.
 */
namespace Veldrun.Game.Shop;

public sealed partial class LSummon
{
    private const float SMALL_CARD = 152;
    private const float LARGE_CARD = 300;

    private Column objArea = null!;
    private TapHint txHint = null!;
    private TextButton btOpenAll = null!;
    private Button btShowcase = null!;
    private SummonShowcase showcase = null!;
    private TextButton btBack = null!;
    private SummonButton btOpenAgainX1 = null!;
    private SummonButton btOpenAgainX10 = null!;

    protected override Widget Layout() => Ui.Stack(
        Ui.Backdrop("scenes/summon"),
        objArea = Ui.Column().Gapped(Space.LARGE).Inset(new Insets(0, 0, 0, Extent.CELL)),
        Footer(
            txHint = Ui.TapLine("Tap the card to reveal it").Hidden(),
            btOpenAll = Ui.Button("Open All", Tone.Magic).Named("btOpenAll").OnClick(ClickBtOpenAll).Hidden()),
        btShowcase = new Button(showcase = new SummonShowcase()).OnClick(() => isShowcaseSkipped = true).Hidden(),
        Ui.Row(ItemPurse.Of(ItemType.SUMMON_SCROLL), ItemPurse.Of(ItemType.GEMS).With(purse => purse.IsExact = true))
            .At(Spot.TopRight).Inset(Space.LARGE),
        Footer(
            btBack = Ui.Button("Back", Tone.Danger).Named("btBack").OnClick(OnClickBtClose).Hidden(),
            btOpenAgainX1 = new SummonButton(SummonKind.Heroes, 1).Named("btOpenAgainX1").Hidden(),
            btOpenAgainX10 = new SummonButton(SummonKind.Heroes, Summons.MANY).Named("btOpenAgainX10").Hidden())
    ).With(screen => screen.BlocksPointer = true);

    /// <summary>The line that asks for a card to be turned, while one waits.</summary>
    public Label Hint => txHint;

    private static Row Footer(params ReadOnlySpan<Node?> buttons) =>
        Ui.Row(buttons).Gapped(Space.LARGE).High(Extent.HUGE).Docked(Spot.Bottom).Inset(Space.LARGE);

    /// <summary>Ten cards lie in rows of three, four and three.</summary>
    private void LayCards()
    {
        // Rows with no cards are dropped. One card gives one row, five give rows of three and two,
        // ten give three, four and three, and any beyond the tenth join the last row.
        foreach (var row in new[] { cards.Take(3), cards.Take(3..7), cards.Skip(7) }.Where(row => row.Any()))
            objArea.AddChild(Ui.Row([.. row]));
    }
}
