/*
 * Puts an optional icon, a caption and a dot on a face that OnStateChanged restyles whenever the
 * tab goes on or off.
 */
namespace Veldrun.Game.Kit;

/// <summary>One tab of a <see cref="TabBar"/>.</summary>
public sealed class Tab : KitToggle
{
    public Tab([Localized] string key, Sprite? icon)
    {
        Label = Ui.Text(key);
        Face.Carrying(Ui.Row(icon == null ? null : Ui.Icon(icon, 38), Label).Gapped(Space.TINY), Dot = Ui.Dot().Inset(new Insets(-2, 0)));
        (Height, Grow) = (Extent.MEDIUM, 1);
        // Comes after Label is set, because the override colours it.
        OnStateChanged();
    }

    public Label Label { get; }
    public Picture Dot { get; }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        Face.Background = IsOn ? "ui/tab-on" : "ui/tab-off";
        // The extra 10 sets an off tab's caption lower.
        Face.Padding = new Insets(Space.SMALL, IsOn ? 0 : 10, Space.SMALL, 0);
        Label.Color = IsOn ? Color.White : Palette.Mist;
    }
}
