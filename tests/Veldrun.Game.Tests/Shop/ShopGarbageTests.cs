using Veldrun.Game.Tests.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Shop;

/// <summary>The shop's tabs and the summon's cards, standing, make next to no garbage, however long they stand.</summary>
[Collection(CountedAlone.NAME)]
public sealed class ShopGarbageTests
{
    /// <summary>What Home behind them makes on its own, as its clocks' words and the server's answers, with room to spare.</summary>
    private const long BYTES_A_FRAME = 128;

    private const int FRAMES = 600;

    // Every summon button asks its price each frame, and a price in gems asked the VIP levels twice with a query of its own: some
    // 180 B a button for a player with a VIP level, 700 B to 1.3 KB a frame with the summon tab and the cards' buttons about.
    [Theory]
    [InlineData(ShopTab.GEMS, null, false)]
    [InlineData(ShopTab.GOLD, null, false)]
    [InlineData(ShopTab.SUMMON, null, false)]
    [InlineData(ShopTab.SUMMON, "btOpenHeroX1", false)]
    [InlineData(ShopTab.SUMMON, "btOpenHeroX1", true)]
    [InlineData(ShopTab.SUMMON, "btOpenHeroX10", false)]
    [InlineData(ShopTab.SUMMON, "btOpenHeroX10", true)]
    public void AShopTabOrASummonsCardsStandingMakeNextToNoGarbage(ShopTab tab, string? summon, bool isTurned)
    {
        using var game = GameDriver.Bare();
        HomeStaging.Arrive(game, stageId: 405, player => (player.items.gem, player.profile.vipPoints) = (30_000, 300));
        HomeManager.Instance.OpenShop(tab);
        game.Wait(0.5);
        if (summon != null)
        {
            game.Click(summon);
            game.WaitUntil(() => game.Sees(summon == "btOpenHeroX1" ? "Tap the card to reveal it" : "btOpenAll"));
        }
        if (isTurned)
        {
            game.Click(summon == "btOpenHeroX1" ? "CardSummon" : "btOpenAll");
            game.WaitUntil(() => UIManager.Instance.reward.Active);
            game.Wait(2.1);
            game.Click("Tap to continue");
            game.WaitUntil(() => game.Sees("btBack"));
        }
        game.Wait(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Tick(FRAMES);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(bytes <= BYTES_A_FRAME * FRAMES, $"{bytes / FRAMES} bytes a frame");
    }
}
