/*
 * Walks from the title to the gem shop by clicks and checks that gems come from a confirmed
 * purchase only, not from an advertisement closed at once or a cancelled purchase.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Shop;

public sealed class GemPurchaseTests
{
    [Fact]
    public void OnlyAConfirmedPurchasePaysAndAClosedAdvertisementDoesNot()
    {
        using var game = GameDriver.Start();
        game.Wait(8);
        game.Click("Tap to play");
        game.WaitUntil(() => Scene.Name == StaticValue.SCENE_HOME);
        game.Wait(2);
        // The balance starts at 0, so what is checked later is exactly what was paid out.
        HomeStaging.Arrive(game, stageId: 108, player => player.items.gem = 0);
        game.Click("ButtonFooterShop");
        game.Click("tabShopGems");

        game.Click("btClaimFreeGems");
        game.Click("btCloseAd");
        game.Click("btnBuyGem100");
        game.Click("btCancelPurchase");
        game.Wait(1);
        Assert.Equal(0, ItemUtils.GetQuantityHave(ItemType.GEMS));

        game.Click("btnBuyGem100");
        game.Click("btConfirmPurchase");
        game.Wait(2);
        Assert.Equal((100, 60), (ItemUtils.GetQuantityHave(ItemType.GEMS), GameData.userData.profile.vipPoints));
        // The level-up window comes only after the rewards are dismissed.
        game.Click("Tap to continue");
        game.Expect("VIP Level Up");
    }
}
