/*
 * Plays a player's arrival at the home scene and checks which screen ends up on top and what run
 * or profile state results. Arrive takes a campaign stage and an optional callback that prepares
 * the player and static state before home reacts to them; ArriveAgain enters home a second time,
 * to show what is used up and what persists. Requests travel through static state such as
 * HomeManager.navigation, Run and CampaignChoice, so a test sets them before the arrival that is
 * to read them. Later tests hand out items through ItemUtils.Receive and follow the celebrations
 * by clicks and waits.
 */
using Veldrun.Engine.Input;

namespace Veldrun.Game.Tests.Home;

public sealed class ArrivalTests : HomeTest
{
    /// <summary>
    /// An earlier choice of stage 105 is planted in each case. NONE and NEXT_CAMPAIGN drop it and
    /// its flags: front 410, not yet won, gives 410 as a normal first play, while 1040, already
    /// won, gives 1040 marked as a replay. REPLAY_CAMPAIGN keeps the choice, so 105 comes back with
    /// the hard and replay flags it was chosen with.
    /// </summary>
    [Theory]
    // A mission's Go ignores what a cancelled pick left behind, and never pays a won last stage twice.
    [InlineData(HomeNavigation.NONE, 410, false, true, true, 410, false, false)]
    [InlineData(HomeNavigation.NONE, 120, true, false, false, 120, false, true)]
    [InlineData(HomeNavigation.NEXT_CAMPAIGN, 410, false, false, false, 410, false, false)]
    [InlineData(HomeNavigation.NEXT_CAMPAIGN, 1040, true, false, true, 1040, false, true)]
    // Replay returns to the stage that was lost.
    [InlineData(HomeNavigation.REPLAY_CAMPAIGN, 1040, true, false, true, 105, false, true)]
    [InlineData(HomeNavigation.REPLAY_CAMPAIGN, 410, false, true, false, 105, true, false)]
    public void TheRightStageIsPrepared(
        HomeNavigation navigation, int front, bool isFrontWon, bool wasHard, bool wasReplay, int stage, bool isHard,
            bool isReplay)
    {
        Arrive(front, player =>
        {
            (player.campaign.isPassedCurrentStage, player.campaign.currentStageIdHard) = (isFrontWon, 105);
            // The request and the choice must be in place before home loads, because the arrival
            // itself acts on them.
            HomeManager.navigation = navigation;
            if (navigation != HomeNavigation.NONE) CampaignChoice.Choose(105, wasHard, wasReplay);
        });
        // Without a request the arrival opens no battle, so the leftover choice is planted
        // afterwards and the mission's Go is imitated by opening the campaign directly.
        if (navigation == HomeNavigation.NONE)
        {
            CampaignChoice.Choose(105, wasHard, wasReplay);
            HomeManager.Instance.OpenCampaign(isBeginPrepareBattle: true);
        }

        Assert.IsType<LPrepareBattle>(UIManager.Instance.TopUI);
        Assert.Equal((stage, isHard, isReplay),
            (Run.lastPlayedCampaignStage, Run.isPlayingCampaignHard, Run.isPlayingCompletedStage));
        // The request has to be spent, or the next load of home would act on it again.
        Assert.Equal(HomeNavigation.NONE, HomeManager.navigation);
        Assert.True(GameController.Instance.mode.isPause);
    }

    [Fact]
    public void ARequestOpensItsTabUnlessTheBattleCameFromTheLineMap()
    {
        // Without a hard battle behind it, the request decides: home opens the upgrade tab on its
        // castle view.
        Arrive(410, _ => HomeManager.navigation = HomeNavigation.UPGRADE_CASTLE);
        Assert.Equal((HomeMenuType.UPGRADE, MenuUpgradeType.CASTLE), (HomeManager.Instance.curMenuIndex, MenuUpgrade.curView));

        (HomeManager.navigation, Run.isPlayingCampaignHard) = (HomeNavigation.UPGRADE_HEROES, true);
        // This time the last battle was a hard one, so home returns to the line map over the
        // campaign tab, and the request for the heroes view loses.
        ArriveAgain();
        Assert.IsType<LCampaignLineMap>(UIManager.Instance.TopUI);
        Assert.Equal(HomeMenuType.CAMPAIGN, HomeManager.Instance.curMenuIndex);
        Assert.False(CampaignChoice.IsFromLineMap);
    }

    [Theory]
    [InlineData(TutorialType.CLAIM_REWARDS, TutorialController.STAGE_CLAIM_REWARDS)]
    [InlineData(TutorialType.LEVEL_UP_HERO_AND_TURRET, TutorialController.FIRST_STAGE_LEVEL_UP)]
    public void ATutorialWaitsWhileTheLineMapIsBackOnTop(TutorialType lesson, int stage)
    {
        // The lesson is taken out of the completed ones to make it due again, and the replay flag
        // is what brings the line map back on top.
        Arrive(stage, player =>
        {
            player.profile.completedTutorials.Remove(((int)lesson).ToDictionaryKey());
            // A progress this high completes the mission whatever its target, so there is a reward
            // for the claiming lesson to point at.
            player.missions.daily.missions[0].progress = int.MaxValue;
            (Run.isShowTutorialUpgrade, Run.isPlayingCompletedStage) = (true, true);
        });
        Game.Wait(1);
        Assert.IsType<LCampaignLineMap>(UIManager.Instance.TopUI);
        Assert.False(TutorialController.Instance.isActivating);

        // With the line map closed, the next arrival has nothing on top and the same lesson may
        // start.
        Game.Click("btBack");
        ArriveAgain();
        Assert.Equal(lesson, TutorialController.Instance.curTutorialType);
    }

    [Fact]
    public void AnUnlockIsToldOnceAndLeadsThere()
    {
        // Zero in the store marks the hard campaign's unlock as not yet told; stage 401 is far
        // enough for it to be announced.
        Arrive(401, _ => Game.Runtime.Store.SetInt(UserData.KEY_UNLOCK_CAMPAIGN_HARD, 0));
        Game.Wait(2);
        Game.Click("Go");
        Assert.True(LCampaignLineMap.isShowModeHard);
        // Hard mode has its own progress, so it starts at 1-1 although the normal campaign stands
        // at 401.
        Game.Expect("Stage 1-1");

        ArriveAgain();
        // Nothing on top at the second arrival proves that telling the unlock was remembered.
        Assert.Null(UIManager.Instance.TopUI);
    }

    /// <summary>
    /// Digits alone, two letters and a name with a space are all refused as invalid, whereas
    /// Rook_77 below shows that an underscore and digits are fine beside letters.
    /// </summary>
    [Theory]
    [InlineData("", "Please enter your name")]
    [InlineData("12345", "Invalid name")]
    [InlineData("Al", "Invalid name")]
    [InlineData("Rook 7", "Invalid name")]
    public void ANewPlayerMustGiveAProperName(string name, string complaint)
    {
        Arrive(101, player => player.profile.userName = null);
        Game.Wait(1);
        // Back must not get the player past the prompt: the text field is looked up on the top
        // screen after the key was pressed.
        Game.Key(Key.Back);
        var field = UIManager.Instance.TopUI!.GetInChildren<TextInput>()!;

        field.Text = name;
        Game.Click("Confirm");
        Game.Expect(complaint);
        Assert.Null(Player.profile.userName);
        // The click on Confirm took the keys from the field; the refusal gives them back, for the player to type on.
        Assert.True(field.HasFocus);

        field.Text = "Rook_77";
        Game.Click("Confirm");
        Game.ExpectNo("Confirm");
        // Giving the first name does not count as changing it, so isChangedName stays false.
        Assert.Equal(("Rook_77", false), (Player.profile.userName, Player.profile.isChangedName));
    }

    [Fact]
    public void TheLockedShopSaysWhenItOpens()
    {
        Arrive(105);
        // Each of these buttons leads to the shop, and at stage 105 each must give the notice and
        // leave the campaign tab selected.
        foreach (string way in (string[])["ButtonFooterShop", "btAddGold", "btAddGem", "ButtonShop"])
        {
            Game.Click(way);
            Game.Expect("Unlock at campaign stage 1-6");
            Assert.Equal(HomeMenuType.CAMPAIGN, HomeManager.Instance.curMenuIndex);
        }
    }

    [Fact]
    public void OnlyPointsThatRaiseTheVipLevelAreAnnouncedAndTheBadgeOpensTheBenefits()
    {
        Arrive(108, player => player.profile.vipPoints = 1000);
        // From 1000 to 1001 points the level stays at 3, so no screen may appear.
        ItemUtils.Receive(ItemType.VIP_POINT, 1);
        Game.Wait(1);
        Assert.Null(UIManager.Instance.TopUI);
        Game.Click("objVip");
        Assert.IsType<LVip>(UIManager.Instance.TopUI);

        ItemUtils.Receive(ItemType.VIP_POINT, 20000);
        Game.Wait(1);
        var levelUp = Assert.IsType<LVipLevelUp>(UIManager.Instance.TopUI);
        // A jump over several levels is told on one screen, from 3 straight to 8, and not level by
        // level.
        Assert.Equal(["3", "8"], new[] { "txLevelPrev", "txLevelCurrent" }
            .Select(name => levelUp.AllInChildren<Label>().Single(label => label.Name == name).Text));
    }

    [Fact]
    public void ThePurchaseThatReachesVip1ShowsItsRewardsThenTheNewLevelWhichGrantsItsGemsAndScrollAsItsCelebrationEnds()
    {
        Arrive(108, player => player.profile.vipPoints = 0);
        // Taken before the purchase, so that the sums below count only what it and the new level
        // add.
        var (gems, scrolls) = (Player.items.gem, ItemUtils.GetQuantityHave(ItemType.SUMMON_SCROLL));
        Game.Click("ButtonFooterShop");
        Game.Click("tabShopGems");
        Game.Click("btnBuyGem100");
        Game.Click("btConfirmPurchase");
        // The purchase's rewards first, with the new level out of sight under them.
        Game.Wait(1);
        Assert.True(UIManager.Instance.reward.Active);
        Assert.False(IsVipLevelUpInSight(), "the new level shows under the purchase's rewards");
        Game.Click("Tap to continue");
        Game.Expect("VIP Level Up");
        Assert.False(UIManager.Instance.reward.Active);
        // Its celebration over, the new level grants its rewards, whose popup stands over it; one line asks for a tap.
        Game.WaitUntil(() => UIManager.Instance.reward.Active, seconds: 6);
        // The first 100 gems are the pack bought, the second 100 and the scroll are the grant of
        // VIP 1.
        Assert.Equal((gems + 100 + 100, scrolls + 1), (Player.items.gem, ItemUtils.GetQuantityHave(ItemType.SUMMON_SCROLL)));
        Game.Wait(1);
        Assert.Equal(1, TapLinesInSight());
        Game.Click("Tap to continue");
        // The first tap closes only the reward popup; the level screen stays and needs a tap of
        // its own.
        Assert.IsType<LVipLevelUp>(UIManager.Instance.TopUI);
        Assert.Equal(1, TapLinesInSight());
        Game.Click("Tap to continue");
        Assert.Null(UIManager.Instance.TopUI);
    }

    /// <summary>
    /// A hint may be active yet faded out, so its alpha is checked too; otherwise a line nobody can
    /// see would be counted.
    /// </summary>
    private static int TapLinesInSight() => Scene.FindAll<TapHint>().Count(hint => hint.ActiveInHierarchy && hint.Color.A > 0);

    /// <summary>
    /// Being active is not enough here either: the level screen may already exist under the rewards
    /// with nothing of it drawn.
    /// </summary>
    private static bool IsVipLevelUpInSight() =>
        Scene.FindAll<LVipLevelUp>().Any(screen => screen.ActiveInHierarchy && screen.WorldAlpha > 0);

    [Fact]
    public void ALevelUpShowsItsLevelAndCannotBeDismissedAtOnce()
    {
        Arrive(108, player => player.profile.exp = 0);
        ItemUtils.Receive(ItemType.EXP, 2400);
        Game.Expect("Level Up!");
        Game.ExpectNo("Tap to continue");
        // This click comes before the tap line and must be ignored: the wait that follows still
        // finds the celebration up. The same click at the end, once the line shows, closes it.
        Game.Click(new Vector2(360, 1100));
        Game.Wait(2.5);
        Game.Expect("Tap to continue");
        Assert.Contains(UIManager.Instance.TopUI!.AllInChildren<Label>(),
            label => label.Text == $"{Player.profile.GetAccountLevel()}");

        Game.Click(new Vector2(360, 1100));
        Game.ExpectNo("Level Up!");
    }

    // On a panel's cream the line is written in the brown of the panel's own words; over the dim, in white with its outline.
    [Theory]
    [InlineData("account", true)]
    [InlineData("VIP", true)]
    [InlineData("rewards", false)]
    public void TheTapLineIsWrittenInTheInkOfWhatItLiesOn(string celebration, bool isOnPaper)
    {
        // Both start at zero so that the amounts received below are sure to cross a level.
        Arrive(108, player => (player.profile.exp, player.profile.vipPoints) = (0, 0));
        if (celebration == "account") ItemUtils.Receive(ItemType.EXP, 2400);
        else if (celebration == "VIP") ItemUtils.Receive(ItemType.VIP_POINT, 20000);
        else ItemUtils.Receive([new RewardData(ItemType.GEMS, 10)], showPopup: true);
        Game.Wait(5);
        // The new levels' rewards stand over their celebration until tapped away.
        if (celebration == "VIP")
        {
            Game.Click("Tap to continue");
            Game.Wait(1);
        }
        Game.Expect("Tap to continue");

        // Single also fails the test when two tap lines are active at once.
        var hint = Scene.FindAll<Label>().Single(label => label.ActiveInHierarchy && label.Text == "Tap to continue");
        Assert.Equal(isOnPaper ? (Palette.PaperInk, false) : (Color.White, true), (hint.Color, hint.Style.Outline != null));
    }
}
