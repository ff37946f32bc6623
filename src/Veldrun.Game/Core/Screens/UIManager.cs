namespace Veldrun.Game.Core;

/// <summary>
/// Opens, stacks and closes every screen, routes the back key, and owns the common popups, the input shield and the fade.
/// </summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public const string TEMPLATE_FOLDER = "UI/";
    public const int SORTING_ORDER_STEP = 20;

    private readonly Widget rootCanvas = new() { Name = "Overlays", SurvivesSceneLoads = true };
    private readonly Widget groupScreenOverlayUI = new Widget().Hidden();
    private readonly Dictionary<string, BaseUI> cachedUIs = [];

    /// <summary>The open screens, the most recent last.</summary>
    private readonly List<BaseUI> activeUIs = [];

    private int lastSortingOrder;
    private int overlaySortingOrder = OverlayOrder.SCREENS;

    /// <summary>The screen on top of the stack.</summary>
    public BaseUI? TopUI => activeUIs.FindLast(screen => screen.IsAlive);

    /// <summary>The screen on top of the stack that stays: one that is closing gives way to the one beneath it.</summary>
    public BaseUI? TopStayingUI => activeUIs.FindLast(screen => screen is { IsAlive: true, IsClosing: false });

    private ServiceDialog? OpenServiceDialog =>
        rootCanvas.Children.OfType<ServiceDialog>().LastOrDefault(dialog => dialog.Active);

    /// <summary>Makes a screen available under a key of <see cref="UIKey"/>.</summary>
    public static void Register(string key, Func<BaseUI> create) =>
        Templates.Register(TEMPLATE_FOLDER + key, () => create().Hidden());

    public static bool HasScreen(string key) => Templates.Find<BaseUI>(TEMPLATE_FOLDER + key) != null;

    /// <summary>Opens a screen. Its enable hook has run when this returns, so before the caller's own opening call.</summary>
    public BaseUI? LoadUI(
        string key, bool isBackable = true, bool isPoolingWhenClose = false, bool isOverlay = false, int increaseSortingOrder = 0)
    {
        if (Obtain(key) is not { } screen) return null;
        if (!activeUIs.Contains(screen)) activeUIs.Add(screen);
        screen.Sorting = isOverlay
            ? (SortingLayer.Overlay, overlaySortingOrder += SORTING_ORDER_STEP)
            : (SortingLayer.Popup, lastSortingOrder += increaseSortingOrder == 0 ? SORTING_ORDER_STEP : increaseSortingOrder);
        (screen.isPoolingWhenClose, screen.isBackable, screen.isOverlay) = (isPoolingWhenClose, isBackable, isOverlay);
        screen.isLoadFromResources = true;
        // Every screen opened by key is a popup over what was there, and opens as one, with or without an animated panel.
        screen.OpeningSeconds = AnimationPopupUI.OPENING_SECONDS;
        screen.Present();
        EventDispatcher.Post(EventID.TitlesMoved);
        return screen;
    }

    /// <inheritdoc cref="LoadUI"/>
    public T? LoadUI<T>(string key, bool isBackable = true, bool isPoolingWhenClose = false) where T : BaseUI =>
        LoadUI(key, isBackable, isPoolingWhenClose) as T;

    public bool CanBack() =>
        !isFading && (TopUI != null || OpenServiceDialog != null || waiting.Active || BackablePopups.Any(popup => popup.Active));

    public void Back()
    {
        var overlay =
            activeUIs.Where(screen => screen is { IsAlive: true, isOverlay: true }).MaxBy(screen => screen.Sorting?.Order);
        if (OpenServiceDialog is { } dialog) dialog.Back();
        else if (overlay == null) (BackablePopups.FirstOrDefault(popup => popup.IsBackable()) ?? TopUI)?.TakeBack();
        else if (overlay == TopUI) overlay.TakeBack();
    }

    /// <summary>
    /// Builds a screen before it is first opened, at a moment when the player is only looking, so that the frame in which it then
    /// opens does not build it too, nor waits for its art. It stays hidden until then, and goes as any other screen does when it
    /// closes.
    /// </summary>
    public void BuildAhead(string key)
    {
        if (cachedUIs.GetValueOrDefault(key) is { IsAlive: true }) return;
        if (Templates.Find<BaseUI>(TEMPLATE_FOLDER + key) is not { } template) return;
        var screen = cachedUIs[key] = template.Instantiate().Named(key);
        Preload.Hidden(screen);
    }

    /// <summary>Takes back a screen that has closed itself.</summary>
    internal void HideUI(BaseUI uiObject)
    {
        var top = TopUI;
        if (!activeUIs.Remove(uiObject)) return;
        EventDispatcher.Post(EventID.TitlesMoved);
        if (top != uiObject) DebugCustom.LogFormat("HideUI={0}, LastestUI={1}", uiObject.Name, top?.Name);
        else if (uiObject.isOverlay) overlaySortingOrder -= SORTING_ORDER_STEP;
        else lastSortingOrder -= SORTING_ORDER_STEP;

        if (top == uiObject && uiObject.isPoolingWhenClose) uiObject.SetParent(groupScreenOverlayUI);
        else if (cachedUIs.Remove(uiObject.Name)) uiObject.Destroy();
    }

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoads = true;
        Scene.Add(rootCanvas.Carrying(groupScreenOverlayUI));
        Fix(shieldUI, OverlayOrder.SHIELD);
        Fix(imgFade, OverlayOrder.FADE);
        Scene.Loaded += _ =>
        {
            activeUIs.RemoveAll(screen => !screen.IsAlive);
            DropTurns();
            tooltips.Close();
            EventDispatcher.Post(EventID.TitlesMoved);
        };
    }

    /// <summary>Gives a hidden widget a lasting place above the stacked screens.</summary>
    public T Fix<T>(T widget, int order) where T : Widget
    {
        widget.Hidden().Sorting = (SortingLayer.Overlay, order);
        return rootCanvas.AddChild(widget);
    }

    private BaseUI? Obtain(string key)
    {
        cachedUIs.GetValueOrDefault(key)?.FinishClosing();
        if (cachedUIs.GetValueOrDefault(key) is { IsAlive: true } cached)
        {
            cached.SetParent(null);
            return cached;
        }
        if (Templates.Find<BaseUI>(TEMPLATE_FOLDER + key) is not { } template)
        {
            Log.Error("UI key not found=" + key);
            return null;
        }
        return cachedUIs[key] = template.Instantiate().Named(key);
    }
}
