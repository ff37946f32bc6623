using Veldrun.Engine.Text;

namespace Veldrun.Game.Kit;

/// <summary>An icon and a short text side by side.</summary>
public sealed class IconLabel : Row
{
    private const float ICON_TO_TEXT = 1.6f;

    public IconLabel(Sprite? icon, TextStyle style)
    {
        Icon = AddChild(Ui.Icon(icon, style.Size * ICON_TO_TEXT));
        Label = AddChild(Ui.Text(style));
        (Gap, AlignX, AlignY, Icon.Active) = (Space.TINY, Align.Center, Align.Center, icon != null);
    }

    public Picture Icon { get; }
    public Label Label { get; }

    /// <summary>The icon beside the text, shown only while there is one: a pill made without it gains it here.</summary>
    public Sprite? IconSprite
    {
        get => Icon.Sprite;
        set => (Icon.Sprite, Icon.Active) = (value, value != null);
    }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>Shows a price, in the configured red when the player cannot pay it.</summary>
    public void ShowCost(long cost, bool isAffordable = true) =>
        (Text, Label.Color) = (cost.ToShortString(), isAffordable ? Label.Style.Color : GameConfig.Instance.colorRed);
}
