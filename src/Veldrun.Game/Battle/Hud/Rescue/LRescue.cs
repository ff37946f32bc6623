/*
 * Slows and freezes the battle while the offer is open, then pays out if the video is rewarded.
 * OnEnable and OnDisable are a pair: what the first changes in time scale, units and the offered
 * flag, the second puts back. The button leads to RewardedVideo, which calls RescueDone for the
 * reward and the closing steps afterwards.
 */
namespace Veldrun.Game.Battle;

/// <summary>Offers to restore the castle for an advertisement. The battle is held while it shows.</summary>
public sealed partial class LRescue : BaseUI
{
    private const float SLOW_MOTION = 0.1f;
    private const string PLACEMENT = "rewarded_rescue";
    private const string TRACKING_SOURCE = "campaign_rescue";

    private readonly RescueData offer = Resources.Load<RescueData>(RescueData.PATH);

    private static GameController Game => GameController.Instance;

    /// <summary>
    /// A battle that ends under the popup takes the offer with it.
    /// </summary>
    protected override void RegisterListeners() => this.ListenWhileEnabled(EventID.EndGame, Close);

    protected override void OnEnable()
    {
        rewardCells.Show(offer.dataRewards);
        txtQuantityHp.Text =
            Loc.Format("Restore {0} castle's HP immediately.", offer.percentIncreaseHp.ToStringRate(ColorText.GREEN));
        txtQuantityMP.Text =
            Loc.Format("Restore {0} castle's MP immediately.", offer.percentIncreaseMp.ToStringRate(ColorText.GREEN));
        Game.SetActiveAllUnits(false);
        Game.isRescueOffered = true;
        Time.Scale = SLOW_MOTION;
    }

    protected override void OnDisable()
    {
        // The pause menu may be open underneath, in which case time must stay stopped.
        Time.Scale = UIGamePlay.Exists && UIGamePlay.Instance.IsPaused ? 0 : 1;
        if (GameController.Exists) Game.isRescueOffered = false;
        // Units stay inactive once the mode has ended, and the Exists checks allow for a scene
        // that is being torn down.
        if (GameController.Exists && !Game.mode.isEndMode) Game.SetActiveAllUnits(true);
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused) return;
        // Without its animation the popup need not play on while the application is suspended.
        isPlayAnimationClose = false;
        Close();
    }

    private void ClickBtRequestVideo()
    {
        Time.Scale = 0;
        RewardedVideo.Show(PLACEMENT, RescueDone, afterwards: () =>
        {
            Close();
            Game.mode.Resume();
            // A pause menu that is open by then would otherwise stay on top of the resumed battle.
            UIGamePlay.Instance.popupPause.Close();
        });
    }

    private void RescueDone()
    {
        foreach (var reward in offer.dataRewards)
        {
            if (reward.type == ItemType.GOLD)
            {
                Game.CollectGold(reward.quantity);
                Game.ShowGoldText(reward.quantity);
            }
            else if (reward.type == ItemType.GEMS)
            {
                ItemUtils.Receive(ItemType.GEMS, reward.quantity, TRACKING_SOURCE);
                UIGamePlay.Instance.UpdateTextGems();
            }
        }

        Game.castle.AdjustHpPercent(offer.percentIncreaseHp);
        Game.castle.AdjustMpPercent(offer.percentIncreaseMp);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_POWER_UP);
        // Posted last, after the castle is restored; ButtonRescue answers by counting the rescue
        // and starting its cooldown.
        this.PostEvent(EventID.RescueDone);
    }
}
