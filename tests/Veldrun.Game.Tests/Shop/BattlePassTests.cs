/*
 * Sets the player's battle pass data directly, opens the battle pass screen over a staged home,
 * and checks rows, scrolling, skips, claims and the premium purchase through clicks and the
 * screen's own elements. The constructor stages the home for each test, and Dispose ends the game.
 * Pass reads the same player data that the screen changes, so a test can compare the two after
 * each click.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Shop;

/// <summary>The battle pass's screen, past the stage that shows it. Ten experience make a level; levels run from 0 to 30.</summary>
public sealed class BattlePassTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public BattlePassTests() => HomeStaging.Arrive(game, stageId: 505);

    private static UserPurchaseData Pass => GameData.userData.purchases;
    private static UIManager UI => UIManager.Instance;
    private static BattlePassLevelData[] Levels => GameConfig.Instance.battlePassData.levels;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Experience 47 is level 4 with 7 of 10 towards the next, so only row 5 offers a skip.
    /// Experience 305 is past the 300 that level 30 needs: the level stays at 30, no row offers a
    /// skip and "Max Level" replaces the progress.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0/10")]
    [InlineData(47, 4, "7/10")]
    [InlineData(305, 30, null)]
    public void TheLevelFollowsTheExperienceAndOnlyTheNextRowCanBeSkipped(int exp, int level, string? progress)
    {
        Pass.battlePassExp = exp;
        var screen = UI.LoadUI<LBattlePass>(UIKey.BATTLE_PASS)!;
        Assert.Equal(31, screen.Elements.Count);
        Assert.Equal(level < 30 ? [level + 1] : [],
            screen.Elements.Where(row => row.ShowsUnlock).Select(row => row.level));
        if (progress == null) game.Expect("Max Level");
        else game.Expect(progress);
        Assert.True(BattlePassTexts.HasReady);
    }

    // The list opens at the current level's row, with half of the row before it in view; the last level at the list's end.
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(47, 4, 0.5f)]
    [InlineData(205, 20, 0.5f)]
    [InlineData(305, 30, 1f)]
    public void TheListOpensAtTheLevelWithHalfTheRowBeforeIt(int exp, int level, float before)
    {
        Pass.battlePassExp = exp;
        var screen = UI.LoadUI<LBattlePass>(UIKey.BATTLE_PASS)!;
        game.Wait(0.2);
        var list = screen.GetInChildren<ScrollView>()!;
        Assert.Equal((1f, before), (Shown(level), MathF.Round(Shown(level - 1), 2)));
        if (level == BattlePassData.MAX_LEVEL) Assert.Equal(list.MaxOffset, list.Offset);

        // Gives the share of a row's height that lies inside the list's view, from 0 to 1. Level 0
        // has no row before it, so index -1 counts as 0, and a row outside the view is held at 0
        // too.
        float Shown(int row) => row < 0 ? 0
            : MathF.Max(0, list.WorldBounds.Intersect(screen.Elements[row].WorldBounds).Height) / screen.Elements[row].WorldBounds.Height;
    }

    /// <summary>
    /// A skip adds a whole level's 10 experience, so 15 becomes 25 and the 5 already earned towards
    /// the next level stay. With 249 gems, one short of the price, nothing changes.
    /// </summary>
    [Theory]
    [InlineData(15, 1000, 25, 750)]
    [InlineData(15, 249, 15, 249)]
    public void ASkipCostsTwoHundredFiftyGemsAndKeepsTheProgress(int exp, int gems, int after, int gemsAfter)
    {
        Pass.battlePassExp = exp;
        // The balance is emptied first, so that it is exactly the row's gems whatever the staged
        // player had.
        ItemUtils.Consume(ItemType.GEMS, ItemUtils.GetQuantityHave(ItemType.GEMS));
        ItemUtils.Receive(ItemType.GEMS, gems);
        UI.LoadUI(UIKey.BATTLE_PASS);
        game.Click("btUnlock");
        if (gems >= 250) game.Click("Confirm");
        else Assert.Equal("Insufficient resources", UI.toast.Text);
        Assert.Equal((after, gemsAfter), (Pass.battlePassExp, ItemUtils.GetQuantityHave(ItemType.GEMS)));
    }

    /// <summary>
    /// Experience 65 is level 6. The claimed numbers count rewards from level 0, so 4 means that
    /// levels 0 to 3 are claimed and level 4 is next.
    /// </summary>
    [Fact]
    public void RewardsAreClaimedInOrderOneByOneOrAllAtOnceAndPremiumReadiesWhatWasReached()
    {
        (Pass.battlePassExp, Pass.claimedBattlePassFree) = (65, 4);
        var screen = UI.LoadUI<LBattlePass>(UIKey.BATTLE_PASS)!;
        Assert.Equal(BattlePassRewardState.LOCKED, Slot(screen, 3, pay: true).state);
        Assert.Equal(BattlePassRewardState.CLAIMED, Slot(screen, 3, pay: false).state);
        Assert.Equal(BattlePassRewardState.LOCKED, Slot(screen, 7, pay: false).state);
        game.Wait(0.5);
        // The lock picture must leave the amount readable: their drawn areas may not overlap on a
        // locked premium slot or on a locked free one.
        foreach (var locked in new[] { Slot(screen, 3, pay: true), Slot(screen, 7, pay: false) })
        {
            var amount = locked.AllInChildren<CellReward>().Single().Quantity;
            var lockIcon = locked.AllInChildren<Picture>().Single(picture => picture.Sprite?.Name == "icons/lock" && picture.ActiveInHierarchy);
            Assert.NotEqual("", amount.Text);
            Assert.True(lockIcon.WorldBounds.Intersect(amount.InkBounds).IsEmpty, amount.Text);
        }

        // Level 6 is reached, but 4 and 5 are still unclaimed, so the click is refused and the
        // count stays at 4.
        game.Click("free6");
        Assert.Equal("Claim previous rewards first!", UI.toast.Text);
        Assert.Equal(4, Pass.claimedBattlePassFree);
        game.Click("free4");
        Assert.Equal(5, Pass.claimedBattlePassFree);
        game.Key(Veldrun.Engine.Input.Key.Back);

        Pass.PurchaseBattlePass();
        Assert.Equal(BattlePassRewardState.READY, Slot(screen, 0, pay: true).state);
        game.Wait(0.5);
        game.Click("btClaimAllRewards");
        game.WaitUntil(() => UI.reward.Active, 2);
        // Levels 0 to 6 make seven rewards on each track. The free track goes on from 5, the
        // premium one starts at 0.
        Assert.Equal((7, 7), (Pass.claimedBattlePassFree, Pass.claimedBattlePassPay));
        Assert.Equal(BattlePassRewardState.CLAIMED, Slot(screen, 6, pay: true).state);

        game.Key(Veldrun.Engine.Input.Key.Back);
        game.Wait(0.5);
        game.Click("btClaimAllRewards");
        Assert.Equal("Nothing to collect!", UI.toast.Text);
    }

    [Fact]
    public void BuyingThePremiumTrackGrantsVipPointsOnce()
    {
        int points = GameData.userData.profile.vipPoints;
        UI.LoadUI(UIKey.BATTLE_PASS);
        game.Click("btPurchase");
        game.Click("btConfirmPurchase");
        game.Wait(1);
        Assert.True(Pass.isPurchasedBattlePass);
        Assert.Equal(points + 300, GameData.userData.profile.vipPoints);
        // Presses Back until neither the rewards nor another window covers the battle pass. Six
        // tries bound the loop, so a window that will not close fails the checks below instead of
        // hanging the test.
        for (int i = 0; i < 6 && (UI.reward.Active || UI.TopUI is not LBattlePass); i++)
        {
            game.Wait(1);
            game.Key(Veldrun.Engine.Input.Key.Back);
        }

        game.Wait(1);

        game.ExpectNo("btPurchase");
        game.Expect("Premium");
    }

    /// <summary>
    /// Rows are indexed by level from 0, and Single demands exactly one slot of the asked track in
    /// the row.
    /// </summary>
    private static ElementBattlePassReward Slot(LBattlePass screen, int level, bool pay) =>
        screen.Elements[level].AllInChildren<ElementBattlePassReward>().Single(slot => slot.isRewardPay == pay);
}
