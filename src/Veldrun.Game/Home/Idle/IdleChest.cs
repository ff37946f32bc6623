/*
 * Shows how much idle time has piled up and turns a click into the idle rewards popup.
 * LoadAfkRewards redraws the chest from the present seconds and must be called again for the clock
 * to move. Open reads the seconds too, advances the tutorial, shows the open chest briefly and
 * passes the seconds to LIdleRewards. Meanwhile isOpening keeps a redraw from shutting the chest.
 */
namespace Veldrun.Game.Home;

/// <summary>The chest on the campaign tab, which fills up while the player is away and opens the idle rewards.</summary>
public sealed class IdleChest : KitButton
{
    public const int MIN_SECONDS = 60;
    public const int MAX_SECONDS = StaticValue.MAX_IDLE_TIME_BY_MINUTES * 60;

    private const int EMPTY_UNTIL_SECONDS = 120;
    private const int SECONDS_IN_TUTORIAL = 600;
    private const float OPENING_SECONDS = 0.25f;

    private readonly Picture rays = Ui.Rays(Extent.HUGE + Space.HUGE);
    private readonly Picture chest = Ui.Icon("icons/chest", Extent.LARGE);
    private readonly Picture imgAfkRewards = Ui.Picture().Pinned(Spot.Bottom, Space.TINY);
    private readonly Picture notifyFull = Ui.Dot();
    private readonly IconLabel txTime = Ui.Pill(style: Lettering.Label.Gold);
    private bool isOpening;

    /// <summary>Whether the rewards lesson has had its chest opened: from then on the clock shows what has really come in.</summary>
    private bool isLessonsChestOpened;

    public IdleChest()
    {
        (AlignX, AlignY) = (Align.Center, Align.Center);
        Face.AddChild(Ui.Column(Ui.Stack(rays, chest, imgAfkRewards, notifyFull).At(Spot.Center), txTime).Gapped(Space.TINY));
    }

    private static UserCampaignData Progress => GameData.userData.campaign;

    private static bool IsTutorial => TutorialController.Instance.curTutorialType == TutorialType.CLAIM_REWARDS;

    /// <summary>What the chest holds; the rewards lesson's chest opens with ten minutes, whatever the clock says.</summary>
    private static int SecondsOf(bool isLessonsChest) => Progress.currentStageId == StaticValue.DEFAULT_CAMPAIGN_STAGE_ID ? 0
        : isLessonsChest ? SECONDS_IN_TUTORIAL : (int)Progress.GetAfkTimeInSeconds();

    /// <summary>
    /// Prints the hours within a day, so 3661 gives 01:01:01 and whole days do not show.
    /// </summary>
    public static string FormatTime(int seconds) => $"{TimeSpan.FromSeconds(seconds):hh\\:mm\\:ss}";

    public void LoadAfkRewards()
    {
        // The lesson shows the chest even before the master data is fetched.
        Active = IsTutorial || (MasterInfo.Instance.IsFetchedData && Progress.canReceiveAfkRewards);
        if (!Active || isOpening) return;

        // Forgets the opened lesson chest once the tutorial has moved on, so that the flag counts
        // only within the lesson.
        isLessonsChestOpened &= IsTutorial;
        int seconds = SecondsOf(IsTutorial && !isLessonsChestOpened);
        double hours = TimeSpan.FromSeconds(seconds).TotalHours;
        (chest.Sprite, txTime.Text) = ("icons/chest", FormatTime(seconds));
        imgAfkRewards.Active = seconds > EMPTY_UNTIL_SECONDS;
        // The first matching arm wins and each limit belongs to the next picture: 600 seconds give
        // hoard-1, exactly 4 hours give hoard-3, and 10 hours or more give hoard-5.
        imgAfkRewards.Sprite = "ui/home/hoard-" + hours switch { < 1 => 1, < 4 => 2, < 7 => 3, < 10 => 4, _ => 5 };
        notifyFull.Active = seconds >= MAX_SECONDS && GameData.userData.settings.isNotifyIdle;
        rays.Alpha = hours switch { > 6 => 1, > 2 => 0.6f, _ => 0.25f };
    }

    /// <summary>
    /// A chest hidden while opening must not come back with the flag set, or LoadAfkRewards would
    /// keep returning early.
    /// </summary>
    protected override void OnDisable() => isOpening = false;

    protected override void OnClick()
    {
        base.OnClick();
        Open();
    }

    public void Open()
    {
        // Read first: this click may be the tutorial's last step.
        int seconds = SecondsOf(IsTutorial);
        // Set before Next, while IsTutorial still tells of the step that this click answers.
        isLessonsChestOpened |= IsTutorial;
        TutorialController.Instance.Next();
        // The popup counts whole minutes, so anything shorter would be worth zero of them.
        if (seconds < MIN_SECONDS)
        {
            UIManager.Instance.ShowToastMessage("Nothing to collect!");
            return;
        }

        UIManager.Instance.ActiveShield(true);
        (isOpening, chest.Sprite) = (true, "icons/chest-open");
        chest.Pulse(0.3f);
        // The popup gets the seconds read at the click, not a new reading after the pause.
        Delay(OPENING_SECONDS, () =>
        {
            UIManager.Instance.ActiveShield(false);
            isOpening = false;
            UIManager.Instance.LoadUI<LIdleRewards>(UIKey.IDLE_REWARDS, isBackable: false)
                ?.Open(Progress.currentStageId, seconds);
            AudioManager.Instance.PlaySfx(AudioTag.SFX_COLLECT_GOLD);
        });
    }
}
