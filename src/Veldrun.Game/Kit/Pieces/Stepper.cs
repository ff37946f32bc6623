/*
 * Sets a number on a pill between two buttons but keeps no value itself: Label starts blank, and
 * the caller fills it and does the counting in the two actions.
 */
namespace Veldrun.Game.Kit;

/// <summary>A number between a minus and a plus button.</summary>
public sealed class Stepper : Row
{
    public Stepper(Action minus, Action plus, float extent = 64, float numberWidth = Extent.LARGE)
    {
        Minus = AddChild(Ui.SquareButton("icons/minus", Tone.Secondary, extent).Named("btMinus").OnClick(minus));
        Label = Ui.Text(extent < 64 ? Lettering.Body : Lettering.Heading);
        // At the default extent the pill is 128 wide and 64 * 0.8 = 51.2 high.
        AddChild(Ui.Stack(Label).Sized(numberWidth, extent * 0.8f).Padded(Space.SMALL, 0).At(Spot.Center)).Background = "ui/pill";
        Plus = AddChild(Ui.SquareButton("icons/plus", Tone.Secondary, extent).Named("btPlus").OnClick(plus));
        (Gap, AlignX, AlignY) = (MathF.Round(extent / 10), Align.Center, Align.Center);
    }

    public KitButton Minus { get; }
    public KitButton Plus { get; }
    public Label Label { get; }
}
