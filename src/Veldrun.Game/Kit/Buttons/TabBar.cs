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
}
