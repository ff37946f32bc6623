/*
 * Lays out the popup as a scrolling grid whose elements are created with Choose as their callback.
 */
namespace Veldrun.Game.Equipment;

public sealed partial class LRewardChoice
{
    private ElementGrid<ElementRewardChoice> elements = null!;

    protected override Widget Layout() => Ui.Popup("Choose a Reward", Back,
        Ui.Scroll(
            elements = new ElementGrid<ElementRewardChoice>(3, () => new(Choose)) { Gap = Space.SMALL, CentersLastRow = true }));
}
