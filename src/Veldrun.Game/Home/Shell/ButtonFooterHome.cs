/*
 * Gives the tabs of Home a common button, while subclasses supply the unlock stage, the news check
 * and the analytics names. CheckNotify decides between lock and dot, Highlight shows which tab is
 * open, and OnClick opens the tab if its stage has been reached. Neither the dot nor the highlight
 * updates by itself: the code that owns the buttons has to call those methods.
 */
namespace Veldrun.Game.Home;

/// <summary>The button of one tab of Home. Each kind says when it wears the dot.</summary>
public abstract class ButtonFooterHome : KitButton
{
    private const float RAISED_SCALE = 1.36f;
    private const float RAISED_LIFT = 18;

    private readonly Picture objHighlight =
        new Picture("ui/footer-tab").Covering().Inset(new Insets(0, -Space.LARGE, 0, -Space.SMALL));
    private readonly Picture notify = Ui.Dot();
    private readonly Picture objLocked = Ui.Icon("icons/lock", Extent.SMALL).Pinned(Spot.BottomRight, Space.SMALL).Hidden();
    private readonly Picture icon;
    private readonly Widget emblem;
    private readonly Label caption;

    protected ButtonFooterHome(HomeMenuType type, [Localized] string key, Sprite sprite)
    {
        (this.type, Name, Grow, AlignY, IsSilent) = (type, GetType().Name, 1, Align.Stretch, true);
        Face.Carrying(
            objHighlight.Hidden(),
            Ui.Column(
                emblem = Ui.Stack(icon = Ui.Icon(sprite), objLocked, notify).At(Spot.Center),
                caption = Ui.Text(key)
            ).Gapped(Space.NONE).Padded(new Insets(Space.SMALL, Space.SMALL, Space.SMALL, 0)));
    }

    public HomeMenuType type { get; }

    public bool IsDotted => notify.Active;

    protected static UserData Player => GameData.userData;

    /// <summary>The tab's name and id in the analytics.</summary>
    protected abstract (string Name, string Id) Tracking { get; }

    protected abstract bool HasNews { get; }
    /// <summary>
    /// A tab that doesn't override this has 0 as its unlock stage.
    /// </summary>
    protected virtual int UnlockStage => 0;

    /// <summary>
    /// The open tab takes a larger share of the row: next to four others at 1, it gets 1.25 / 5.25,
    /// about 24% of the shared width.
    /// </summary>
    public void Highlight(bool isOn)
    {
        (objHighlight.Active, Grow, caption.Color) = (isOn, isOn ? 1.25f : 1, isOn ? Color.White : Palette.Mist);
        // Stops the tweens still running, so that a quick change of tab doesn't leave two of them
        // pulling the emblem to different ends.
        emblem.KillTweens();
        emblem.TweenScale(isOn ? RAISED_SCALE : 1, 0.2f).Eased(Ease.OutBack).Unscaled();
        emblem.TweenLocalMove(new Vector3(0, isOn ? RAISED_LIFT : 0, 0), 0.2f).Unscaled();
    }

    public void CheckNotify()
    {
        objLocked.Active = icon.IsGrey = !Player.campaign.HasReached(UnlockStage);
        // The lock wins over the dot, and HasNews isn't even asked while the tab is locked.
        notify.Active = !objLocked.Active && HasNews;
    }

    protected override void OnClick()
    {
        if (HomeManager.RequireStage(UnlockStage))
        {
            AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
            HomeManager.Instance.OpenMenu(type);
            FirebaseAnalyticsHelper.LogEvent("button_click", ("category", "main_menu"), ("name", Tracking.Name),
                ("id", Tracking.Id));
        }

        TutorialController.Instance.Next();
    }
}
