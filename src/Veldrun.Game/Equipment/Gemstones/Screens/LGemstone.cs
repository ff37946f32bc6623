namespace Veldrun.Game.Equipment;

/// <summary>The screen on which gemstones are socketed and combined.</summary>
public sealed partial class LGemstone : BaseUI
{
    public static GemstoneTab curView { get => PerRun<Memory>.Value.view; set => PerRun<Memory>.Value.view = value; }

    /// <summary>Opens the screen on the sockets of a unit.</summary>
    /// <param name="battle">The battle whose numbers it shows first; the real-time battle's when none is named.</param>
    public static void OpenFor(UserAlly unit, StatsFold? battle = null)
    {
        ViewEquipGemstone.Remember(unit);
        (ViewEquipGemstone.viewed, curView) = (battle ?? StatsFold.RealTime, GemstoneTab.EQUIP);
        UIManager.Instance.LoadUI(UIKey.GEMSTONES);
    }

    public void ShowView(GemstoneTab type)
    {
        tabs.SelectedIndex = (int)(curView = type);
        foreach (var (i, view) in views.Index()) view.Active = i == (int)curView;
    }

    public override void Close()
    {
        base.Close();
        EventDispatcher.Post(EventID.ClosePopupGemstone);
    }

    protected override void RegisterListeners() => tabs.Selected += OnSwitchTab;

    protected override void OnEnable() => ShowView(curView);

    private void OnSwitchTab(int index)
    {
        if (index == (int)curView) return;
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        ShowView((GemstoneTab)index);
        if (curView == GemstoneTab.COMBINE) TutorialController.Instance.Next();
    }

    private sealed class Memory
    {
        public GemstoneTab view;
    }
}
