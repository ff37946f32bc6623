namespace Veldrun.Game.Upgrade;

/// <summary>One stat in a small well: its icon, its name and a value that counts up when it grows.</summary>
public sealed class StatTile : Panel
{
    private readonly Label value = Ui.Text().Left();
    private readonly RollingNumber number;

    public StatTile(Sprite icon, [Localized] string key, Surface surface = Surface.Well) : base(surface)
    {
        number = value.Add(new RollingNumber(value, RollingNumber.Exact));
        var texts = Ui.Column(Ui.Text(key, Lettering.Tiny.Mana).Left(), value).Gapped(-Space.TINY).Fills();
        AddChild(Ui.Row(Ui.Icon(icon, Extent.SMALL), texts).Gapped(Space.TINY));
        (Padding, Name) = (Space.SMALL, key);
    }

    public void Show(float amount) => number.Value = (long)MathF.Round(amount);

    public void Show(string text) => value.Text = text;
}
