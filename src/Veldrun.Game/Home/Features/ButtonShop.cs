/*
 * Opens the shop tab through HomeManager. Its null screen skips the screen check, so Click must be
 * overridden: the base would load that null key.
 */
namespace Veldrun.Game.Home;

/// <summary>Leads to the shop, and to its summons while the tutorial asks for one.</summary>
public sealed class ButtonShop() : BaseFeatureButton(Loc.Key("Market"), "icons/orb", screen: null)
{
    protected override bool HasNews => Player.campaign.HasReached(GameConfig.Instance.stageUnlockShop) &&
        (Player.profile.HasFreeShopGoods() || ItemUtils.GetQuantityHave(ItemType.SUMMON_SCROLL) > 0);

    protected override (string Name, int Id)? Tracking => ("shop", 8);

    protected override void Click()
    {
        // Read before Next, which may change the tutorial, so that the tab still follows the state
        // at the click.
        bool isTutorial = TutorialController.Instance.curTutorialType == TutorialType.SUMMON_AND_EVOLVE_HERO;
        if (isTutorial) TutorialController.Instance.Next();
        HomeManager.Instance.OpenShop(isTutorial ? ShopTab.SUMMON : ShopTab.EVENTS);
    }
}
