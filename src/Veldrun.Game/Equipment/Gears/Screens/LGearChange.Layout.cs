/*
 * Builds the popup that lists spare gears, with a notice for when there are none.
 */
namespace Veldrun.Game.Equipment;

public sealed partial class LGearChange
{
    private PopupFrame frame = null!;
    private ElementGrid<ElementGearChange> cells = null!;
    private Widget objNoGears = null!;
    private Picture icSlot = null!;

    /// <summary>
    /// The title and the slot icon start empty because both depend on the slot; Open fills them and
    /// switches the notice on or off before presenting.
    /// </summary>
    protected override Widget Layout() => frame = Ui.Popup("", Back,
        objNoGears = Ui.Column(
            icSlot = Ui.Icon(null, Extent.LARGE).With(icon => (icon.IsGrey, icon.Alpha) = (true, 0.6f)),
            Ui.Paragraph("No spare gear for this slot", Lettering.Heading),
            Ui.Note("Gear is found in campaign battles and in gear chests.")),
        Ui.Scroll(
            cells = new ElementGrid<ElementGearChange>(1, () => new()) { Gap = Space.SMALL }.Inset(Space.SMALL, Space.TINY)));
}
