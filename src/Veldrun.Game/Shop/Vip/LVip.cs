/*
 * Runs the VIP popup, one level to a page. Opening, both arrows and a claim end in Show, which
 * clamps the level, stores it in showingVipId and redraws everything from VipUtils and
 * VipProgress. The arrows and the claim start from that stored level, while the progress bar
 * follows the player's own points whatever page is open.
 */
namespace Veldrun.Game.Shop;

/// <summary>Pages through the VIP levels: what each gives once, and what it gives for good.</summary>
public sealed partial class LVip : BaseUI
{
    private int showingVipId;

    public void Open(bool isShowButtonGoShop)
    {
        // Needs the button that Layout creates, so Layout must have run before this call.
        btGoShop.Active = isShowButtonGoShop;
        Present();
    }

    /// <summary>
    /// A player at level 0 starts on page 1, since level 0 has no page.
    /// </summary>
    protected override void OnEnable() => Show(Math.Max(1, VipUtils.GetCurrentVipLevel()));

    private void Show(int vipId)
    {
        int top = VipUtils.GetMaxVipLevel();
        // Math.Clamp throws if top is below 1, so the catalogue needs at least levels 0 and 1.
        showingVipId = Math.Clamp(vipId, 1, top);
        txCurVipLevel.Text = $"{showingVipId}";
        ReloadProgress();

        txVipRewards.Text = Loc.Format("VIP {0} Rewards", showingVipId);
        cellRewards.Load(VipUtils.GetVipData(showingVipId)?.rewards ?? []);
        (btClaim.Active, objClaimed.Active) = (VipProgress.CanClaim(showingVipId), VipProgress.IsClaimed(showingVipId));
        // What can neither be claimed nor has been claimed is a level not reached yet.
        objLocked.Active = !btClaim.Active && !objClaimed.Active;

        txLabelBenefits.Text = Loc.Format("VIP {0} Benefits", showingVipId);
        (txDescription.Text, scroll.Offset) = (VipUtils.GetVipDescription(showingVipId).TrimEnd(), 0);

        (btPrev.Active, btNext.Active) = (showingVipId > 1, showingVipId < top);
        // On page 3 of 10 this asks levels 1 and 2, and the next line levels 4 to 10. On the first
        // or last page the range is empty, so that dot stays dark.
        notifyPrev.Active = Enumerable.Range(1, showingVipId - 1).Any(VipProgress.CanClaim);
        notifyNext.Active = Enumerable.Range(showingVipId + 1, top - showingVipId).Any(VipProgress.CanClaim);
    }

    private void ReloadProgress()
    {
        barProgress.ShowVipProgress();
        txPointToNextLevel.Active = VipProgress.NextLevel != null;
        if (VipProgress.NextLevel is not { } next) return;
        // The points still missing: with 120 points and a next level at 300, it asks for 180.
        txPointToNextLevel.Text = Loc.Format(
            "Acquire <color=yellow>{0}</color> VIP Points to reach <color=yellow>VIP {1}</color>",
            next.point - GameData.userData.profile.vipPoints, next.id);
    }

    private void ClickBtNext() => Show(showingVipId + 1);

    private void ClickBtPrev() => Show(showingVipId - 1);

    private void ClickBtClaim()
    {
        VipProgress.Claim(showingVipId, showingVipId, "vip_special_rewards");
        // Drawn again after the claim, so that the button gives way to the check mark and the dots
        // are counted anew.
        Show(showingVipId);
        this.PostEvent(EventID.ClaimVipRewards);
    }

    private void ClickBtGoShop()
    {
        Close();
        HomeManager.Instance.OpenShop(ShopTab.GEMS);
    }
}
