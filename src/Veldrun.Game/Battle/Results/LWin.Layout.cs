/*
 * Lays out the victory popup: three stars before turning rays with confetti, a verdict, the
 * rewards beside two ad buttons, and the ways out. The parts that change after layout are kept in
 * fields, and the clicks are passed on to ClickStar, WatchAd, ClickBtHome and ClickBtNext.
 */
using Veldrun.Engine.Effects;

namespace Veldrun.Game.Battle;

public sealed partial class LWin
{
    /// <summary>
    /// The order counts: a star's index here gives it its place in the row, its name and the number
    /// passed to ClickStar.
    /// </summary>
    private readonly StarWin[] objStars = [new(Extent.LARGE, tilt: 14), new(176, tilt: 0), new(Extent.LARGE, tilt: -14)];
    /// <summary>
    /// Does not start by itself when the screen is enabled, so it has to be played by a call.
    /// </summary>
    private readonly Particles confetti = new("confetti") { PlaysOnEnable = false };
    private Label txVerdict = null!;
    private RewardWell scrollRewards = null!;
    /// <summary>
    /// Its click handler reads this field when pressed, by which time Layout has assigned it.
    /// </summary>
    private TextButton btWatchAdXGold = null!;
    private TextButton btWatchAdXGem = null!;
    private TextButton btNext = null!;
    private Picture handTutorial = null!;

    protected override Widget Layout() => Frame(new TitleWin("Stage Clear"),
        Ui.Stack(
            Ui.Rays(),
            Ui.Row([.. objStars.Select((star, index) => star.Named($"star{index}").OnClick(() => ClickStar(index)))])
                .Gapped(-Space.SMALL),
            new Node("Confetti") { LocalScale = new Vector2(1.6f) }.Add(confetti).Node),
        txVerdict = Ui.Paragraph("", Lettering.Heading),
        InTurn(Ui.Row(
            scrollRewards = new RewardWell().Fills(),
            btWatchAdXGold = MultiplierButton("icons/gold").OnClick(() => WatchAd(btWatchAdXGold, ItemType.GOLD, PLACEMENT_GOLD)),
            btWatchAdXGem = MultiplierButton("icons/gem").OnClick(() => WatchAd(btWatchAdXGem, ItemType.GEMS, PLACEMENT_GEM)))),
        InTurn(Ui.Row(
            DamageButton(),
            HomeButton(ClickBtHome).Carrying(
                handTutorial = Ui.Icon("icons/hand", Extent.CELL).Pinned(Spot.BottomRight, Space.HUGE).With(new Bob(8, 0.8f))),
            btNext = Ui.Button("Next", Tone.Primary, "icons/play").Named("btNext").OnClick(ClickBtNext))));

    /// <summary>
    /// Comes hidden and without a caption, so both have to be set before the player can use it.
    /// </summary>
    private static TextButton MultiplierButton(Sprite currency) => Ui.AdButton("").At(Spot.Center).Hidden()
        .Carrying(Ui.Icon(currency, 56).Pinned(Spot.TopRight, Space.MEDIUM)).With(PingPongScale.Breathing());
}
