/*
 * Holds the chosen day of a track and redraws everything from it. Enabling picks a day, a tap on a
 * card picks another, and both end in ReloadInfo, as does a new day. Subclasses supply the note,
 * the poster, the test for a claimed day and the claim itself.
 */
namespace Veldrun.Game.Home;

/// <summary>One track of the 8-day calendar: a card for each day, and the rewards of the chosen one.</summary>
public abstract partial class ViewLogin8Day(List<Login8DayData> days, bool isFree) : BaseUI
{
    protected static UserProfileData Profile => GameData.userData.profile;

    protected List<Login8DayData> Days => days;

    protected int curCardIndex { get; private set; }

    protected abstract string Note { get; }

    protected abstract bool IsDone(int dayIndex);

    protected abstract void ClickBtClaim();

    protected override void RegisterListeners() => this.ListenWhileEnabled(EventID.NewDay, ReloadInfo);

    protected override void OnEnable()
    {
        // Today can run past the calendar: with 8 days, a Today of 10 gives index 7. The list must
        // hold at least one day.
        curCardIndex = Math.Min(LoginDays.Today, days.Count - 1);
        txNote.Text = Note;
        ReloadInfo();
    }

    /// <summary>
    /// Status is worked out afresh on each call, so call this after any change to the claims or the
    /// chosen day.
    /// </summary>
    protected void ReloadInfo()
    {
        foreach (var (day, card) in cards.Index())
        {
            // The card shows only the day's first reward, so each day needs at least one on this
            // track. The tap is handled by the clickable that Card wraps around the tile.
            card.Load(day, days[day].GetRewards(isFree)[0], StatusOf(day), isClickable: false);
            (card.Dot.Active, card.Outline.Active) = (StatusOf(day) == LoginRewardStatus.READY, day == curCardIndex);
        }

        var status = StatusOf(curCardIndex);
        txDay.Text = Loc.Format("Day {0} Rewards", curCardIndex + 1);
        rwCells.Load(days[curCardIndex].GetRewards(isFree));
        (objClaimed.Active, btClaim.Active) = (status == LoginRewardStatus.CLAIMED, status == LoginRewardStatus.READY);
        (txWait.Active, txWait.Text) = (status == LoginRewardStatus.LOCKED, LoginDays.WaitText(curCardIndex));
    }

    private LoginRewardStatus StatusOf(int dayIndex) => LoginDays.StatusOf(dayIndex, IsDone(dayIndex));

    private void OnClickCard(int index)
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        curCardIndex = index;
        ReloadInfo();
    }
}
