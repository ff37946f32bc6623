/*
 * Draws its whole look from IsOn in OnStateChanged, which the constructor also calls so that the
 * knob starts at the right end.
 */
namespace Veldrun.Game.Kit;

/// <summary>A sliding on and off switch.</summary>
public sealed class Switch : KitToggle
{
    /// <summary>
    /// Measured from the centre: 25 plus half of the 48 knob is 49, just within half the width of
    /// 100.
    /// </summary>
    private const float TRAVEL = 25;

    private readonly Picture knob = Ui.Icon("ui/knob", 48);
    private readonly Label on = Ui.Text("ON", Lettering.Label).Wide(Extent.SMALL).At(Spot.Left).Inset(Space.SMALL, 0);
    private readonly Label off = Ui.Text("OFF", Lettering.Label.Muted).Wide(Extent.SMALL).At(Spot.Right).Inset(Space.SMALL, 0);
    private Tween? slide;

    public Switch()
    {
        (Width, Height) = (100, 50);
        Face.Carrying(on, off, knob);
        OnStateChanged();
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        (Face.Background, on.Active, off.Active) = (IsOn ? "ui/switch-on" : "ui/switch-off", IsOn, !IsOn);
        var place = new Vector3(IsOn ? TRAVEL : -TRAVEL, 0, 0);
        // Without this, a quick second change would leave two tweens pulling the knob opposite
        // ways.
        slide?.Kill();
        if (IsHovered) slide = knob.TweenLocalMove(place, 0.12f).Unscaled();
        else knob.LocalPosition = place;
    }
}
