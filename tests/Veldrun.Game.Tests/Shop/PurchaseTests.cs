/*
 * Follows a purchase from BuyProductID through the store's dialog to the callback that grants the
 * goods, the save on disk and the end of the pending state. The pending product id lets a run that
 * was cut short be completed later without a second charge. Tests cut the run at different moments
 * with Restart(quits: false), then compare gems, purchase count and pending id. The player starts
 * with 100 gems, and the grant is the test's own callback, so its amounts need not match the
 * catalogue.
 */
using Veldrun.Game.Tests.Backend;

namespace Veldrun.Game.Tests.Shop;

public sealed class PurchaseTests : OnlineTest
{
    private const string CONFIRM = "btConfirmPurchase";

    private static string Pending => Runtime.Current.Store.GetString(LocalBilling.KEY_PENDING);

    [Fact]
    public void ACancelledPurchaseGivesNothingAndAConfirmedOneIsOnDiskAtOnce()
    {
        Buy(ProductDefine.GEM_500, gems: 500);
        Game.Expect("$4.99");
        Game.Click("btCancelPurchase");
        Game.Wait(1);
        Assert.Equal((100, 0), (Player.items.gem, Player.purchases.totalPurchased));

        Buy(ProductDefine.GEM_500, gems: 500);
        Game.Click(CONFIRM);
        Restart(quits: false);
        Assert.Equal((600, 1, ""), (Player.items.gem, Player.purchases.totalPurchased, Pending));
    }

    [Fact]
    public void OverlappingPurchasesEachPayTheirOwnGoods()
    {
        // The amounts 1 and 20 show whose callback ran: the first confirmation must give 101,
        // where a mix-up would give 120.
        Buy(ProductDefine.GEM_100, gems: 1);
        Buy(ProductDefine.GEM_500, gems: 20);
        Game.Click(CONFIRM);
        Assert.Equal(101, Player.items.gem);
        Game.Wait(1);
        Game.Click(CONFIRM);
        Assert.Equal(121, Player.items.gem);
    }

    [Fact]
    public void APurchaseLeftFromAnEarlierRunIsCompletedByTheNextBuyWithoutACharge()
    {
        Game.Runtime.Store.SetString(LocalBilling.KEY_PENDING, ProductDefine.GEM_500.productId);
        Restart();
        // The restart alone completes nothing and keeps the id, since the goods come from a
        // callback that only a new buy supplies.
        Assert.Equal((0, ProductDefine.GEM_500.productId), (Player.purchases.totalPurchased, Pending));

        Buy(ProductDefine.GEM_500, gems: 500);
        Game.Wait(1);
        Assert.Equal((600, "", false), (Player.items.gem, Pending, Game.Sees(CONFIRM)));
    }

    [Fact]
    public void AKillAfterThePurchaseReachedTheDiskLeavesItGrantedOnceAndNoLongerPending()
    {
        string folder = Game.DataFolder!;
        var kept = Directory.CreateTempSubdirectory("veldrun-kill-");
        string[] files = ["save.json", "save.last-good.json"];
        var buyer = InAppPurchaseController.Instance;
        buyer.BuyProductID(ProductDefine.GEM_500.productId, _ =>
        {
            ItemUtils.Receive(ItemType.GEMS, 500);
            // What the disk holds once the purchase has been flushed, before anything else is written.
            buyer.AtEndOfFrame(() =>
            {
                foreach (string file in files) File.Copy(Path.Combine(folder, file), Path.Combine(kept.FullName, file));
            });
        });
        Game.Click(CONFIRM);
        // The copies replace whatever was written after the flush, so the next run starts from the
        // disk as a kill at that moment would leave it.
        Game.Restart(quits: false, whileClosed: () =>
        {
            foreach (string file in files) File.Copy(Path.Combine(kept.FullName, file), Path.Combine(folder, file), true);
            kept.Delete(recursive: true);
        });
        AwaitTitle();
        Assert.Equal((600, 1, ""), (Player.items.gem, Player.purchases.totalPurchased, Pending));

        Buy(ProductDefine.GEM_500, gems: 500);
        Game.Wait(1);
        // A new buy must ask for payment again. Had the id still been pending, the goods would
        // have come without the dialog and made 1100.
        Assert.Equal((600, true), (Player.items.gem, Game.Sees(CONFIRM)));
    }

    [Fact]
    public void APurchaseIsNotAcknowledgedUntilTheDiskHasTakenItsGrant()
    {
        // A folder in the save's place makes every write fail.
        Game.Runtime.Store.Flush();
        string save = Path.Combine(Game.DataFolder!, "save.json");
        File.Delete(save);
        Directory.CreateDirectory(save);

        Buy(ProductDefine.GEM_500, gems: 500);
        Game.Click(CONFIRM);
        // While the save cannot be written, a second buy of the same product neither opens the
        // dialog nor grants again: the gems stay at 600.
        Buy(ProductDefine.GEM_500, gems: 500);
        Game.Wait(1);
        // The end of its pending state waits for the disk together with its grant.
        Assert.Equal((600, "", false), (Player.items.gem, Pending, Game.Sees(CONFIRM)));

        // With the folder gone writes can succeed again, and five seconds leave time for one. The
        // hard restart then shows that the grant and the end of the pending state both reached the
        // disk.
        Directory.Delete(save);
        Game.Wait(5);
        Restart(quits: false);
        Assert.Equal((600, ""), (Player.items.gem, Pending));
    }

    [Fact]
    public void TheStoreNamesEachProductAsTheShopDoesInThePlayersLanguage()
    {
        // The product id is replaced by a space, so a name that is only the id, or begins or ends
        // with it, fails the pattern.
        Assert.All(ProductDefine.arr, product =>
            Assert.Matches(@"^\S.*\S$", ProductNames.Of(product.productId).Replace(product.productId, " ")));
        foreach (var (language, name) in new[] { (LanguageID.English, "Armourer's Weekend"), (LanguageID.German, "Schmiede-Wochenende") })
        {
            LocalizeManager.Instance.LoadNewLanguage(language);
            // No callback is needed, as each purchase is cancelled once its name has been seen.
            InAppPurchaseController.Instance.BuyProductID(ProductDefine.PACKAGE_WEEKLY_SPECIAL_1.productId, null);
            Game.Expect(name);
            Game.Click("btCancelPurchase");
            Game.Wait(1);
        }
    }

    private static void Buy(ProductIAP product, int gems) =>
        InAppPurchaseController.Instance.BuyProductID(product.productId, _ => ItemUtils.Receive(ItemType.GEMS, gems));
}
