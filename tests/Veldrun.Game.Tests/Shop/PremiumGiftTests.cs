/*
 * Follows the welcome gift on Home: the window that opens by itself, the button that brings it
 * back and the claim that ends both. The edition flag in GameConfig and the player's claimed flag
 * decide together what shows, so a test sets them before it lets Home run.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Shop;

/// <summary>The premium edition's welcome gift: offered on Home until claimed, and never again after.</summary>
public sealed class PremiumGiftTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare(new DriverOptions { HasServer = true });

    private static UserProfileData Profile => GameData.userData.profile;
    private static UIManager UI => UIManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void TheButtonShowsOnlyInThePremiumEditionUntilTheGiftIsClaimed(bool isPremium, bool isClaimed, bool shows)
    {
        GameConfig.Instance.isPremiumVersion = isPremium;
        HomeStaging.Arrive(game, 505, player => player.profile.isClaimedPremiumGifts = isClaimed);
        game.Wait(1.1);
        // When the gift is due its window opens over Home unasked. Back then closes it without a
        // claim, so the button must remain.
        Assert.Equal(shows, UI.TopUI is LPremiumGifts);
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.Wait(1);
        Assert.Equal(shows, game.Sees("ButtonPremiumGift"));
    }

    [Fact]
    public void TheGiftIsClaimedOnceAndReopenedShowsNoClaim()
    {
        GameConfig.Instance.isPremiumVersion = true;
        HomeStaging.Arrive(game, 505);
        var gifts = LPremiumGifts.rewardData;
        int gems = ItemUtils.GetQuantityHave(ItemType.GEMS);
        List<object?> posted = [];
        EventDispatcher.Instance.RegisterListener(EventID.ClaimPremiumGifts, posted.Add);
        game.Wait(1.1);
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.Wait(1);
        game.Click("ButtonPremiumGift");
        game.Expect("This is the Premium Version Gift for you.");
        game.Click("btClaim");
        game.WaitUntil(() => UI.reward.Active, 3);
        // Single also demands that the gift holds exactly one entry of gems.
        Assert.Equal(gems + gifts.Single(gift => gift.type == ItemType.GEMS).quantity, ItemUtils.GetQuantityHave(ItemType.GEMS));
        Assert.Single(posted);

        game.Restart();
        game.LoadPlayer();
        // Set again after the restart, so that a missing button can be put down to the saved claim
        // and not to the edition.
        GameConfig.Instance.isPremiumVersion = true;
        Assert.True(Profile.isClaimedPremiumGifts);
        Scene.Load(StaticValue.SCENE_HOME);
        game.Wait(1.5);
        Assert.False(game.Sees("ButtonPremiumGift"));
        // Loaded by its key the window still opens, only without its claim.
        Assert.False(UI.LoadUI<LPremiumGifts>(UIKey.PREMIUM_VERSION_GIFTS)!.ShowsClaim);
    }
}
