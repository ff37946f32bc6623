/*
 * Plays the artifact screens by pressing their buttons and compares what they show with what the
 * player's data holds. The constructor stages a GameDriver on Home for each test case and Dispose
 * ends it. Typically a test grants items or artifacts straight into the player's data, opens a
 * screen through UIManager, clicks widgets by name, then reads both the screen's fields and the
 * stored quantities. Give and Named are the shared helpers for granting an artifact and finding a
 * widget. A few tests skip the screens and check the pull table or the battle modifiers directly.
 */
using System.Globalization;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Equipment;

/// <summary>
/// The artifact screens on Home late in the campaign, with the game's own server answering the network probe. R artifacts
/// level at 50, 150, 300 experience and are worth 100 more as material; a dust gives 10.
/// </summary>
public sealed class ArtifactTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare(new DriverOptions { HasServer = true });

    public ArtifactTests()
    {
        HomeStaging.Arrive(game, stageId: 505);

        // The probe asks the game's own server, which a loaded machine may keep waiting past the second a player is given.
        PingManager.Instance.timeout = 10;
    }

    private static UserData Player => GameData.userData;
    private static UserArtifactData Artifacts => Player.artifacts;
    private static UIManager UI => UIManager.Instance;
    private static UserHero Hero => Player.heroes.GetData(HeroID.SOSUKE)!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Pulls run from 0 to 1: whole SSR and SR come first, then SSR and SR fragments, a whole R, R
    /// fragments up to and including 0.4, and dust above it. Dust takes its amount from the second
    /// roll: 1 and 2 pay 200, 3 and 20 pay 30, 21 and 100 pay 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, ItemType.ARTIFACT, Tier.SSR, false, 1)]
    [InlineData(0.002f, 1, ItemType.ARTIFACT, Tier.SSR, false, 1)]
    [InlineData(0.017f, 1, ItemType.ARTIFACT, Tier.SR, false, 1)]
    [InlineData(0.04f, 1, ItemType.ARTIFACT, Tier.SSR, true, 10)]
    [InlineData(0.1f, 1, ItemType.ARTIFACT, Tier.SR, true, 20)]
    [InlineData(0.2f, 1, ItemType.ARTIFACT, Tier.R, false, 1)]
    [InlineData(0.4f, 1, ItemType.ARTIFACT, Tier.R, true, 30)]
    [InlineData(0.4000001f, 1, ItemType.ARTIFACT_DUST, Tier.R, false, 200)]
    [InlineData(0.9f, 2, ItemType.ARTIFACT_DUST, Tier.R, false, 200)]
    [InlineData(0.9f, 3, ItemType.ARTIFACT_DUST, Tier.R, false, 30)]
    [InlineData(0.9f, 20, ItemType.ARTIFACT_DUST, Tier.R, false, 30)]
    [InlineData(1f, 21, ItemType.ARTIFACT_DUST, Tier.R, false, 10)]
    [InlineData(1f, 100, ItemType.ARTIFACT_DUST, Tier.R, false, 10)]
    public void APullFollowsTheLadder(float pull, int dust, ItemType type, Tier tier, bool isFragment, int quantity)
    {
        var reward = ArtifactUtils.GetRewardSummonAt(pull, () => dust);
        Assert.Equal((type, quantity), (reward.type, reward.quantity));
        if (type != ItemType.ARTIFACT) return;
        Assert.Equal(isFragment, reward.artifactDetail!.isFragment);
        Assert.Equal(tier, GameData.staticData.artifacts.GetArtifactData(reward.artifactDetail.id)!.tierType);
    }

    /// <summary>
    /// Nine tickets are one short of a ten-pull. The press is refused with a toast, the purchase
    /// popup follows only after 0.3 seconds or more, and nothing is spent or counted meanwhile.
    /// </summary>
    [Fact]
    public void TooFewTicketsOfferTheShopAndTenPullGrantsAndSurvivesARestart()
    {
        Player.items.Receive(ItemType.ARTIFACT_SUMMON_TICKET, 9);
        var summon = UI.LoadUI<LArtifactSummon>(UIKey.ARTIFACT_SUMMON)!;
        game.Click("btSummonX10");
        Assert.Equal("Insufficient resources", UI.toast.Text);
        game.ExpectNo("btBuy", 0.3);
        game.Expect("btBuy");
        Assert.Equal((9, 0), (ItemUtils.GetQuantityHave(ItemType.ARTIFACT_SUMMON_TICKET), Artifacts.totalSummons));

        // The popup is left at its opening quantity, which buys one ticket: 9 becomes 10, just
        // enough for the pull.
        game.Click("btBuy");
        Assert.Equal(10, ItemUtils.GetQuantityHave(ItemType.ARTIFACT_SUMMON_TICKET));
        int whole = Artifacts.inventory.Count, dust = ItemUtils.GetQuantityHave(ItemType.ARTIFACT_DUST);
        game.Click("btSummonX10");
        game.WaitUntil(() => summon.GetInChildren<ArtifactReveal>()!.IsPlaying, 5);
        // The tickets are gone and the finds are held while the reveal is still playing: the grant
        // does not wait for the animation to end.
        Assert.Equal((0, 10), (ItemUtils.GetQuantityHave(ItemType.ARTIFACT_SUMMON_TICKET), Artifacts.totalSummons));
        Assert.Equal("10/100", summon.AllInChildren<Label>().First(label => label.Name == "txGuarantee").Text);
        // The pull is random and may bring whole artifacts, dust or fragments, so growth in any
        // one of them is enough.
        Assert.True(Artifacts.inventory.Count > whole || ItemUtils.GetQuantityHave(ItemType.ARTIFACT_DUST) > dust ||
            Artifacts.fragments.Count > 0);

        game.Key(Veldrun.Engine.Input.Key.Back);
        game.Expect("Tap to continue");
        var hint = summon.AllInChildren<Label>().Single(label => label.Text == "Tap to continue").WorldBounds;
        // Clear of the Summon buttons and of the screen's note beneath the finds.
        var note = summon.AllInChildren<Prose>().Single(prose => prose.Text.StartsWith("Whole artifacts", StringComparison.Ordinal));
        foreach (var covered in new[] { "btSummonX1", "btSummonX10" }
                     .Select(button => summon.AllInChildren<Widget>().First(widget => widget.Name == button)).Append(note))
            Assert.True(hint.Intersect(covered.WorldBounds).IsEmpty, covered.Name ?? covered.ToString());
        game.Key(Veldrun.Engine.Input.Key.Back);
        game.WaitUntil(() => UI.reward.Active, 3);
        var held = (Artifacts.inventory.Count, ItemUtils.GetQuantityHave(ItemType.ARTIFACT_DUST), Artifacts.fragments.Sum(part => part.Value));
        // The test calls no save of its own, so the finds and the ten summons come back only if
        // the game has stored them by now.
        game.Restart();
        game.LoadPlayer();
        Assert.Equal(held, (Artifacts.inventory.Count, ItemUtils.GetQuantityHave(ItemType.ARTIFACT_DUST),
            Artifacts.fragments.Sum(part => part.Value)));
        Assert.Equal(10, Artifacts.totalSummons);
    }

    [Fact]
    public void WithoutTheNetworkASummonRollsGrantsAndSpendsNothing()
    {
        Player.items.Receive(ItemType.ARTIFACT_SUMMON_TICKET, 10);
        var held = (Artifacts.inventory.Count, ItemUtils.GetQuantityHave(ItemType.ARTIFACT_DUST));
        UI.LoadUI(UIKey.ARTIFACT_SUMMON);
        // Each request now gets status 500 and an empty body. The fake goes in after the screen
        // has opened and before the press, so it is the summon's own probe that fails.
        using var offline = new Backend.FakeNetwork { Answer = _ => (500, "") };
        offline.Install();
        game.Click("btSummonX10");
        game.WaitUntil(() => UI.toast.Text == "Unable to connect. Please check your network connection.", 3);
        Assert.Equal((10, 0), (ItemUtils.GetQuantityHave(ItemType.ARTIFACT_SUMMON_TICKET), Artifacts.totalSummons));
        Assert.Equal(held, (Artifacts.inventory.Count, ItemUtils.GetQuantityHave(ItemType.ARTIFACT_DUST)));
    }

    /// <summary>
    /// Each full hundred pulls earns one guarantee: 230 / 100 is 2, with 30 left over. The badge
    /// shows 2 even to a player below Vip 3, but the press then grants nothing and keeps all 230.
    /// With 1000 vipPoints the same press pays two SR artifacts at once and leaves 30/100.
    /// </summary>
    [Theory]
    [InlineData(230, 0, 2, 0, "230/100")]
    [InlineData(230, 1000, 2, 2, "30/100")]
    [InlineData(99, 1000, 0, 0, "99/100")]
    public void TheGuaranteeNeedsVipThreeAndPaysEveryHundred(int pulls, int vipPoints, int badge, int granted, string after)
    {
        (Artifacts.totalSummons, Player.profile.vipPoints) = (pulls, vipPoints);
        var summon = UI.LoadUI<LArtifactSummon>(UIKey.ARTIFACT_SUMMON)!;
        Assert.Equal(badge, summon.countGuarantee);
        game.Click("btRewardGuarantee");
        Assert.Equal(granted, Artifacts.inventory.Count(artifact => artifact.SourceData!.tierType == Tier.SR));
        Assert.Equal(after, summon.AllInChildren<Label>().First(label => label.Name == "txGuarantee").Text);
        if (badge > 0 && granted == 0) Assert.Equal("You need Vip 3 to get guarantee rewards", UI.toast.Text);
    }

    /// <summary>
    /// The quantity stays between 1 and gems / 200 in whole numbers: 450 allows 2, so btPlus10
    /// stops there, and btMinus10 from 2 stops at 1. With 199 gems it is held at 0 whatever is
    /// pressed.
    /// </summary>
    [Theory]
    [InlineData(450, "btMax", 2)]
    [InlineData(450, "btPlus10", 2)]
    [InlineData(450, "btPlus10,btMinus10", 1)]
    [InlineData(450, "btMinus", 1)]
    [InlineData(199, "btMax", 0)]
    [InlineData(199, "btPlus,btMinus10,btMin", 0)]
    public void TicketsCostTwoHundredGemsAndNeverMoreThanHeld(int gems, string clicks, int quantity)
    {
        ItemUtils.Consume(ItemType.GEMS, ItemUtils.GetQuantityHave(ItemType.GEMS));
        ItemUtils.Receive(ItemType.GEMS, gems);
        UI.LoadUI(UIKey.ARTIFACT_SUMMON);
        game.Click("btBuyTicket");
        foreach (string click in clicks.Split(',')) game.Click(click);
        var popup = UI.TopUI!.GetInChildren<PopupBuyArtifactTicket>()!;
        Assert.Equal(quantity, popup.quantityBuy);
        // Without the gems for one ticket the popup says why, and its Buy is greyed.
        Assert.Equal((quantity == 0, quantity == 0), (popup.IsBuyGreyed, game.Sees("Not enough gems")));
        // Pressed in the zero rows as well, where the greyed Buy must leave the 199 gems alone.
        // Two tickets out of 450 gems leave 50.
        game.Click("btBuy");
        Assert.Equal((quantity, gems - 200 * quantity),
            (ItemUtils.GetQuantityHave(ItemType.ARTIFACT_SUMMON_TICKET), ItemUtils.GetQuantityHave(ItemType.GEMS)));
    }

    [Fact]
    public void LevelUpGainsOneLevelRefundsTheRestAsDustAndADoubleClickCountsOnce()
    {
        var upgraded = Give(ArtifactID.Crossbow, exp: 60);
        var material = Give(ArtifactID.OgreAxe, exp: 400);
        Player.items.Receive(ItemType.ARTIFACT_DUST, 20);
        var screen = UI.LoadUI<LArtifactUpgrade>(UIKey.ARTIFACT_UPGRADE)!;
        screen.Open(upgraded.id);
        game.Click("material");
        game.Click("btUse");
        // Experience 60 is level 2, 10 into the stretch from 50 to 150. The axe is worth its 400
        // plus 100, so the screen reads 510 of 100, while only 90 is needed and 410 is over. One
        // press gains one level, to 150, and returns 410 / 10 = 41 dust.
        Assert.Equal((500, 410), (screen.expTotalAdded, screen.expExceed));
        Assert.Equal("510/100", screen.AllInChildren<Label>().First(label => label.Name == "txExp").Text);

        // The point is taken before the first click, so the second lands on the same spot whatever
        // the screen has done since.
        var point = game.PointOf("btLevelUp");
        game.Click(point);
        game.Click(point);
        game.Wait(1.5);
        Assert.Equal(150, upgraded.exp);
        Assert.Equal(3, upgraded.GetLevel());
        Assert.Null(Artifacts.GetAcquiredArtifact(material.id));
        Assert.Equal(20 + 41, ItemUtils.GetQuantityHave(ItemType.ARTIFACT_DUST));
    }

    [Fact]
    public void DustAloneSpendsWhatItUsesAndWornArtifactsAreNoMaterial()
    {
        var upgraded = Give(ArtifactID.Crossbow, exp: 60);
        Give(ArtifactID.Shuriken, exp: 0).Equip((int)HeroID.SOSUKE);
        Give(ArtifactID.OgreAxe, exp: 0);
        Give(ArtifactID.OgreAxe, exp: 0);
        Player.items.Receive(ItemType.ARTIFACT_DUST, 30);
        var screen = UI.LoadUI<LArtifactUpgrade>(UIKey.ARTIFACT_UPGRADE)!;
        screen.Open(upgraded.id);
        // Worn artifacts are left out of the material list, and so is the Crossbow being upgraded.
        // The two unworn axes share one row with a count of 2.
        var rows = screen.Materials.Rows.ToList();
        Assert.Equal([(ArtifactID.OgreAxe, 2)], rows.Select(row => ((ArtifactID)row.data!.idSource, row.curQuantity)));

        // The dust counter opens at 1, so plus 10 and plus 1 make 12 dust, worth 120 experience.
        // Level 3 is 90 away, so 30 is over and comes back as 3 dust.
        game.Click("btDustInventory");
        game.Click("btPlus10");
        game.Click("btPlus");
        game.Click("btUse");
        Assert.Equal((120, 30), (screen.expTotalAdded, screen.expExceed));
        game.Click("btLevelUp");
        game.Wait(1.5);
        Assert.Equal((150, 30 - 12 + 3), (upgraded.exp, ItemUtils.GetQuantityHave(ItemType.ARTIFACT_DUST)));
    }

    [Fact]
    public void DismantleAsksBeforeAnSsrGoesAndPaysUniversalFragments()
    {
        Give(ArtifactID.Crossbow, exp: 0);
        Give(ArtifactID.Crossbow, exp: 0);
        Give(ArtifactID.DemonEye, exp: 0);
        Give(ArtifactID.OgreAxe, exp: 0).Equip((int)HeroID.SOSUKE);
        var screen = UI.LoadUI<LArtifactDismantle>(UIKey.ARTIFACT_DISMANTLE)!;
        // Three artifacts are free but fill two rows, as the two Crossbows share one; the worn axe
        // is not offered.
        Assert.Equal(2, screen.Materials.Rows.Count());
        foreach (string row in new[] { "material", "material#2" })
        {
            game.Click(row);
            game.Click("btMax");
            game.Click("btUse");
        }

        Assert.Equal((2, 0, 1), (screen.addedArtifact_R, screen.addedArtifact_SR, screen.addedArtifact_SSR));
        game.Click("btDismantle");
        // The SSR in the selection brings up a question. Cancel must leave all four artifacts and
        // keep the selection, as the second press makes no new choice.
        game.Click("Cancel");
        Assert.Equal(4, Artifacts.inventory.Count);
        game.Click("btDismantle");
        game.Click("Confirm");
        // The two R artifacts pay 30 fragments each and the SSR pays 10, each in the universal
        // kind of its own tier.
        Assert.Equal((60, 0, 10), (Artifacts.GetQuantityFragmentHave(1000), Artifacts.GetQuantityFragmentHave(1001),
            Artifacts.GetQuantityFragmentHave(1002)));
        Assert.Equal([ArtifactID.OgreAxe], Artifacts.inventory.Select(artifact => (ArtifactID)artifact.sourceId));
    }

    /// <summary>
    /// A view of 0 exchanges fragments for artifacts of the same tier, 1 for fragments of the next.
    /// An R artifact takes 150, so 320 make 2 and leave 20; the upgrade also takes 150 and pays 10
    /// SR fragments a time, hence 20. An SR artifact takes 100, so 199 make 1, yet fall short of
    /// one upgrade. An SSR takes 30.
    /// </summary>
    [Theory]
    [InlineData(ArtifactID.UniversalR, 320, 0, 2, 20, 2)]
    [InlineData(ArtifactID.UniversalR, 320, 1, 2, 20, 20)]
    [InlineData(ArtifactID.UniversalSR, 199, 1, 0, 199, 0)]
    [InlineData(ArtifactID.UniversalSR, 199, 0, 1, 99, 1)]
    [InlineData(ArtifactID.UniversalSSR, 60, 0, 2, 0, 2)]
    public void UniversalFragmentsBuyArtifactsOrTheNextTier(ArtifactID id, int held, int view, int start, int left, int gained)
    {
        Artifacts.ReceiveFragment((int)id, held);
        var screen = UI.LoadUI<LArtifactUniversal>(UIKey.ARTIFACT_UNIVERSAL)!;
        screen.Open(id);
        if (view == 1) game.Click("tabUpgrade");
        Assert.Equal(start, screen.quantityExchange);
        game.Click(view == 1 ? "btUpgrade" : "btExchange");
        Assert.Equal(left, Artifacts.GetQuantityFragmentHave((int)id));
        // The ids of the universal kinds follow the tiers, so id + 1 is the next tier's fragment
        // and the distance from UniversalR equals the tier's number.
        if (view == 1) Assert.Equal(gained, Artifacts.GetQuantityFragmentHave((int)id + 1));
        else Assert.Equal(gained, Artifacts.inventory.Count(artifact => (int)artifact.SourceData!.tierType == id - ArtifactID.UniversalR));
    }

    [Fact]
    public void FragmentsOfAKindUnlockAsManyAsTheyMakeAndMinStopsIt()
    {
        Artifacts.ReceiveFragment((int)ArtifactID.Crossbow, 45);
        var screen = UI.LoadUI<LArtifactUnlock>(UIKey.ARTIFACT_UNLOCK)!;
        screen.Open(ArtifactID.Crossbow);
        // A Crossbow takes 20 fragments, so 45 make 2 and leave 5. The screen proposes the most
        // that can be made.
        Assert.Equal(2, screen.quantityExchange);
        game.Click("btMin");
        game.Click("btExchange");
        Assert.Equal(45, Artifacts.GetQuantityFragmentHave((int)ArtifactID.Crossbow));
        game.Click("btMax");
        game.Click("btExchange");
        Assert.Equal((5, 2), (Artifacts.GetQuantityFragmentHave((int)ArtifactID.Crossbow), Artifacts.inventory.Count));
    }

    [Fact]
    public void EquippingRaisesAttackAndPowerInBothBattlesAndALowHeroIsRefused()
    {
        var ssr = Give(ArtifactID.DemonEye, exp: 0);
        var r = Give(ArtifactID.OgreAxe, exp: 0);
        Give(ArtifactID.Crossbow, exp: 0).Equip((int)HeroID.RAIDEN);
        var growth = new HeroGrowth((int)HeroID.SOSUKE);
        // The baseline for both battles, taken before anything is equipped. The same growth object
        // is asked again afterwards, so it must not hold on to the old stats.
        var (before, beforeTB) = (growth.GetStats(0, StatsFold.RealTime), growth.GetStats(0, StatsFold.TurnBased));

        var list = UI.LoadUI<LArtifactChange>(UIKey.ARTIFACT_CHANGE)!;
        list.Open((int)HeroID.SOSUKE);
        Assert.Contains(list.Shown, row => row.data!.equippedHeroId == (int)HeroID.RAIDEN &&
            row.Cell.Corner.Sprite == Player.heroes.GetData(HeroID.RAIDEN)!.staticData.avatar);

        list.ShowPopupInfo(ssr.id);
        game.Click("btEquip");
        Assert.Equal("Your hero is not high enough level to equip this Artifact", UI.toast.Text);
        // The refusal must leave the artifact unworn, and 0 stands for no wearer. The same hero is
        // let through with the R axe below.
        Assert.Equal(0, ssr.equippedHeroId);

        list.ShowPopupInfo(r.id);
        game.Click("btEquip");
        Assert.Equal((int)HeroID.SOSUKE, r.equippedHeroId);
        var (after, afterTB) = (growth.GetStats(0, StatsFold.RealTime), growth.GetStats(0, StatsFold.TurnBased));
        Assert.True(after.attack > before.attack);
        Assert.True(afterTB.attackTB > beforeTB.attackTB);
        Assert.True(after.GetCombatPower() > before.GetCombatPower());
        Assert.True(afterTB.GetCombatPower() > beforeTB.GetCombatPower());
        game.Wait(1);
        Assert.False(list.Active);
    }

    [Fact]
    public void TheGalleryShowsEveryKindAtItsTopLevelAndTheFactionLineLightsForItsFaction()
    {
        var gallery = UI.LoadUI<LArtifactGallery>(UIKey.ARTIFACT_GALLERY)!;
        var kinds = GameData.staticData.artifacts.inventory;
        Assert.Equal(kinds.Select(kind => kind.id).OrderDescending(), gallery.Cells.Select(cell => cell.id));
        Assert.All(gallery.Cells, cell => Assert.Equal(kinds.First(kind => kind.id == cell.id).tier.maxLevel, cell.ShownLevel));

        var info = UI.LoadUI<LArtifactInfo>(UIKey.ARTIFACT_INFO)!;
        info.Open(ArtifactID.DemonEye, 0);
        var description = info.GetInChildren<ArtifactStatDescription>()!;
        // With no owner given, the third arena line, which holds the faction bonus, is dimmed;
        // CheckFactionBonus with the artifact's own faction lights it.
        Assert.Equal(ArtifactStatDescription.colorDeactive, description.ArenaLines[2].Color);
        Assert.True(description.FactionNote.ActiveInHierarchy);
        description.CheckFactionBonus(FactionType.DARK);
        Assert.Equal(ArtifactStatDescription.colorActive, description.ArenaLines[2].Color);
        Assert.Equal("Attack +20%", description.CampaignLines[0].Text);
    }

    /// <summary>
    /// Each artifact meets one owner of its own faction, FIRE for Broadsword and DARK for DemonEye,
    /// and one of another. The arena line and the note must take the same colour.
    /// </summary>
    [Theory]
    [InlineData(ArtifactID.Broadsword, FactionType.FIRE, true)]
    [InlineData(ArtifactID.Broadsword, FactionType.WATER, false)]
    [InlineData(ArtifactID.DemonEye, FactionType.DARK, true)]
    [InlineData(ArtifactID.DemonEye, FactionType.FIRE, false)]
    public void TheFactionLineOfAnSrOrSsrLightsOnlyForItsFaction(ArtifactID id, FactionType owner, bool isLit)
    {
        var info = UI.LoadUI<LArtifactInfo>(UIKey.ARTIFACT_INFO)!;
        info.Open(id, 0);
        var description = info.GetInChildren<ArtifactStatDescription>()!;
        description.CheckFactionBonus(owner);
        var color = isLit ? ArtifactStatDescription.colorActive : ArtifactStatDescription.colorDeactive;
        Assert.Equal((color, color), (description.ArenaLines[2].Color, description.FactionNote.Color));
    }

    /// <summary>
    /// Sosuke wears the axe throughout. Asked about Raiden, who wears another artifact, the popup
    /// offers Equip; asked about Sosuke it offers Unequip; with 0, for no hero, CheckButton is not
    /// called and neither is offered.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData((int)HeroID.RAIDEN, true, false)]
    [InlineData((int)HeroID.SOSUKE, false, true)]
    public void EquipAndUnequipShowOnlyForAHeroAndSayWhetherItWearsIt(int heroId, bool showsEquip, bool showsUnequip)
    {
        var worn = Give(ArtifactID.OgreAxe, exp: 0);
        worn.Equip((int)HeroID.SOSUKE);
        Give(ArtifactID.Crossbow, exp: 0).Equip((int)HeroID.RAIDEN);
        var info = UI.LoadUI<LArtifactInfoUser>(UIKey.ARTIFACT_INFO_USER)!;
        info.Open(worn.id);
        if (heroId > 0) info.CheckButton(heroId);
        info.ActiveUpgrade(true);
        game.Expect("btUpgrade");
        Assert.Equal((showsEquip, showsUnequip),
            (Named<TextButton>(info, "btEquip").ActiveInHierarchy, Named<TextButton>(info, "btUnequip").ActiveInHierarchy));
    }

    /// <summary>
    /// The dot appears at the price of one artifact: 20 fragments of an R kind, 150 universal R or
    /// 30 universal SSR. One fragment less shows none, and neither do 500 of id 99.
    /// </summary>
    [Theory]
    [InlineData((int)ArtifactID.Crossbow, 20, true)]
    [InlineData((int)ArtifactID.Crossbow, 19, false)]
    [InlineData(99, 500, false)]
    [InlineData((int)ArtifactID.UniversalR, 150, true)]
    [InlineData((int)ArtifactID.UniversalR, 149, false)]
    [InlineData((int)ArtifactID.UniversalSSR, 30, true)]
    public void FragmentsThatMakeAnArtifactDotTheInventorysArtifactTab(int id, int held, bool isNotified)
    {
        Artifacts.ReceiveFragment(id, held);
        Assert.Equal(isNotified, Artifacts.IsNotifyExchangeFragment());
        UI.LoadUI(UIKey.INVENTORY);
        game.Click("tabArtifacts");
        Assert.Equal(isNotified, Named<Tab>(UI.TopUI!, "tabArtifacts").Dot.Active);
    }

    [Fact]
    public void TheHerosEmptySlotIsDottedOnceASummonBringsAnArtifactItMayWear()
    {
        game.Click("ButtonFooterUpgrade");
        game.Click("cardSosuke");
        game.Click("tabGears");
        // The slot is fetched once and kept, so the last assert demands that the screen already
        // open updates itself when the summon screen closes.
        var slot = UI.TopUI!.GetInChildren<ElementArtifactEquipped>()!;
        Assert.False(slot.HasNews);
        var summon = UI.LoadUI<LArtifactSummon>(UIKey.ARTIFACT_SUMMON)!;
        // The Crossbow is handed over directly, since a real pull is random and might bring
        // nothing to wear.
        Artifacts.ReceiveNewArtifact((int)ArtifactID.Crossbow, 1);
        Artifacts.Summon(1);
        summon.Back();
        game.Wait(0.5);
        Assert.True(slot.HasNews);
    }

    [Fact]
    public void TheTurnBasedTeamSelectionCountsTheWornArtifactsPower()
    {
        // Opens the team selection, puts in Sosuke and reads the power shown. It closes the screen
        // again so that the second call opens it anew and only the worn axe makes a difference.
        long PowerOfSosukeAlone()
        {
            var run = DynamicValue.Current;
            (run.curGameMode, run.teamB) = (GameMode.SPAR, null);
            var screen = (LPrepareBattleTB)HomeManager.OpenScreen(UIKey.PREPARE_BATTLE_TB)!;
            screen.Open(isShowOnlyMyTeam: false);
            game.Click("cardSosuke");
            // The label may group its digits, so the parse allows thousands separators and fixes
            // the culture; otherwise the machine's settings would decide what a comma means.
            long power = long.Parse(Named<IconLabel>(screen, "txPowerTeamA").Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
            screen.Close();
            game.Wait(0.5);
            return power;
        }

        long bare = PowerOfSosukeAlone();
        Give(ArtifactID.OgreAxe, exp: 0).Equip((int)HeroID.SOSUKE);
        Assert.True(PowerOfSosukeAlone() > bare);
    }

    /// <summary>
    /// An experience of 9999 is past the last threshold, 300: the text gives way to Max Level, the
    /// bar is full and Upgrade disappears. That row ends before the upgrade screen, hence its null.
    /// </summary>
    [Theory]
    [InlineData(0, "Exp: 0/50", "0/50", 0f, true)]
    // Level 2 runs from 50 to 150: the info counts the whole experience, the bar and the upgrade screen the level's part.
    [InlineData(100, "Exp: 100/150", "50/100", 0.5f, true)]
    [InlineData(9999, "Max Level", null, 1f, false)]
    public void AnOwnedArtifactsInfoShowsItsExperienceAndOffersUpgradeBelowTheTop(int exp, string text, string? upgradeText, float bar, bool upgrades)
    {
        var crossbow = Give(ArtifactID.Crossbow, exp);
        var info = UI.LoadUI<LArtifactInfoUser>(UIKey.ARTIFACT_INFO_USER)!;
        info.Open(crossbow.id);
        info.ActiveUpgrade(true);
        game.Expect("Require Lv.20");
        Assert.Equal((text, bar, upgrades),
            (Named<Label>(info, "txExp").Text, info.GetInChildren<Bar>()!.Value, Named<TextButton>(info, "btUpgrade").ActiveInHierarchy));
        var description = info.GetInChildren<ArtifactStatDescription>()!;
        Assert.Equal((1, 1), (description.CampaignLines.Count(line => line.Active), description.ArenaLines.Count(line => line.Active)));
        if (!upgrades) return;
        var upgrade = UI.LoadUI<LArtifactUpgrade>(UIKey.ARTIFACT_UPGRADE)!;
        upgrade.Open(crossbow.id);
        Assert.Equal(upgradeText, Named<Label>(upgrade, "txExp").Text);
    }

    /// <summary>
    /// The last value lists the expected sfx clips in order. A press that works gives its own
    /// sound; a refused one gives only the error, without a click or select before it. An empty
    /// string means the press must be silent.
    /// </summary>
    [Theory]
    [InlineData("unlock", "btPlus", AudioTag.SFX_SELECT)]
    [InlineData("unlock", "btMin,btExchange", AudioTag.SFX_SELECT + "," + AudioTag.SFX_ERROR)]
    [InlineData("universal", "btMin,btExchange", AudioTag.SFX_SELECT + "," + AudioTag.SFX_ERROR)]
    [InlineData("tickets", "btMax,btBuy", AudioTag.SFX_SELECT + "," + AudioTag.SFX_ERROR)]
    [InlineData("summon", "btBuyTicket", AudioTag.SFX_CLICK)]
    [InlineData("summon", "btSummonX1", AudioTag.SFX_ERROR)]
    [InlineData("equip", "btEquip", AudioTag.SFX_ERROR)]
    [InlineData("upgrade", "slot0", "")]
    public void EachPressSoundsOnceAndARefusalOnlyWithTheError(string screen, string clicks, string played)
    {
        ItemUtils.Consume(ItemType.GEMS, ItemUtils.GetQuantityHave(ItemType.GEMS));
        switch (screen)
        {
            case "unlock":
                Artifacts.ReceiveFragment((int)ArtifactID.Crossbow, 45);
                UI.LoadUI<LArtifactUnlock>(UIKey.ARTIFACT_UNLOCK)!.Open(ArtifactID.Crossbow);
                break;
            case "universal":
                Artifacts.ReceiveFragment((int)ArtifactID.UniversalR, 150);
                UI.LoadUI<LArtifactUniversal>(UIKey.ARTIFACT_UNIVERSAL)!.Open(ArtifactID.UniversalR);
                break;
            case "tickets":
                UI.LoadUI(UIKey.ARTIFACT_SUMMON);
                game.Click("btBuyTicket");
                break;
            case "summon":
                UI.LoadUI(UIKey.ARTIFACT_SUMMON);
                break;
            case "equip":
                UI.LoadUI<LArtifactChange>(UIKey.ARTIFACT_CHANGE)!.Open((int)HeroID.SOSUKE);
                UI.LoadUI<LArtifactChange>(UIKey.ARTIFACT_CHANGE)!.ShowPopupInfo(Give(ArtifactID.DemonEye, exp: 0).id);
                break;
            case "upgrade":
                UI.LoadUI<LArtifactUpgrade>(UIKey.ARTIFACT_UPGRADE)!.Open(Give(ArtifactID.Crossbow, exp: 0).id);
                break;
        }

        // Opening a screen may make sounds too. The wait lets them pass and the listener is
        // attached only afterwards, so just the row's own clicks are recorded.
        game.Wait(0.6);
        var sounds = new List<string>();
        game.Runtime.Mixer.Played += (_, clip) => sounds.Add(clip.Name);
        foreach (string click in clicks.Split(',')) game.Click(click);
        Assert.Equal(played, string.Join(",", sounds.Where(name => name.StartsWith("sfx_", StringComparison.Ordinal))));
    }

    /// <summary>
    /// Broadsword gives attack and crit rate to FIRE and WATER heroes alike, but BLOCK_TB only to
    /// the FIRE one. The real-time fold returns the types without the TB suffix. Levels 0 and -1
    /// give no modifiers at all.
    /// </summary>
    [Theory]
    [InlineData(1, FactionType.FIRE, true, "ATTACK_PERCENT_TB,CRIT_RATE_TB,BLOCK_TB")]
    [InlineData(1, FactionType.WATER, true, "ATTACK_PERCENT_TB,CRIT_RATE_TB")]
    [InlineData(10, FactionType.WATER, false, "ATTACK_PERCENT,CRIT_RATE")]
    [InlineData(0, FactionType.FIRE, true, "")]
    [InlineData(-1, FactionType.FIRE, false, "")]
    public void AFactionsArenaBonusGoesOnlyToAHeroOfIt(int level, FactionType owner, bool isTurnBased, string types)
    {
        var broadsword = GameData.staticData.artifacts.GetArtifactData(ArtifactID.Broadsword)!;
        var modifiers = broadsword.GetModifiers(level, owner, isTurnBased ? StatsFold.TurnBased : StatsFold.RealTime);
        Assert.Equal(types, string.Join(",", modifiers.Select(modifier => modifier.type)));
        if (level == 10 && !isTurnBased) Assert.Equal(0.19f, modifiers[0].value, 5);
    }

    [Theory]
    [InlineData(ArtifactID.Broadsword, 3)]
    [InlineData(ArtifactID.JaggedDagger, 2)]
    [InlineData(ArtifactID.OgreAxe, 1)]
    public void TheBattleSnapshotGivesAFireWearerOnlyTheFireBonus(ArtifactID id, int added)
    {
        Assert.Equal(FactionType.FIRE, Hero.staticData.factionType);
        // The modifiers the hero already has are counted first, so the rows name only what the
        // artifact adds. The snapshot is requested again after equipping, as the first was taken
        // without the artifact.
        int bare = Hero.GetBattleHeroData().GetModifiersTB().Count;
        Give(id, exp: 0).Equip((int)HeroID.SOSUKE);
        Assert.Equal(bare + added, Hero.GetBattleHeroData().GetModifiersTB().Count);
    }

    /// <summary>
    /// First throws when no node carries the name, so a missing widget fails the test at once.
    /// Among several of that name it takes the first that AllInChildren yields.
    /// </summary>
    private static T Named<T>(Node root, string name) where T : Node =>
        root.AllInChildren<T>().First(node => node.Name == name);

    /// <summary>
    /// Grants one artifact and returns the object held in the inventory, so a test can equip it or
    /// read its experience later. It takes the last entry, which is right only as long as new
    /// artifacts are added at the end.
    /// </summary>
    private static UserArtifact Give(ArtifactID id, int exp)
    {
        Artifacts.ReceiveNewArtifact((int)id, 1);
        var artifact = Artifacts.inventory[^1];
        artifact.IncreaseExp(exp);
        return artifact;
    }
}
