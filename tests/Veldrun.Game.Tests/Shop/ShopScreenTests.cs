/*
 * Plays the shop through its screen and checks what hasty, repeated or badly timed clicks cost the
 * player. Visit comes first in each test: it stages Home with known balances and opens a tab. The
 * test then clicks widgets by name and compares the balances and texts that follow. DoubleClick
 * and DismissRewards hold the waits that popups need, so a test that skips them may click before
 * the screen is ready.
 */
using Veldrun.Engine.Input;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Shop;

public sealed class ShopScreenTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    /// <summary>
    /// Looked up on each use, so a test sees the current user data even where staging has replaced
    /// it.
    /// </summary>
    private static UserData Player => GameData.userData;
    private static int Gems => ItemUtils.GetQuantityHave(ItemType.GEMS);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TenPullsAreTurnedOverAndMergedAndScrollsNeverMixWithGems()
    {
        // Ten pulls cost 2,700 gems or ten scrolls. Seven scrolls are too few, so gems must pay
        // the whole price and the scrolls stay untouched.
        Visit(ShopTab.SUMMON, gems: 2700, new RewardData(ItemType.SUMMON_SCROLL, 7));
        game.Click("btOpenHeroX10");
        Assert.Equal((0, 7), (Gems, ItemUtils.GetQuantityHave(ItemType.SUMMON_SCROLL)));

        game.Wait(1.5);
        game.Click("CardSummon#2");
        game.Wait(4);
        // One card turned by hand leaves nine face down, and pulling again is offered only after
        // all are turned.
        Assert.False(game.Sees("btOpenAgainX10"));
        game.Click("btOpenAll");
        game.WaitUntil(() => UIManager.Instance.reward.Active);
        var shown = UIManager.Instance.reward.GetInChildren<RewardGrid>()!.Cells.Select(cell => cell.rewardData!);
        // The player began with no gold, so one merged row must show exactly what is now held.
        Assert.Equal(Player.items.gold, Assert.Single(shown, reward => reward.type == ItemType.GOLD).quantity);

        DismissRewards();
        var again = Scene.FindAll<SummonButton>().Single(button => button.Name == "btOpenAgainX10");
        // The price turns red because no gems are left for another ten.
        Assert.Equal(GameConfig.Instance.colorRed, again.AllInChildren<IconLabel>().Single().Label.Color);
        game.Click("btOpenAgainX10");
        game.Expect("Not enough gems");
        game.Click("Back");
        // Each single pull now takes one scroll: this one leaves six, and the one from
        // btOpenAgainX1 leaves five.
        game.Click("btOpenHeroX1");
        game.Wait(1.5);
        game.Click("CardSummon");
        DismissRewards();
        game.Click("btOpenAgainX1");
        game.Expect("Tap the card to reveal it");
        Assert.Equal((0, 5), (Gems, ItemUtils.GetQuantityHave(ItemType.SUMMON_SCROLL)));
    }

    // A price in scrolls shows every scroll held, not only as many as the pull takes.
    [Theory]
    [InlineData(7, "btOpenHeroX1 > 7/1", "btOpenX1 > 7/1")]
    [InlineData(12, "btOpenHeroX10 > 12/10", "btOpenX10 > 12/10")]
    [InlineData(9, "btOpenHeroX1 > 9/1", "btOpenX1 > 9/1")]
    public void AScrollPriceCountsEveryScrollHeld(int scrolls, string onSummonTab, string onHeroChest)
    {
        // Nine scrolls cannot pay for ten pulls, so that case looks at the single pull's button.
        Visit(ShopTab.SUMMON, gems: 0, new RewardData(ItemType.SUMMON_SCROLL, scrolls));
        game.Expect(onSummonTab);
        UIManager.Instance.OpenPopupChestDetail(ChestDetailType.HEROES);
        game.Expect(onHeroChest);
    }

    [Theory]
    [InlineData(ShopTab.SUMMON, "btOpenHeroX1", false, 300)]
    [InlineData(ShopTab.SUMMON, "btOpenGemstoneX10", false, 2700)]
    [InlineData(ShopTab.SUMMON, "btOpenGearX1", false, 300)]
    [InlineData(ShopTab.GOLD, "btExchangeGold1", true, 90)]
    public void ADoubleClickPaysOnceAndOneGemTooFewPaysNothing(ShopTab tab, string button, bool asks, int price)
    {
        Visit(tab, gems: price - 1);
        game.Click(button);
        game.Expect("Not enough gems");
        Assert.Equal(price - 1, Gems);

        // Three times the price leaves room for a wrongful second payment to show: at 300, one
        // payment leaves 600 and two would leave 300.
        Player.items.gem = 3 * price;
        // Where the shop asks first, this click only opens the question, and the double click then
        // falls on its answer.
        if (asks) game.Click(button);
        DoubleClick(asks ? "Confirm" : button);
        Assert.Equal(2 * price, Gems);
    }

    [Fact]
    public void GemsSpentWhileTheQuestionIsOpenAreNotSpentAgain()
    {
        Visit(ShopTab.GOLD, gems: 90);
        game.Click("btExchangeGold1");
        // The 90 gems were enough when the question opened, so the balance has to be checked again
        // on Confirm.
        Player.items.gem = 10;
        game.Click("Confirm");
        Assert.Equal((10, 0L), (Gems, (long)Player.items.gold));
    }

    [Fact]
    public void FreeGemsAndGoldExchangesStopAtTheDaysLimit()
    {
        Visit(ShopTab.GEMS, gems: 50);
        for (int i = 0; i < 5; i++)
        {
            game.Click("btClaimFreeGems");
            DismissRewards();
        }
        DoubleClick("btClaimFreeGems");
        // Five claims of 70 on top of the first 50 make 400; the double click after them adds
        // nothing.
        Assert.Equal(400, Gems);

        HomeManager.Instance.OpenShop(ShopTab.GOLD);
        for (int i = 0; i < 3; i++)
        {
            game.Click("btExchangeGold1");
            game.Click("Confirm");
        }
        game.Click("btExchangeGold1");
        game.Expect("Please come back tomorrow!");
        // Three exchanges at 90 gems take 270 of the 400.
        Assert.Equal(130, Gems);
        Assert.Equal(3 * CampaignUtils.GetIdleGold(6), Player.items.gold);
    }

    [Theory]
    [InlineData(ShopTab.ARENA, ItemType.TOKEN_ARENA)]
    [InlineData(ShopTab.DUNGEON, ItemType.DUNGEON_TOKEN)]
    [InlineData(ShopTab.GUILD, ItemType.TOKEN_GUILD)]
    public void ATokenRowSellsOutUntilNextWeek(ShopTab tab, ItemType token)
    {
        Visit(tab, gems: 0, new RewardData(token, 50_000));
        // Buttons are numbered from 1 and the stock from 0, so this row belongs to btBuy#1.
        var first = (tab switch
        {
            ShopTab.ARENA => GameConfig.Instance.arenaSeasonData.shopData,
            ShopTab.DUNGEON => GameConfig.Instance.dungeonData.shopData,
            _ => ShopStock.Load().guildItems,
        })[0];
        for (int i = 0; i < first.limitByWeek; i++)
        {
            Assert.False(game.Sees("Sold out"));
            game.Click("btBuy#1");
            // Should both clicks buy, the row would sell out early and the balance checked below
            // would be too low.
            DoubleClick("Confirm");
            DismissRewards();
        }

        // Loading Home again shows that the limit is kept with the player and not just on the
        // screen.
        Scene.Load(StaticValue.SCENE_HOME);
        game.Wait(0.1);
        HomeManager.Instance.OpenShop(tab);
        game.Expect("Sold out");
        DoubleClick("btBuy#1");
        Assert.False(game.Sees("Confirm"));
        Assert.Equal(50_000 - first.limitByWeek * first.price, ItemUtils.GetQuantityHave(token));

        // The counts are reset before the event is posted, so that the open tab redraws from the
        // new ones.
        Player.purchases.RefreshNewWeek();
        EventDispatcher.Post(EventID.NewWeek);
        game.ExpectNo("Sold out");
    }

    [Fact]
    public void ALimitReachedWhileTheQuestionIsOpenRefusesThePurchase()
    {
        Visit(ShopTab.ARENA, gems: 0, new RewardData(ItemType.TOKEN_ARENA, 50_000));
        var first = GameConfig.Instance.arenaSeasonData.shopData[0];
        game.Click("btBuy#1");
        // Uses up the week's limit behind the open question without paying, so the full 50,000
        // tokens must still be there at the end.
        for (int i = 0; i < first.limitByWeek; i++) Player.purchases.BuyArenaItem(first.receiveData.type);
        game.Click("Confirm");

        game.Expect("Sold out");
        Assert.Equal(50_000, ItemUtils.GetQuantityHave(ItemType.TOKEN_ARENA));
    }

    [Fact]
    public void AFourthWishIsRefusedAndOnlyConfirmingKeepsTheWishes()
    {
        Visit(ShopTab.SUMMON, gems: 0);
        game.Click("btChangeWishlist");
        game.Click("ElementChangeWishlist#5");
        // Leaving with Back must drop the fifth hero, who would otherwise turn up in the final
        // list.
        game.Key(Key.Back);
        game.Click("btChangeWishlist");
        // The fourth click is refused, so Confirm keeps the first three heroes in the order they
        // are listed.
        for (int i = 1; i <= 4; i++) game.Click($"ElementChangeWishlist#{i}");
        game.Click("Confirm");
        Assert.Equal(ChestUtils.GetSummonableHeroes().Take(3).Select(hero => (int)hero.id), Player.heroes.heroWishlist);
    }

    [Fact]
    public void ALevelUpGrantsEachLevelGainedOnce()
    {
        Visit(ShopTab.GEMS, gems: 0);
        // Setting the points directly skips the level-up, so level 1's rewards stay unclaimed for
        // the VIP popup below. The purchase then grants only levels 2 and 3.
        Player.profile.vipPoints = 60;
        Player.purchases.PurchaseGem(ProductDefine.GEM_2500.productId, 2500);
        DismissRewards();
        // The new level's rewards come once its celebration is tapped away.
        game.Wait(4);
        game.Key(Key.Back);
        DismissRewards();
        Assert.Equal([2, 3], Player.profile.claimedVipRewards);

        game.Click("btOpenVip");
        game.Expect("Claimed");
        // Two steps back from level 3 lead to level 1, the one still to be claimed.
        game.Click("btPrev");
        game.Click("btPrev");
        DoubleClick("btClaim");
        int promised = Enumerable.Range(1, 3).SelectMany(level => VipUtils.GetVipData(level)!.rewards)
            .Where(reward => reward.type == ItemType.GEMS).Sum(reward => reward.quantity);
        Assert.Equal(2500 + promised, Gems);
    }

    [Theory]
    [InlineData(ShopTab.SUMMON, ItemType.GEMS)]
    [InlineData(ShopTab.GOLD, ItemType.GEMS)]
    [InlineData(ShopTab.ARENA, ItemType.TOKEN_ARENA)]
    public void WildClickingSpendsButNeverOverdraws(ShopTab tab, ItemType currency)
    {
        Visit(tab, gems: 700, new RewardData(ItemType.TOKEN_ARENA, 700));
        // A fixed seed repeats the same clicks and pauses on each run, so a failure can be
        // reproduced.
        var random = new RandomSource(7);
        for (int i = 0; i < 500; i++)
        {
            game.Click(new Vector2(random.Range(20f, 700f), random.Range(400f, 1120f)));
            game.Wait(random.Range(0f, 0.3f));
        }

        // A balance stops at zero, so only the total spent can show an overdraft.
        long spent = Player.items.GetTotalSpend(currency);
        // The lower bound makes sure that something was bought, as a run without a purchase would
        // prove nothing.
        Assert.InRange(spent, 1, 700);
        Assert.Equal(700 - spent, ItemUtils.GetQuantityHave(currency));
    }

    private void Visit(ShopTab tab, int gems, RewardData? gift = null)
    {
        // Staging sets the balances, so the gift has to come after it. Gold starts at zero, which
        // lets tests read gold held as gold gained.
        HomeStaging.Arrive(game, stageId: 405, player => (player.items.gem, player.items.gold) = (gems, 0));
        // Without a popup, nothing covers the shop that is opened next.
        ItemUtils.Receive(gift, showPopup: false);
        HomeManager.Instance.OpenShop(tab);
        game.Wait(0.5);
    }

    private void DoubleClick(string target)
    {
        game.Wait(0.5);
        // The point is worked out once, so the second click lands on the same spot even if the
        // first has closed or moved the target. There is no wait between the two.
        var point = game.PointOf(target);
        game.Click(point);
        game.Click(point);
        game.Wait(0.5);
    }

    private void DismissRewards()
    {
        // Call this only when a reward popup is open or about to open; it waits for the popup and
        // then for its closing prompt.
        game.WaitUntil(() => UIManager.Instance.reward.Active);
        game.Wait(2.1);
        game.Click("Tap to continue");
        game.Wait(0.5);
    }
}
