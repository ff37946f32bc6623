namespace Veldrun.Game.Shop;

/// <summary>
/// The look that the rows of offers and bundles share: a picture, the name with its badges and countdown, the price on the right
/// and a line of reward cells below.
/// </summary>
public abstract class OfferRow : View
{
    public const int CELLS = 5;
    private const float PRICE_WIDTH = 190;

    private readonly CellReward[] rewardCells = [.. Enumerable.Range(0, CELLS).Select(_ => new CellReward(Extent.CELL - 8))];

    protected Label txName { get; private set; } = null!;
    protected Label txTimeLeft { get; private set; } = null!;
    protected Picture picture { get; private set; } = null!;
    protected Widget timeLeft { get; private set; } = null!;
    protected Panel plate { get; private set; } = null!;

    /// <summary>A chest of the offer's rarity, or a gift for one that is free.</summary>
    public static Sprite PictureOf(OfferPackageData package) => package switch
    {
        { isFree: true } => "icons/gift",
        { tier: Tier.SSR } => "icons/chest-gold",
        { tier: Tier.SR } => "icons/chest-silver",
        _ => "icons/chest-wood",
    };

    /// <summary>A price before the sale, struck through; hidden until shown.</summary>
    public static Widget StruckPrice(Label price) => Ui.Stack(
        price,
        new Picture(Sprite.White) { Fit = PictureFit.Stretch, Color = Palette.Bad }.Covering().Inset(-Space.TINY, 11)
    ).At(Spot.Center).Hidden();

    protected static Widget Badge(Label text, Surface surface) => Ui.Panel(surface, text).Padded(Space.MEDIUM, Space.TINY).Hidden();

    /// <summary>The badges beside the name, each hidden until it is given a text.</summary>
    protected abstract IEnumerable<Widget> Badges();

    /// <summary>The buy button and what goes with it.</summary>
    protected abstract Widget PriceColumn();

    /// <summary>Shows the rewards in order; those past the last cell are not shown.</summary>
    protected void ShowRewards(List<RewardData> rewards)
    {
        foreach (var (i, cell) in rewardCells.Index())
        {
            cell.Active = false;
            if (i < rewards.Count) cell.Load(rewards[i]);
        }
    }

    protected override Widget Layout() => plate = Ui.Panel(Surface.Paper,
        Ui.Row(
            Ui.Stack(Ui.Rays(Extent.LARGE), picture = Ui.Icon(null, Extent.MEDIUM).Pinned(Spot.Center))
                .Sized(Extent.CELL - 8, Extent.CELL - 8),
            Ui.Column(
                txName = Ui.Text(Lettering.Heading).Left(),
                Ui.Row([.. Badges()]).Gapped(Space.SMALL).Justified(Align.Start),
                timeLeft = Ui.Row(Ui.Icon("icons/clock", Extent.TINY), txTimeLeft = Ui.Text(Lettering.Label))
                    .Gapped(Space.TINY).Justified(Align.Start)
            ).Gapped(Space.TINY).Fills(),
            PriceColumn().Wide(PRICE_WIDTH)),
        Ui.Row(rewardCells).Gapped(Space.SMALL).Justified(Align.Start)
    ).Gapped(Space.SMALL);
}
