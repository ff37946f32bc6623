/*
 * Runs the ticket summon and the claim of guarantee rewards. Summon checks the tickets, waits for
 * a ping, then rolls the rewards, grants them, takes the tickets and records the pulls before it
 * starts the animation. CheckGuarantee and ReloadTickets redraw the screen from user data when it
 * is enabled and after a summon.
 */
namespace Veldrun.Game.Equipment;

/// <summary>
/// Summons artifacts for tickets, one or ten at a time, and pays a whole SR artifact for each hundred pulls to a player of VIP 3 or
/// more. What a pull gives is granted before the reveal plays; the reveal only shows it.
/// </summary>
public sealed partial class LArtifactSummon : BaseUI
{
    private const string SOURCE = "artifact_summon";
    private const float SHIELD_SECONDS = 0.5f;

    public int countGuarantee { get; private set; }

    public void CheckGuarantee()
    {
        int progress = GameData.userData.artifacts.GetSummonProgress();
        txGuarantee.Text = $"{progress}/{ArtifactUtils.SUMMON_GUARANTEE}";
        imgGuarantee.Value = Math.Min(1, (float)progress / ArtifactUtils.SUMMON_GUARANTEE);
        // Whole division gives the rewards waiting: at a threshold of 100, a progress of 250 shows
        // 250/100 with a full bar and counts 2.
        countGuarantee = progress / ArtifactUtils.SUMMON_GUARANTEE;
        notifyGuarantee.Text = $"{countGuarantee}";
        badgeGuarantee.Active = countGuarantee > 0;
    }

    public void ReloadTickets() => txTicketHave.Text = $"{ItemUtils.GetQuantityHave(ItemType.ARTIFACT_SUMMON_TICKET)}";

    public void Summon(int times)
    {
        if (ItemUtils.GetQuantityHave(ItemType.ARTIFACT_SUMMON_TICKET) < times)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
            // The shield lasts as long as the delay, covering the gap between the error toast and
            // the ticket popup.
            UIManager.Instance.ActiveShield(true, SHIELD_SECONDS);
            Delay(SHIELD_SECONDS, () => popupBuyTicket.Present());
            return;
        }

        PingManager.Instance.CheckPing(() =>
        {
            // The ping answers through a callback, so the tickets are counted again in case they
            // were spent in the meantime.
            if (ItemUtils.GetQuantityHave(ItemType.ARTIFACT_SUMMON_TICKET) < times) return;
            var rewards = ArtifactUtils.GetRewardSummon(times);
            ItemUtils.Receive(rewards, showPopup: false, trackingSource: SOURCE);
            ItemUtils.Consume(ItemType.ARTIFACT_SUMMON_TICKET, times, SOURCE);
            GameData.userData.artifacts.Summon(times);
            ReloadTickets();
            CheckGuarantee();
            reveal.Play(rewards, () => UIManager.Instance.ShowRewards(rewards.Shorten()));
        });
    }

    public override void Back()
    {
        if (popupBuyTicket.ActiveInHierarchy) popupBuyTicket.Close();
        else if (reveal.IsPlaying) reveal.Skip();
        else base.Back();
    }

    protected override void RegisterListeners() => popupBuyTicket.summonController = this;

    protected override void OnEnable()
    {
        CheckGuarantee();
        ReloadTickets();
        txGuaranteeNote.Text = $"{Loc.Get("Summon Guarantee")} (Vip {ArtifactUtils.VIP_GET_GUARANTEE}+)";
    }

    private void ClickBtRewardGuarantee()
    {
        if (countGuarantee <= 0) return;
        if (VipUtils.GetCurrentVipLevel() < ArtifactUtils.VIP_GET_GUARANTEE)
        {
            UIManager.Instance.ShowToastMessage(
                Loc.Format("You need Vip {0} to get guarantee rewards", ArtifactUtils.VIP_GET_GUARANTEE), isLocalize: false);
            return;
        }

        // One copy feeds both the reward and the claim, so they cover the same number of
        // guarantees; CheckGuarantee then recomputes the field.
        int count = countGuarantee;
        ItemUtils.Receive(ArtifactUtils.GetRewardGuarantee(count), showPopup: true, trackingSource: "artifact_summon_guarantee");
        GameData.userData.artifacts.ClaimGuarantee(count);
        CheckGuarantee();
    }

    private void ClickBtBuyTicket() => popupBuyTicket.Present();
}
