/*
 * Keeps the caller's action from Open until Close runs it, so going on to the match hangs on
 * closing and not on a particular button.
 */
namespace Veldrun.Game.Battle;

/// <summary>Offers a buff for one match in return for an advertisement. The match starts however it closes.</summary>
public sealed partial class LPowerUp : BaseUI
{
    private Action? actionConfirm;

    public void Open(Action actionConfirm)
    {
        this.actionConfirm = actionConfirm;
        AudioManager.Instance.PlaySfx(AudioTag.SFX_NOTIFICATION);
        txDescription.Text = Loc.Format(
            "Get a buff that increases all your units <color=#48D33A>{0}</color> Attack and <color=#48D33A>{1}</color> Crit Rate during battle.",
            StaticValue.POWER_UP_ADS_ATTACK.ToStringRate(ColorText.GREEN),
            StaticValue.POWER_UP_ADS_CRIT_RATE.ToStringRate(ColorText.GREEN));
    }

    public override void Close()
    {
        base.Close();
        // The field is emptied before the call, so a second Close finds null and runs nothing.
        var confirm = actionConfirm;
        actionConfirm = null;
        confirm?.Invoke();
    }

    private void ClickBtWatchAdsPowerUp() => RewardedVideo.Show("rewarded_power_up", () =>
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_POWER_UP);
        // Must be set before Close, because Close runs the action at once.
        DynamicValue.Current.isPowerUpWatchAds = true;
        Close();
    });
}
