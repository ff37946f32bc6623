namespace Veldrun.Game.Shop;

/// <summary>Celebrates a new VIP level and grants the rewards of every level gained.</summary>
public sealed partial class LVipLevelUp : BaseUI
{
    private const float APPEAR = 1;
    private const float FADE = 1.5f;
    private const float BENEFITS_DELAY = 1;

    /// <summary>It stays until it has handed out the rewards.</summary>
    public override void Back()
    {
        if (btBackground.Enabled) base.Back();
    }

    protected override void OnEnable()
    {
        var (before, now) = (DynamicValue.Current.lastVipLevel, VipUtils.GetCurrentVipLevel());
        (txLevelPrev.Text, txLevelCurrent.Text) = ($"{before}", $"{now}");
        txLabelBenefits.Text = Loc.Format("VIP {0} Benefits", now);
        txBenefits.Text = VipUtils.GetVipDescription(now).TrimEnd();
        (btBackground.Enabled, txLevelMain.Text, txHint.Color) = (false, "", Color.Clear);
        crest.Alpha = objLevels.Alpha = objBenefits.Alpha = 0;
        StartRoutine(Celebrate(before, now));
    }

    private IEnumerator<Wait> Celebrate(int before, int now)
    {
        // The purchase that brought the points is usually still being shown, and would hide all of this.
        while (UIManager.Instance.reward.Active) yield return Wait.EndOfFrame;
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

        (btBackground.Enabled, txHint.Color) = (true, Color.White);
        VipProgress.Claim(before + 1, now, "vip_level_up_rewards");
    }
}
