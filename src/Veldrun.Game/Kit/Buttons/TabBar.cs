namespace Veldrun.Game.Kit;

/// <summary>A row of tabs on a gold rail. None is on until the screen sets one.</summary>
public sealed class TabBar : Column
{
    private readonly ToggleGroup group;

    public TabBar(params Tab[] tabs)
        : base(Ui.Row(tabs).Gapped(Space.TINY).Inset(Space.SMALL, 0), new Picture("ui/tab-rail"))
    {
        (Tabs, Gap, group) = (tabs, -Space.SMALL, new ToggleGroup(tabs));
        foreach (var tab in tabs)
        {
            tab.Changed += isOn =>
            {
                if (isOn) Selected?.Invoke(SelectedIndex);
            };
        }
    }

    /// <summary>Raised with the index of the tab that came on.</summary>
    public event Action<int>? Selected;

    public Tab[] Tabs { get; }

    public int SelectedIndex
    {
        get => Array.IndexOf(Tabs, group.Selected);
        set => Tabs[value].IsOn = true;
    }

    /// <summary>
    /// The tabs share the rail evenly while every name fits its share. Once one does not, as a long word in some languages
    /// does, each gets room in proportion to its name, so that no name shrinks far below the others.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (float.IsFinite(room.X) && Tabs.Length > 0)
        {
            float share = (room.X - 2 * Space.SMALL - Space.TINY * (Tabs.Length - 1)) / Tabs.Length;
            var natural = Array.ConvertAll(Tabs, tab => Measure(tab, new Vector2(float.PositiveInfinity)).X);
            bool fits = Array.TrueForAll(natural, width => width <= share);
            for (int i = 0; i < Tabs.Length; i++) Tabs[i].Grow = fits ? 1 : natural[i];
        }

        return base.MeasureContent(room);
    }
}
