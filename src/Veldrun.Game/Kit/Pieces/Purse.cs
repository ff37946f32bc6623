namespace Veldrun.Game.Kit;

/// <summary>A balance on a dark pill behind its currency's icon.</summary>
public sealed class Purse : Widget
{
    private readonly RollingNumber number;

    public Purse(Sprite icon, Action? getMore)
    {
        (Width, Height, Background) = (getMore == null ? 136 : 156, 44, "ui/pill");
        (Margin, Padding) = (new Insets(Space.MEDIUM, 0, 0, 0), new Insets(38, 0, getMore == null ? Space.MEDIUM : 42, 0));
        Label = AddChild(Ui.Text());
        Icon = AddChild(Ui.Icon(icon, 56).Pinned(Spot.Left, Space.MEDIUM));
        number = Label.Add(new RollingNumber(Label, (amount, into) => IsExact ? RollingNumber.Exact(amount, into) : amount.WriteShort(into)));
        if (getMore != null) Plus = AddChild(Ui.IconButton("ui/plus", 45).Pinned(Spot.Right, 2).OnClick(getMore));
    }

    public Label Label { get; }
    public Picture Icon { get; }
    public KitButton? Plus { get; }

    /// <summary>Shows every digit instead of the short form.</summary>
    public bool IsExact { get; set; }

    /// <summary>Setting it while the purse is showing counts up or down to the new amount.</summary>
    public long Amount
    {
        get => number.Value;
        set => number.Value = value;
    }
}
