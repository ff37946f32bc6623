/*
 * Shows what the gem package pays for one map and handles its claim. Init fixes the map and its
 * gems, and LoadState then compares the campaign's progress, the purchase and the claimed maps to
 * choose between progress, claim button and received mark. A claim ends with LoadState, so the row
 * redraws from the stored purchases.
 */
namespace Veldrun.Game.Shop;

/// <summary>One map of the gem package: what it pays, how far the campaign is, and its claim once the package is bought.</summary>
public sealed class ElementPackageCampaignGem : View
{
    public const float HEIGHT = 104;

    private const float AMOUNT_WIDTH = 130;

    private Panel panel = null!;

    private Label textDescription = null!, textProgress = null!;
    private IconLabel textGemRewarded = null!;
    private TextButton btnClaim = null!;
    private Widget labelReceived = null!;

    public int mapIndex { get; private set; }
    public int rewardGems { get; private set; }

    public bool IsClaimable => btnClaim.Active && btnClaim.Interactable;
    public bool IsReceived => labelReceived.Active;
    public string ProgressText => textProgress.Active ? textProgress.Text : "";

    private static UserPurchaseData Purchases => GameData.userData.purchases;

    public void Init(int mapIndex)
    {
        this.mapIndex = mapIndex;
        Name = $"map{mapIndex + 1}";
        rewardGems = LPackageCampaignGem.GetRewardGems(mapIndex);
        textDescription.Text = Loc.Format("Complete Map {0} to claim", mapIndex + 1);
        textGemRewarded.Text = $"{rewardGems:n0}";
        // A map that pays nothing gets no row.
        Active = rewardGems >= 1;
    }

    public void LoadState()
    {
        // mapIndex counts from 0 but progress counts from 1, so index 2 needs 3 maps. With 2
        // completed the row reads (2/3) with the 2 in red; with 3 it reads (3/3) and can be
        // claimed.
        int completed = CampaignUtils.GetLastCompletedMap(), needed = mapIndex + 1;
        textProgress.Text = completed < needed ? $"(<color=red>{completed}</color>/{needed})" : $"({completed}/{needed})";
        bool isReceived = Purchases.claimedMapRewards.Contains(mapIndex.ToDictionaryKey());
        // Before the purchase only the progress shows, however many maps are completed.
        if (!Purchases.isPurchasedPackageCampaignGems)
        {
            (textProgress.Active, btnClaim.Active, labelReceived.Active, Alpha) = (true, false, false, 1);
            return;
        }

        bool isClaimable = !isReceived && completed >= needed;
        (labelReceived.Active, btnClaim.Active, btnClaim.Interactable) = (isReceived, isClaimable, isClaimable);
        // Once the package is bought, exactly one of the three shows: the received mark, the claim
        // button or the progress.
        textProgress.Active = !isReceived && !isClaimable;
        (panel.Surface, Alpha) = (isClaimable ? Surface.Gold : Surface.Paper, isReceived ? Claims.DONE_ALPHA : 1);
    }

    protected override Widget Layout() => panel = Ui.Panel(Surface.Paper, Ui.Row(
        textGemRewarded = Ui.Amount("icons/gem", Lettering.Heading).Wide(AMOUNT_WIDTH),
        Ui.Column(
            textDescription = Ui.Text(Lettering.Body).Left(),
            textProgress = Ui.Text(Lettering.Body).Left()
        ).Gapped(Space.NONE).Fills(),
        Claims.Slot(
            btnClaim = Ui.SmallButton("Claim").Named("btnClaim").OnClick(OnClickBtnClaim),
            labelReceived = Claims.Done("Received").Hidden())
    ).Gapped(Space.SMALL)).High(HEIGHT);

    private void OnClickBtnClaim()
    {
        if (!IsClaimable) return;
        // The claim is recorded before the gems are paid out, and LoadState comes last because it
        // reads that record.
        Purchases.ClaimPackageCampaignGem(mapIndex);
        ItemUtils.Receive(new RewardData(ItemType.GEMS, rewardGems), showPopup: true, playSfx: true, "package_campaign_gems");
        LoadState();
    }
}
