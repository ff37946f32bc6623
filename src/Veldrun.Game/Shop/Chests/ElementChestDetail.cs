/*
 * Draws a selectable chest and reports taps through clickAction. A tap does not change its look:
 * the owner decides which chest is chosen and calls Highlight on each one.
 */
namespace Veldrun.Game.Shop;

/// <summary>A chest to choose on the chest popup; the chosen one stands open on gold.</summary>
public sealed class ElementChestDetail([Localized] string name, Sprite shut, Sprite open, Action clickAction) : View
{
    private Panel plate = null!;
    private Picture icChest = null!;
    private Picture objHighlight = null!;

    public void Highlight(bool isOn)
    {
        (plate.Surface, icChest.Sprite, objHighlight.Active) = isOn ? (Surface.Gold, open, true) : (Surface.Plate, shut, false);
        if (isOn) icChest.Pulse();
    }

    /// <summary>
    /// Starts in the unchosen look, with the shut sprite. The button is silenced because the click
    /// handler plays its own sound.
    /// </summary>
    protected override Widget Layout() => Ui.Clickable(
        plate = Ui.Panel(Surface.Plate,
            Ui.Stack(objHighlight = Ui.Rays(Extent.HUGE), icChest = Ui.Icon(shut, Extent.CELL)),
            Ui.Text(name)).Gapped(Space.NONE)
    ).Stretched().With(button => button.IsSilent = true).OnClick(() =>
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        clickAction();
    });
}
