namespace Veldrun.Game.Equipment;

/// <summary>What a gear or its set gives in one kind of battle, under the name of that kind.</summary>
internal sealed class GearStatBlock([Localized] string mode, Sprite icon) : View
{
    private Widget marker = null!;
    private Label txStats = null!;

    public void Show(IEnumerable<string> lines, bool isNamed) =>
        (txStats.Text, marker.Active) = (string.Join('\n', lines), isNamed);

    protected override Widget Layout() => Ui.Panel(Surface.Bubble,
        marker = Ui.Row(Ui.Icon(icon, Extent.TINY), Ui.Text(mode, Lettering.Label.Mana)).Gapped(Space.SMALL),
        txStats = Ui.Text()
    ).Justified(Align.Start);
}
