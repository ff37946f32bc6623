/*
 * Runs the talent screen: once a second Refresh credits due points and updates the countdown,
 * price and buttons, while the tiles are reloaded only on opening and at the end of a draw. A
 * press on the upgrade button pays and raises the talent at once through TalentGrowth; AnimatePick
 * then merely reveals the result. The flag isAnimatingRandom blocks further purchases until that
 * reveal has ended.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>The view in which talent points are collected, and spent on a talent drawn at random.</summary>
public sealed partial class ViewUpgradeTalent : BaseUI
{
    /// <summary>
    /// At 0.1 seconds each, 26 flashes make the draw last about 2.6 seconds, before the rest of
    /// 0.3.
    /// </summary>
    private const int FLASHES = 26;
    private const float FLASH_SECONDS = 0.1f;
    private const float REST_SECONDS = 0.3f;

    /// <summary>With fewer talents left to raise there is no suspense worth waiting for.</summary>
    private const int FEWEST_FOR_FLASHES = 3;

    private bool isAnimatingRandom;

    private static UserAbilityData Abilities => GameData.userData.abilites;

    protected override void OnEnable()
    {
        // A flag left true from an earlier showing would make every press on the upgrade button do
        // nothing.
        isAnimatingRandom = false;
        ReloadElements();
        this.EverySecond(Refresh);
    }

    private void Refresh()
    {
        bool knowsTime = MasterInfo.Instance.IsFetchedData;
        (objInfoTotal.Active, objNoticeNetwork.Active) = (knowsTime, !knowsTime);
        // Recovery is measured against the fetched time, so nothing below is computed until it is
        // known.
        if (!knowsTime) return;
        CheckIdlePoints();
        ReloadButtons();
    }

    private void ReloadElements()
    {
        foreach (var element in elements) element.Reload();
        int total = Abilities.GetTotalTalentLevels();
        txUpgradedTimes.Text = total < 2 ? "" : Loc.Format("Upgraded: <color=yellow>{0}</color> times.", total);
    }

    private void ReloadButtons()
    {
        (txNoteMaxTalent.Active, btUpgrade.Active) = (TalentGrowth.IsMaxed, !TalentGrowth.IsMaxed);
        btUpgrade.ShowPrice(TalentGrowth.NextPrice);
    }

    private void CheckIdlePoints()
    {
        // Comes first, so that the state and the count read below already include the points
        // credited now.
        TalentGrowth.RecoverDuePoints();
        bool isRecovering = Abilities.isRecoveringTalentPoints;
        // A negative wait means that the clock has gone back, and the group is hidden rather than
        // showing a countdown longer than the full period.
        groupIdlePoints.Active = Abilities.isActiveTalentSystem && !(isRecovering && TalentGrowth.Waited < TimeSpan.Zero);
        btFaster.Active = txNextIdlePoints.Active = isRecovering;
        // With a period of 3600 seconds and 1200 already waited, for example, the label reads
        // 00:40:00.
        var left = TimeSpan.FromSeconds(StaticValue.TIME_RECOVER_TALENT_POINTS_BY_SECOND) - TalentGrowth.Waited;
        txNextIdlePoints.Text = Loc.Format("Next Talent Point in: <color=yellow>{0}</color>", $@"{left:hh\:mm\:ss}");
        txIdlePoints.Text = Loc.Format(
            "Idle Talent Points: <color=yellow>{0}/{1}</color>",
            Math.Min(Abilities.idleTalentPoints, StaticValue.MAX_TALENT_POINTS_IDLE), StaticValue.MAX_TALENT_POINTS_IDLE);
        notifyClaim.Active = Abilities.idleTalentPoints > 0;
    }

    private void ClickBtUpgrade()
    {
        TutorialController.Instance.Next();
        if (isAnimatingRandom) return;
        // Taken before the purchase, since the upgrade may max out the chosen talent and so remove
        // it from the open ones.
        var pool = TalentGrowth.OpenTalents();
        switch (TalentGrowth.Upgrade(out int chosen))
        {
            case Refusal.None: StartRoutine(AnimatePick(pool, chosen)); break;
            case Refusal.Unavailable: UIManager.Instance.ShowRefusal(Loc.Get("Your talent skills are already maxed!")); break;
            case var refusal: UpgradeUi.ShowShortage(refusal); break;
        }
    }

    private IEnumerator<Wait> AnimatePick(List<int> pool, int chosen)
    {
        isAnimatingRandom = true;
        // With one or two open talents the loop is skipped and the result appears immediately.
        for (int flash = 0; flash < FLASHES && pool.Count >= FEWEST_FOR_FLASHES; flash++)
        {
            // Only for show: the talent is already chosen, and the last tile lit here need not be
            // that one.
            int lit = Rand.Looks.Pick(pool);
            foreach (var element in elements) element.HighlightNormal((int)element.talentData.id == lit);
            AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
            yield return Wait.Seconds(FLASH_SECONDS);
        }

        // The tiles keep their old levels until now, so the flashes do not give the result away.
        ReloadElements();
        ReloadButtons();
        // Must precede HighlightUpgrade, as it would clear that highlight and stop its timer.
        foreach (var element in elements) element.HighlightNormal(false);
        elements.First(element => (int)element.talentData.id == chosen).HighlightUpgrade();
        AudioManager.Instance.PlaySfx(AudioTag.SFX_POWER_UP);
        yield return Wait.Seconds(REST_SECONDS);
        isAnimatingRandom = false;
    }

    private void ClickBtClaimIdlePoints()
    {
        if (Abilities.idleTalentPoints < 1) UIManager.Instance.ShowRefusal(Loc.Get("Nothing to collect!"));
        else
        {
            Abilities.ClaimIdleTalentPoints();
            txPointHave.Pulse();
            Refresh();
            AudioManager.Instance.PlaySfx(AudioTag.SFX_RECEIVE_REWARD);
        }

        TutorialController.Instance.Next();
    }

    private void ClickBtFaster()
    {
        const int LIMIT = StaticValue.DAILY_LIMIT_WATCH_ADS_FASTER_RECOVER_TALENT;
        // Tested before the VIP shortcut, so the daily limit also binds players who skip the ad.
        if (Abilities.countViewAdsFastRecover >= LIMIT)
            UIManager.Instance.ShowRefusal(Loc.Format("You can only use faster recover {0} times per day!", LIMIT));
        else if (VipUtils.IsUnlockFastAds()) FasterRecoverDone();
        else RewardedVideo.Show("rewarded_faster_recover_talent", FasterRecoverDone);
    }

    private void FasterRecoverDone()
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_DOWN_GRADE);
        double minutes = TimeSpan.FromSeconds(StaticValue.TIME_REDUCE_BY_FASTER_RECOVER_TALENT_POINTS).TotalMinutes;
        UIManager.Instance.ShowToastMessage(
            Loc.Format("You have reduced the waiting time by {0} minutes", minutes), isLocalize: false);
        Abilities.ViewAdsFasterRecoverTalentPoint();
        // Shows the shortened wait at once instead of at the next tick.
        Refresh();
    }
}
