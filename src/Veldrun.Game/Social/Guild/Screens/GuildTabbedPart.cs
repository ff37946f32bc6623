namespace Veldrun.Game.Social;

/// <summary>A part of the guild screen made of tabs, which reopens on the tab last chosen while the screen exists.</summary>
public abstract class GuildTabbedPart : BaseUI
{
    protected TabBar tabs = null!;
    protected BaseUI[] tabViews = null!;

    /// <summary>The tab last chosen while the screen exists.</summary>
    public int curTabIndex { get; private set; }

    public void ShowTabView(int index)
    {
        curTabIndex = index;
        foreach (var (i, view) in tabViews.Index()) view.Active = i == index;
    }

    public void OnSwitchTab(int index, bool value)
    {
        if (value) ShowTabView(index);
    }

    protected override void RegisterListeners() => tabs.Selected += ShowTabView;

    protected override void OnEnable()
    {
        tabs.SelectedIndex = curTabIndex;
        ShowTabView(curTabIndex);
    }
}
