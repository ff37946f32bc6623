/*
 * Shows the free daily gems above six gem products. The state shown comes from FreeClaimsLeft,
 * worked out anew from the saved counter at each read, and CheckFreeChests copies it to the text,
 * the pips, the button and its dot. That happens on enabling, on a new day and after a claim. A
 * claim goes from the button, through an advertisement unless fast ads are unlocked, to
 * ClaimFreeGemSuccess.
 */
namespace Veldrun.Game.Shop;

/// <summary>Sells packs of gems, and gives a few away each day for advertisements.</summary>
public sealed class ViewShopGem : BaseUI
{
    public const int GEM_RECEIVE_WATCH_ADS = 70;
    private const int DAILY_LIMIT = StaticValue.DAILY_LIMIT_FREE_GEM_CHEST;

    private readonly Picture[] objRemainingChanceFreeGems =
        [.. Enumerable.Range(0, DAILY_LIMIT).Select(_ => Ui.Icon("icons/gem", Extent.TINY))];

    private TextButton btClaimFreeGems = null!;
    private Label txRemainingChanceFreeGems = null!;
    private Picture notifyFreeGems = null!;

    public static int FreeClaimsLeft => DAILY_LIMIT - GameData.userData.profile.countWatchAdsOpenChestFreeGems;

    private static RewardData FreeGems => new(ItemType.GEMS, GEM_RECEIVE_WATCH_ADS);

    protected override Widget Layout() => Ui.Column(
        Ui.Panel(Surface.Gold, Ui.Row(
            new CellReward().With(cell => cell.Load(FreeGems)),
            Ui.Column(
                Ui.Text("Free Gems", Lettering.Heading),
                txRemainingChanceFreeGems = Ui.Note(),
                Ui.Row(objRemainingChanceFreeGems).Gapped(Space.TINY)
            ).Gapped(Space.NONE).Fills(),
            btClaimFreeGems = Ui.AdButton("Claim").Carrying(notifyFreeGems = Ui.Dot()).OnClick(ClickBtClaimFreeGems))),
        Ui.Row(
            new ElementGemPack(ProductDefine.GEM_100, 100, "icons/shop/gems-1").Fills(),
            new ElementGemPack(ProductDefine.GEM_500, 500, "icons/shop/gems-2").Fills(),
            new ElementGemPack(ProductDefine.GEM_1200, 1200, "icons/shop/gems-3").Fills()
        ).Fills(),
        Ui.Row(
            new ElementGemPack(ProductDefine.GEM_2500, 2500, "icons/shop/gems-4").Fills(),
            new ElementGemPack(ProductDefine.GEM_6500, 6500, "icons/shop/gems-5").Fills(),
            new ElementGemPack(ProductDefine.GEM_14000, 14000, "icons/shop/gems-6").Fills()
        ).Fills());

    protected override void RegisterListeners() => this.ListenWhileEnabled(EventID.NewDay, CheckFreeChests);

    protected override void OnEnable() => CheckFreeChests();

    private void CheckFreeChests()
    {
        // Min keeps the first number from passing the limit, should the saved counter be below
        // zero.
        txRemainingChanceFreeGems.Text = Loc.Format("CHANCE: {0}/{1}", Math.Min(FreeClaimsLeft, DAILY_LIMIT), DAILY_LIMIT);
        // With 2 claims left, pips 0 and 1 are lit and the later ones are not.
        foreach (var (i, pip) in objRemainingChanceFreeGems.Index()) pip.Active = i < FreeClaimsLeft;
        btClaimFreeGems.Interactable = notifyFreeGems.Active = FreeClaimsLeft > 0;
    }

    private void ClickBtClaimFreeGems()
    {
        if (VipUtils.IsUnlockFastAds()) ClaimFreeGemSuccess();
        else RewardedVideo.Show("rewarded_chest_free_gems", ClaimFreeGemSuccess);
    }

    private void ClaimFreeGemSuccess()
    {
        // Checked again because an advertisement ends later than the click that started it; with
        // no claim left, nothing is counted or granted.
        if (FreeClaimsLeft <= 0) return;
        // Counted before CheckFreeChests, which reads the counter again to redraw the claims left.
        GameData.userData.profile.WatchAdsOpenChestFreeGems();
        ItemUtils.Receive(FreeGems, showPopup: true, trackingSource: "free_gems");
        CheckFreeChests();
        this.PostEvent(EventID.OpenChest, 1);
    }
}
