namespace Veldrun.Game.Home;

/// <summary>The repeating calendar: one reward a day, which waits for a player who stays away.</summary>
public sealed partial class LLogin30Day : BaseUI
{
    private const int COLUMNS = 5;
    private const float CELL_EXTENT = 78;
    private const int ROWS_IN_LESSON = 3;

    private readonly List<Login30DayData> data = GameData.staticData.login30Days;

    private static UserProfileData Profile => GameData.userData.profile;

    private static bool IsTutorialRunning => TutorialController.Instance.isActivating;

    private int Today => Math.Clamp(Profile.loginRewardIndex, 0, data.Count - 1);

    public IReadOnlyList<DayTile> Days => elements;

    /// <summary>
    /// Today's tile and the days after it to the end of the next row, which the lesson's bubble leaves in sight: in the first days
    /// of the month it lies over the far ones, later over those already past.
    /// </summary>
    public ReadOnlySpan<DayTile> DaysAhead => elements.AsSpan(Today..Math.Min(elements.Length, (Today / COLUMNS + 2) * COLUMNS));

    protected override void RegisterListeners() => this.ListenWhileEnabled(EventID.NewDay, Reload);

    protected override void OnEnable() => Reload();

    private void Reload()
    {
        FitTheList();
        LoadElements();
        LoadButtons();
        AtEndOfFrame(() => scrollRect.ScrollTo(elements[Today]));
    }

    /// <summary>
    /// While the lesson speaks over the calendar the list shows a few rows around today's and scrolls, so that the popup leaves
    /// the guide room to speak beside it without hiding a day.
    /// </summary>
    private void FitTheList()
    {
        scrollRect.MaxHeight = float.PositiveInfinity;
        if (!IsTutorialRunning) return;
        scrollRect.LayoutNow();
        float scale = scrollRect.Size.Y / scrollRect.WorldBounds.Height;
        float pitch = (elements[0].Position.Y - elements[COLUMNS].Position.Y) * scale;
        scrollRect.MaxHeight = ROWS_IN_LESSON * pitch - Space.SMALL + 2 * Space.TINY;
    }

    private void LoadElements()
    {
        int firstUnclaimed = Profile.isClaimedLoginRewardToday ? Today + 1 : Today;
        foreach (var (day, tile) in elements.Index())
        {
            var status = day < firstUnclaimed ? LoginRewardStatus.CLAIMED
                : day == Today ? LoginRewardStatus.READY : LoginRewardStatus.LOCKED;
            var entry = data[day].GetLoginRewardData(Profile.loginRewardMonthIndex);
            tile.Load(day, entry.rewardData, status, isClickable: true);
            (tile.Outline.Active, tile.DoubleTag.Active) =
                (status == LoginRewardStatus.READY, entry.isX2 && day >= firstUnclaimed);
        }
    }

    private void LoadButtons()
    {
        bool isClaimed = Profile.isClaimedLoginRewardToday;
        (txTimeRefresh.Active, btClaim.Active) = (isClaimed, !isClaimed);
        btViewAds.Active = !isClaimed && data[Today].GetLoginRewardData(Profile.loginRewardMonthIndex).isX2;
        if (isClaimed || IsTutorialRunning) return;
        btClaim.SetScale(0);
        btClaim.TweenScale(1, 0.5f).Delayed(1).Eased(Ease.OutBounce);
    }

    private void ClickBtClaim()
    {
        ClaimRewards(isX2: false);
        TutorialController.Instance.Next();
    }

    private void ClickBtViewAds()
    {
        if (VipUtils.IsUnlockFastAds()) ClaimRewards(isX2: true);
        else RewardedVideo.Show("rewarded_daily_login", () => ClaimRewards(isX2: true));
    }

    private void ClaimRewards(bool isX2)
    {
        if (Profile.isClaimedLoginRewardToday) return;
        var reward = data[Today].GetRewards(Profile.loginRewardMonthIndex);
        if (isX2) reward.quantity *= 2;
        Profile.ClaimLoginReward();
        ItemUtils.Receive(reward, showPopup: !IsTutorialRunning, trackingSource: "daily_login");
        Close();
    }
}
