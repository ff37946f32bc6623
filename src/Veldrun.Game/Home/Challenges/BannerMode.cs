namespace Veldrun.Game.Home;

/// <summary>The banner of a side mode. Its buttons are in the unlocked group, out of reach while the mode is locked.</summary>
public abstract class BannerMode([Localized] string title, Sprite art, int unlockStage) : BaseUI
{
    private const float HEIGHT = 208;

    private Picture picture = null!;
    private Widget objUnlock = null!;
    private Picture objNotify = null!;
    private IconLabel txStageUnlock = null!;
    private IconLabel txEntries = null!;
    private IconLabel txTime = null!;
    private Button btLocked = null!;

    public bool IsUnlocked => GameData.userData.campaign.HasReached(unlockStage);

    public bool IsOpen => IsUnlocked && IsPlayable;

    public bool HasPlaysLeft => IsOpen && Entries is var (played, limit) && played < limit;

    protected static UserChallengeData Challenges => GameData.userData.challenges;

    /// <summary>Today's plays and their limit; null for a mode without one.</summary>
    protected virtual (int Played, int Limit)? Entries => null;

    /// <summary>How long the mode's period still runs; null for a mode that just follows the day.</summary>
    protected virtual string? TimeLine => null;

    /// <summary>For a banner whose row of buttons is too long to leave the time line its corner below. Read by the layout.</summary>
    protected virtual bool IsTimeOnTop => false;

    /// <summary>False for a mode whose screen does not exist yet.</summary>
    protected virtual bool IsPlayable => true;

    /// <summary>Whether a count with none left is written in red.</summary>
    protected virtual bool IsNoneLeftRed => true;

    /// <summary>Answers a request from elsewhere to show this mode.</summary>
    /// <returns>Whether the challenge tab should be shown.</returns>
    public virtual bool Open() => IsUnlocked;

    public virtual void LoadInfo()
    {
        (objUnlock.Active, txStageUnlock.Active, btLocked.Active, picture.IsGrey) = (IsOpen, !IsOpen, !IsOpen, !IsOpen);
        txStageUnlock.Text = IsPlayable ? CampaignUtils.GetMessageUnlockStage(unlockStage) : Loc.Get("Coming soon");
        (txTime.Active, txTime.Text) = (IsOpen && TimeLine != null, TimeLine ?? "");

        var (played, limit) = Entries ?? default;
        int left = Math.Clamp(limit - played, 0, limit);
        (txEntries.Active, objNotify.Active) = (Entries != null, HasPlaysLeft);
        txEntries.Text = left > 0 || !IsNoneLeftRed ? left.OutOf(limit) : $"<color=red>{left}</color>/{limit}";
    }

    protected static bool CheckVersion()
    {
        bool isCurrent = MasterInfo.Instance.GetAppStatus() == AppStatus.NORMAL;
        if (!isCurrent) UIManager.Instance.ShowToastMessageError(MessageErrorType.UPDATE_NEW_VERSION);
        return isCurrent;
    }

    protected abstract Widget Buttons();

    /// <summary>What the mode is about, in a line.</summary>
    protected abstract Label Blurb();

    protected bool CheckUnlocked() => HomeManager.RequireStage(unlockStage);

    /// <summary>A tap on a locked banner says what it waits for.</summary>
    private void ClickLocked()
    {
        if (!IsPlayable) UIManager.Instance.ShowToastMessage(MessageTemplateType.COMING_SOON);
        else CheckUnlocked();
    }

    protected void PlayIfEntryLeft(GameMode mode)
    {
        if (Entries is var (played, limit) && played >= limit)
            UIManager.Instance.ShowToastMessage(MessageTemplateType.COMEBACK_TOMORROW);
        else MenuChallenge.BeginBattle(mode);
    }

    protected override Widget Layout() => Ui.Stack(
        picture = new Picture(art) { Fit = PictureFit.Stretch }.Covering(-Space.TINY),
        new Picture("ui/banner-frame").Covering(),
        Ui.Column(
            Ui.Text(title, Lettering.Headline).Left(),
            Blurb().Left(),
            Ui.Spacer(),
            objUnlock = Ui.Row(Buttons(), txEntries = Ui.Pill("icons/swords", Lettering.Body)).At(Spot.Left),
            txStageUnlock = Ui.Pill("icons/lock", Lettering.Body).At(Spot.Left).Inset(0, Space.SMALL)
        ).Gapped(Space.NONE).Padded(Space.LARGE, Space.MEDIUM),
        // On top it keeps clear of the dot in the corner.
        txTime = IsTimeOnTop
            ? Ui.Pill("icons/clock", Lettering.Tiny).At(Spot.TopRight).Inset(new Insets(0, Space.MEDIUM, Space.HUGE, 0))
            : Ui.Pill("icons/clock", Lettering.Tiny).At(Spot.BottomRight).Inset(Space.MEDIUM),
        objNotify = Ui.Dot().Inset(Space.SMALL),
        btLocked = new Button().Named("btLocked").Covering().OnClick(ClickLocked)
    ).High(HEIGHT);

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled(EventID.NewDay, LoadInfo);
        this.ListenWhileEnabled(EventID.ChangeLanguage, LoadInfo);
        this.ListenWhileEnabled(EventID.ReceiveVipPoint, LoadInfo);
        this.ListenWhileEnabled(EventID.LinkFacebookDone, LoadInfo);
    }

    protected override void OnEnable() => LoadInfo();
}
