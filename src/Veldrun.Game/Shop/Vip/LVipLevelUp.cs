namespace Veldrun.Game.Shop;

/// <summary>Celebrates a new VIP level and grants the rewards of every level gained.</summary>
public sealed partial class LVipLevelUp : BaseUI
{
    private const float APPEAR = 1;
    private const float FADE = 1.5f;
    private const float BENEFITS_DELAY = 1;

    /// <summary>It stays until it has handed out the rewards, and while their popup stands over it.</summary>
    public override void Back()
    {
        if (btBackground.Enabled && !UIManager.Instance.reward.Active) base.Back();
    }

    protected override void OnEnable()
    {
        var (before, now) = (DynamicValue.Current.lastVipLevel, VipUtils.GetCurrentVipLevel());
        (txLevelPrev.Text, txLevelCurrent.Text) = ($"{before}", $"{now}");
        txLabelBenefits.Text = Loc.Format("VIP {0} Benefits", now);
        txBenefits.Text = VipUtils.GetVipDescription(now).TrimEnd();
        (btBackground.Enabled, txLevelMain.Text, txHint.IsReady) = (false, "", false);
        crest.Alpha = objLevels.Alpha = objBenefits.Alpha = 0;
        StartRoutine(Celebrate(before, now));
    }

    private IEnumerator<Wait> Celebrate(int before, int now)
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

        btBackground.Enabled = true;
        // Its own "Tap to continue" waits under the rewards, which open at the end of a frame, so that one line asks for a tap
        // at a time.
        if (VipProgress.Claim(before + 1, now, "vip_level_up_rewards"))
        {
            for (int frame = 0; frame < 3 && !UIManager.Instance.reward.Active; frame++) yield return Wait.EndOfFrame;
            while (UIManager.Instance.reward.Active) yield return Wait.EndOfFrame;
        }
        txHint.IsReady = true;
    }
}
