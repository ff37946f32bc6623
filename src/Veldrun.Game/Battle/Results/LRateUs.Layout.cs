/*
 * Lays out the rating popup, pairing each filled star with an empty one that remains when
 * ShowRating hides it. The buttons are named from 1, but ClickStar is given an index from 0.
 */
namespace Veldrun.Game.Battle;

public sealed partial class LRateUs
{
    protected override Widget Layout() => Ui.Popup("Rate Us", Back,
        Ui.Stack(Ui.Rays(), Ui.Icon("icons/castle", Extent.HUGE)),
        Ui.Paragraph("Are you enjoying Veldrun?", Lettering.Heading),
        Ui.Row([.. activeStars.Select((star, i) =>
            Ui.Clickable(Ui.Icon("icons/star-empty", Extent.CELL), star).Named($"Star{i + 1}")
                .OnClick(() => ClickStar(i)))]).Gapped(Space.TINY),
        Ui.Row(
            Ui.Button("Later", Tone.Secondary).OnClick(Back),
            Ui.Button("Rate").OnClick(ClickBtRate)));
}
