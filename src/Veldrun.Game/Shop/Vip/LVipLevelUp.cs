namespace Veldrun.Game.Shop;

/// <summary>Celebrates a new VIP level and grants the rewards of every level gained.</summary>
public sealed partial class LVipLevelUp : BaseUI
{
    private const float APPEAR = 1;
    private const float FADE = 1.5f;
    private const float BENEFITS_DELAY = 1;

    private int claimFrom, claimTo;

    /// <summary>
    /// It stays until it has shown the new level. The rewards of the levels gained come as it goes, so that one popup shows at a
    /// time.
    /// </summary>
    public override void Back()
    {
        if (!btBackground.Enabled) return;
        base.Back();
        VipProgress.Claim(claimFrom, claimTo, "vip_level_up_rewards");
    }

    protected override void OnEnable()
    {
        var (before, now) = (DynamicValue.Current.lastVipLevel, VipUtils.GetCurrentVipLevel());
        (txLevelPrev.Text, txLevelCurrent.Text) = ($"{before}", $"{now}");
        txLabelBenefits.Text = Loc.Format("VIP {0} Benefits", now);
        txBenefits.Text = VipUtils.GetVipDescription(now).TrimEnd();
        (btBackground.Enabled, txLevelMain.Text, txHint.IsReady) = (false, "", false);
        (claimFrom, claimTo) = (before + 1, now);
        crest.Alpha = objLevels.Alpha = objBenefits.Alpha = 0;
        StartRoutine(Celebrate(now));
    }

    private IEnumerator<Wait> Celebrate(int now)
    {
        // The purchase that brought the points is usually still being shown: until it is gone, nothing of this shows under it.
        (Alpha, showcase.Active) = (0, false);
        while (UIManager.Instance.reward.Active) yield return Wait.EndOfFrame;
        (Alpha, showcase.Active) = (1, true);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_LEVEL_UP);
        crest.Alpha = 1;
        crest.PopIn();
        yield return Wait.Seconds(APPEAR);

        txLevelMain.Text = $"{now}";
        txLevelMain.PopIn();
        crest.Burst("confetti");
        objLevels.TweenAlpha(1, FADE);
        objBenefits.TweenAlpha(1, FADE).Delayed(BENEFITS_DELAY);
        yield return Wait.Seconds(BENEFITS_DELAY + FADE);

        (btBackground.Enabled, txHint.IsReady) = (true, true);
    }
}
