namespace Veldrun.Game.Kit;

/// <summary>What every screen at the end of a battle has: a titled frame, the damage report and a way out.</summary>
public abstract class BattleResultUI : BaseUI
{
    /// <summary>
    /// How long after the player first sees the screen its buttons start to come in: the panel has opened, and stood a beat.
    /// The last of them is in about a second after the screen was first seen, so that taps meant for the battle, made as it
    /// ended, do not land on one; a tap once they are in goes through at once.
    /// </summary>
    public const float BUTTONS_AFTER = (float)AnimationPopupUI.OPENING_SECONDS + 0.2f;

    /// <summary>The buttons that come in one after another, in their order.</summary>
    private readonly List<Widget> comingIn = [];

    private Routine interstitial;

    protected BattleResultUI() => Entrance.InTurn(BUTTONS_AFTER, comingIn);

    /// <summary>How long after the player first sees the screen the last of its buttons has come in.</summary>
    protected float ButtonsIn => BUTTONS_AFTER + Math.Max(0, comingIn.Count - 1) * Entrance.STAGGER + Entrance.SECONDS;

    protected static DynamicValue Battle => DynamicValue.Current;

    /// <summary>Only a button leaves it: closed by the back key, it would strand the player in a finished battle.</summary>
    public override void Back() { }

    /// <summary>
    /// Has the art of a battle's end rasterised while the battle plays, so that the result's first frames find it ready: the
    /// crests of a win and of a loss, and that of a level gained.
    /// </summary>
    public static void PreloadArt() => Preload.Pictures("ui/crest-win", "ui/crest-lose", "ui/home/crest");

    protected static PopupFrame Frame(ResultTitle title, params ReadOnlySpan<Node?> body)
    {
        var frame = Ui.Popup("", close: null, body);
        frame.Ribbon.Hidden();
        frame.Body.Carrying(title.Pinned(Spot.Top, ResultTitle.OVERHANG))
            .Inset(frame.Body.Margin with { Top = ResultTitle.OVERHANG });
        return frame;
    }

    /// <summary>
    /// Holds every button back until the lead one has come in and the player has had it in sight a while longer, as for what a
    /// guide says of it; with no while, each takes a press as it comes in.
    /// </summary>
    protected void HoldButtons(Widget lead, float seenFor)
    {
        float leadDelay = lead.Get<Entrance>()!.delay;
        foreach (var button in comingIn)
        {
            var entrance = button.Get<Entrance>()!;
            entrance.Lingers = seenFor > 0 ? Math.Max(0, leadDelay - entrance.delay) + seenFor : 0;
        }
    }

    /// <summary>A row whose buttons come in after the panel, in turn with those of the rows before it.</summary>
    protected Row InTurn(Row row)
    {
        foreach (var child in row.Children)
        {
            if (child is Button button) comingIn.Add(button);
        }

        return row;
    }

    protected static KitButton DamageButton() => Ui.SquareButton("icons/chart", Tone.Battle, 80).Named("btDamageInfo")
        .OnClick(() => UIManager.Instance.LoadUI(UIKey.GAME_RESULT_DAMAGE_INFO));

    protected static TextButton HomeButton(Action click) =>
        Ui.Button("Home", Tone.Secondary, "icons/home").Named("btHome").OnClick(click);

    /// <summary>
    /// Counts the battle at once and shows a due interstitial after a moment on this screen. Once the player has left, it
    /// waits for the next result screen: the screen still shows while the fade and its closing run, over whatever comes next.
    /// </summary>
    protected void ShowAdBattleAfter(float seconds)
    {
        interstitial.Stop();
        if (TrackerController.Instance.CountAdBattle())
            interstitial = Delay(seconds, TrackerController.Instance.ShowInterstitialBattle);
    }

    protected void Leave(string scene, Action? afterClosing = null)
    {
        interstitial.Stop();
        UIManager.Instance.FadeToLoadScene(scene, () =>
        {
            Close();
            afterClosing?.Invoke();
        });
    }

    protected void LeaveForHome(HomeNavigation destination) =>
        Leave(StaticValue.SCENE_HOME, () => HomeManager.navigation = destination);
}
