namespace Veldrun.Game.Core;

/// <summary>The base of every screen, popup, tab view and Home menu.</summary>
public abstract class BaseUI : View
{
    protected bool isPlaySfxClose;

    private Tween? closing;

    /// <summary>A popup with an animated panel takes no tap while it opens (<see cref="Widget.OpeningSeconds"/>).</summary>
    protected BaseUI()
    {
        mainView = AllInChildren<AnimationPopupUI>().FirstOrDefault(panel => panel.Node.GetInParents<BaseUI>() == this);
        if (mainView != null) OpeningSeconds = AnimationPopupUI.OPENING_SECONDS;
    }

    public bool isOverlay { get; set; }

    /// <summary>It was opened by key, and goes back to the screen manager when it closes.</summary>
    public bool isLoadFromResources { get; set; }

    public bool isBackable { get; set; } = true;
    public bool isPoolingWhenClose { get; set; }
    public bool isPlayAnimationClose { get; set; } = true;

    /// <summary>The screen that owns this view.</summary>
    public BaseUI? controller { get; private set; }

    /// <summary>Its closing animation is playing: it still shows, but takes no more input.</summary>
    public bool IsClosing => closing is { IsRunning: true };

    /// <summary>The animated panel, when the layout has one.</summary>
    protected AnimationPopupUI? mainView { get; }

    public virtual void Initialize() { }

    public virtual void Initialize(BaseUI controller)
    {
        this.controller = controller;
        Initialize();
    }

    /// <summary>Shows it. If it is just closing, that is finished first, so the old close cannot hide the new content.</summary>
    public void Present()
    {
        FinishClosing();
        AcceptsInput = true;
        Active = true;
    }

    /// <summary>
    /// Shows a popup that a tab or a part of a screen holds over the whole of that screen, as the screen's own popups are, so
    /// that its dim covers the screen's header and tabs too (<see cref="LiftOverScreen"/>).
    /// </summary>
    public void PresentOverScreen()
    {
        LiftOverScreen();
        Present();
    }

    /// <summary>
    /// Moves a popup that a tab or a part of a screen holds up to the screen itself, for a popup that shows itself. It stays
    /// there, in front of what the screen held before, and the screen's back key still reaches it first.
    /// </summary>
    public void LiftOverScreen()
    {
        var screen = Parent?.GetInParents<BaseUI>();
        for (var outer = screen?.Parent?.GetInParents<BaseUI>(); outer != null; outer = outer.Parent?.GetInParents<BaseUI>())
            screen = outer;
        if (screen != null && Parent != screen) screen.AddChild(this);
    }

    public virtual void Close()
    {
        if (IsClosing) return;
        if (mainView != null && isPlayAnimationClose && ActiveInHierarchy)
        {
            AcceptsInput = false;
            closing = mainView.PlayAnimationClose(Hide);
        }
        else Hide();
        if (isPlaySfxClose) AudioManager.Instance.PlaySfx(AudioTag.SFX_CLOSE);
    }

    /// <summary>Closes it at once, without animation or sound.</summary>
    public void Dismiss()
    {
        if (IsClosing) FinishClosing();
        else Hide();
    }

    public virtual void Back()
    {
        if (isBackable && !IsClosing) Close();
    }

    /// <summary>
    /// The back key's way in: the popup that it shows in front of itself takes it first, as a player expects, then the screen.
    /// </summary>
    public void TakeBack() => (FrontPopup ?? this).Back();

    /// <summary>The last open popup laid out inside it, which is in front of the rest; not one that is just closing.</summary>
    public BaseUI? FrontPopup =>
        AllInChildren<BaseUI>().LastOrDefault(ui => ui != this && ui.mainView != null && ui is { ActiveInHierarchy: true, IsClosing: false });

    /// <summary>Whether the back key should come here. It only says that the screen is showing.</summary>
    public virtual bool IsBackable() => ActiveInHierarchy;

    public virtual void CheckNotify() { }

    internal void FinishClosing() => closing?.Kill(complete: true);

    /// <summary>
    /// Runs once, on creation. Subscribe with <c>ListenWhileEnabled</c>: such listeners leave with the screen by themselves.
    /// </summary>
    protected virtual void RegisterListeners() { }

    protected override void OnCreate() => RegisterListeners();

    private void Hide()
    {
        Active = false;
        AcceptsInput = true;
        if (isLoadFromResources) UIManager.Instance.HideUI(this);
    }
}
