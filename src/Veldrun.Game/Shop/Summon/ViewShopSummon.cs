namespace Veldrun.Game.Shop;

/// <summary>The shop's summons: heroes with the wishlist, then gemstones and gear once the campaign has opened them.</summary>
public sealed partial class ViewShopSummon : BaseUI
{
    protected override void OnEnable()
    {
        int stage = GameData.userData.campaign.currentStageId;
        groupGemstones.Active = stage >= GameConfig.Instance.stageUnlockGemstone;
        groupGears.Active = stage >= GameConfig.Instance.stageDropGears;
    }

    private static void ClickBtOpenHero(int times)
    {
        TutorialController.Instance.Next();
        Summons.Open(SummonKind.Heroes, times);
    }

    private static void ClickBtListRewards() => UIManager.Instance.OpenPopupChestDetail(ChestDetailType.HEROES);

    private static void ClickBtListWishlist() => UIManager.Instance.LoadUI(UIKey.WISHLIST_SUMMON);
}
