/*
 * Pictures the shop's tabs and the dealing of summons. Visit stages a player with points, scrolls
 * and tokens to spend, opens one tab and may click further. Deal skips Home and opens the summon
 * screen with pulls picked from a fixed list, so the same cards come up on every run instead of
 * random ones.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The shop, the summons and the VIP screens.</summary>
internal sealed class ShopPages : IGalleryPages
{
    private const int LATE_STAGE = 405;

    public IEnumerable<GalleryPage> Pages =>
    [
        new("shop-summon", game => Visit(game, ShopTab.SUMMON)),
        new("shop-summon-early", game => Visit(game, ShopTab.SUMMON, stageId: 106)),
        new("shop-gems", game => Visit(game, ShopTab.GEMS)),
        new("shop-gold", game => Visit(game, ShopTab.GOLD)),
        new("shop-arena", game => Visit(game, ShopTab.ARENA)),
        new("shop-dungeon", game => Visit(game, ShopTab.DUNGEON)),
        new("shop-guild", game => Visit(game, ShopTab.GUILD)),
        new("shop-wishlist", game => Visit(game, ShopTab.SUMMON, click: "btChangeWishlist")),
        new("shop-vip", game => Visit(game, ShopTab.GEMS, click: "btOpenVip")),
        new("shop-vip-level-up", game =>
        {
            // Visit leaves the player with 1500 VIP points, and the further points arrive only
            // once the shop is open, so the level-up plays over it.
            Visit(game, ShopTab.GEMS);
            ItemUtils.Receive(ItemType.VIP_POINT, 6480);
        }) { Settle = 3.8 },
        new("summon-one", game => Deal(game, 1..2)),
        new("summon-one-hero", game => Deal(game, 1..2, click: "CardSummon")) { Settle = 1.5 },
        new("summon-one-turret", game => Deal(game, 3..4, click: "CardSummon")) { Settle = 1.5 },
        new("summon-ten", game => Deal(game, .., click: "CardSummon#4")),
        new("summon-ten-open", game =>
        {
            Deal(game, .., click: "btOpenAll");
            // The reward popup follows the opening of the cards, so it has to be active before it
            // can be closed to uncover them.
            game.WaitUntil(() => UIManager.Instance.reward.Active);
            UIManager.Instance.reward.Close();
        }),
    ];

    /// <summary>
    /// Indexes with ^ count from the end of the summon list, mixing entries from both ends. The
    /// range 1..2 takes the second pull, which is entry 4, and 3..4 the fourth, which is entry 0;
    /// the pages for one hero and one turret rely on these positions. The summon list needs at
    /// least six entries.
    /// </summary>
    private static List<RewardData> Pulls =>
    [
        .. new[] { ^1, 4, ^2, 0, ^3, ^4, 5, ^1, 1, ^2 }.Select(index => ChestUtils.GetHeroSummonList()[index]),
    ];

    private static void Visit(GameDriver game, ShopTab tab, int stageId = LATE_STAGE, string? click = null)
    {
        // These changes are made during the arrival, before the shop opens, so its tabs are built
        // with the wishlist, the bought arena hero and the balances in place.
        HomeStaging.Arrive(game, stageId, player =>
        {
            GameConfig.Instance.isEnableGuild = true;
            player.profile.vipPoints = 1500;
            player.heroes.SaveSummonWishlist([(int)HeroID.RAIDEN, (int)HeroID.ALLERIA]);
            player.purchases.BuyArenaHero((HeroID)player.purchases.shopArenaHeroList.FirstOrDefault());
            ItemUtils.Receive(ItemType.SUMMON_SCROLL, 7);
            ItemUtils.Receive(ItemType.TOKEN_ARENA, 1250);
        });
        HomeManager.Instance.OpenShop(tab);
        if (click != null) game.Click(click);
    }

    private static void Deal(GameDriver game, Range pulls, string? click = null)
    {
        game.LoadPlayer();
        UIManager.Instance.OpenSummonHeroes(Pulls[pulls]);
        // The cards are given time to be dealt before one is clicked.
        game.Wait(1.5);
        if (click != null) game.Click(click);
    }
}
