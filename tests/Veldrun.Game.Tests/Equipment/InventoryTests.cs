/*
 * Covers the inventory screen and what its items lead to: bags, choice cards, chests and
 * destinations elsewhere in the game. Most tests go through Select, which gives an item, opens the
 * inventory and clicks the item's tile, and then press the use button and compare what is held
 * with what was paid. Double clicks guard against paying or opening twice. The layout test instead
 * measures the shelves, and the outfit test checks static data by receiving all achievement
 * rewards.
 */
using Veldrun.Engine.Input;

namespace Veldrun.Game.Tests.Equipment;

public sealed class InventoryTests : EquipmentTest
{
    [Fact]
    public void TheCounterSaysHowManyAreOpenedAndADoubleClickOpensThemOnce()
    {
        Select(ItemType.GEMSTONE_BAG_LOW_GRADE, 25);
        // Three steps of ten from 25 would pass zero, so the counter has to stop at 0.
        Click("btnMinus10", "btnMinus10", "btnMinus10");
        game.Expect("0/25");
        Click("btPlus", "btMinus", "btPlus", "btPlus");
        DoubleClick("btnUse");

        // Three bags are gone for three gemstones, one from each. A second opening by the double
        // click would lower the 22.
        Assert.Equal((22, 3), (Have(ItemType.GEMSTONE_BAG_LOW_GRADE), Player.items.gemstones.Values.Sum()));
    }

    [Fact]
    public void AReopenedInventoryShowsTheTabItWasLeftOnAsItNowIsWithNothingChosen()
    {
        ItemUtils.Receive(ItemType.TICKET_SPIN, 1);
        Select(ItemType.GEMSTONE_BAG_LOW_GRADE, 3);
        // A freshly selected item starts with all that is held chosen.
        game.Expect("3/3");
        Click("Gears");
        game.Key(Key.Back);
        game.Wait(1);
        // Both changes happen while the inventory is closed: the bags go from 3 to 5 and the
        // ticket runs out, so a tile kept from the last visit would show stale stock.
        ItemUtils.Receive(ItemType.GEMSTONE_BAG_LOW_GRADE, 2);
        ItemUtils.Consume(ItemType.TICKET_SPIN, 1, "test");

        var inventory = UI.LoadUI(UIKey.INVENTORY)!;
        game.Expect("Select a gear to see its bonuses or to sell it.");
        Click("Items");
        game.Expect("Select an item to see what it does.");
        game.ExpectNo("btnUse");
        // Tiles may exist without being visible, so the check is limited to those active on
        // screen.
        var shown = inventory.AllInChildren<ElementInventory>().Where(element => element.ActiveInHierarchy).ToList();
        Assert.DoesNotContain(shown, element => element.rewardData!.type == ItemType.TICKET_SPIN);
        Assert.Equal(5, shown.Single(element => element.rewardData!.type == ItemType.GEMSTONE_BAG_LOW_GRADE).rewardData!.quantity);
    }

    [Fact]
    public void EveryUseableItemPaysOutOrLeadsSomewhereAndIsOnlySpentWhenItPays()
    {
        foreach (var item in GameData.staticData.items.Where(item => item.isUseable))
        {
            // Emptied on each pass, so that the count of one read below can come from this pass
            // alone.
            Player.items.consumables.Clear();
            var inventory = Select(item.type, 1);
            Click("btnUse");
            game.Wait(0.5);

            Assert.True(UI.reward.Active || UI.TopUI != inventory, $"{item.type} did nothing");
            // An item that opened a reward popup must be used up, while one that led to another
            // screen must still be held.
            Assert.Equal(UI.reward.Active ? 0 : 1, Have(item.type));
            UI.reward.Dismiss();
            game.Wait(1); // A time machine may bring a level-up, whose popup comes next.
            while (UI.TopUI is { } screen) screen.Dismiss();
        }
    }

    [Fact]
    public void ALockedDestinationLeavesTheInventoryOpen()
    {
        // Puts the campaign back at its default stage, where the arena is still locked.
        Player.campaign.currentStageId = StaticValue.DEFAULT_CAMPAIGN_STAGE_ID;
        var inventory = Select(ItemType.TOKEN_ARENA, 5);
        Click("btnUse");

        game.Expect("Unlock at campaign stage");
        Assert.Same(inventory, UI.TopUI);
    }

    [Fact]
    public void ChoiceCardsAreSpreadUpToTheCountChosenAndSpentOnce()
    {
        var card = (CardChoiceItemData)GameData.staticData.items.GetData(ItemType.CARD_SELECT_EVOLUTION_STONE)!;
        var (first, second) = (card.rewards[0], card.rewards[1]);
        Select(card.type, 4);
        // One minus from 4 chooses three cards to spend.
        Click("btMinus", "btnUse");
        game.Wait(0.5);
        var steppers = UI.TopUI!.AllInChildren<Stepper>().ToList();
        // The minus at zero does nothing. Two presses go to the first reward and one to the
        // second, which uses up the three cards, so the last plus is refused: 2 + 1 = 3.
        foreach (var button in
            new[] { steppers[2].Minus, steppers[0].Plus, steppers[0].Plus, steppers[1].Plus, steppers[1].Plus })
            game.Click(button);
        DoubleClick("btUse");

        Assert.Equal((1, first.quantity * 2, second.quantity), (Have(card.type), Have(first.type), Have(second.type)));
    }

    [Theory]
    [InlineData(2, 1, 7)]
    [InlineData(0, 0, 0)]
    public void PickingOneRewardCostsOneCard(int cards, int left, int stones)
    {
        // With no card held the choice still opens, but choosing pays nothing.
        ItemUtils.Receive(ItemType.CARD_SELECT_EVOLUTION_STONE, cards);
        UI.LoadUI<LRewardChoice>(UIKey.REWARD_CHOICE)!
            .Open(RewardChoiceType.EVOLUTION_STONE, [new(ItemType.EVOLUTION_STONE_FIRE, 7)], isPreview: false);
        DoubleClick("btChoose");

        Assert.Equal((left, stones), (Have(ItemType.CARD_SELECT_EVOLUTION_STONE), Have(ItemType.EVOLUTION_STONE_FIRE)));
    }

    /// <summary>
    /// One hero opening takes a scroll when there is one. Ten with 9 scrolls cost 2,700 gems and
    /// leave the scrolls alone, so the two currencies are not mixed. The gemstone and gear rows pay
    /// gems even with enough scrolls in hand.
    /// </summary>
    [Theory]
    [InlineData(ChestDetailType.HEROES, "btOpenX1", 9, 6000, 8, 6000)]
    [InlineData(ChestDetailType.HEROES, "btOpenX10", 9, 6000, 9, 3300)]
    [InlineData(ChestDetailType.HEROES, "btOpenX1", 0, 299, 0, 299)]
    [InlineData(ChestDetailType.GEMSTONES, "btOpenX10", 10, 6000, 10, 3300)]
    [InlineData(ChestDetailType.GEARS, "btOpenX1", 1, 600, 1, 300)]
    public void AChestIsPaidOnceInScrollsOrGems(
        ChestDetailType chest, string button, int scrolls, int gems, int scrollsLeft, int gemsLeft)
    {
        ItemUtils.Receive(ItemType.SUMMON_SCROLL, scrolls);
        Player.items.gem = gems;
        UI.OpenPopupChestDetail(chest);
        DoubleClick(button);

        Assert.Equal((scrollsLeft, gemsLeft), (Have(ItemType.SUMMON_SCROLL), Player.items.gem));
        // A hero chest can give fragments of heroes or of turrets, so both are counted.
        int prizes = chest switch
        {
            ChestDetailType.HEROES => Player.heroes.fragments.Count + Player.turrets.fragments.Count,
            ChestDetailType.GEMSTONES => Player.items.gemstones.Count,
            _ => Player.gears.unequipGears.Count,
        };
        // Any payment lowers the sum of scrolls and gems, whichever was used, so prizes must
        // appear exactly when something was paid.
        Assert.Equal(scrolls + gems > scrollsLeft + gemsLeft, prizes > 0);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(40)]
    public void TheShelvesAreWholeRowsDownToTheFootOfTheViewWithAnItemOnEachOfTheFirst(int kinds)
    {
        Player.items.consumables.Clear();
        foreach (var item in GameData.staticData.items.Where(item => item.category == ItemCategory.CONSUMABLES).Take(kinds))
            ItemUtils.Receive(item.type, 1);
        var inventory = UI.LoadUI(UIKey.INVENTORY)!;
        game.Wait(0.5);

        var scroll = inventory.AllInChildren<ScrollView>().Single(view => view.ActiveInHierarchy);
        var grid = inventory.AllInChildren<SlotGrid>().Single();
        var slots = grid.AllInChildren<Picture>().Where(slot => slot.Active).ToList();
        var items = inventory.AllInChildren<ElementInventory>().Where(element => element.Active).ToList();
        // Asking for 40 kinds may exceed what exists or what this tab lists, hence the smaller of
        // the two.
        Assert.Equal(Math.Min(kinds, InventoryContents.Of(InventoryTab.MISC).Count), items.Count);
        Assert.True(slots.Count % grid.Columns == 0 && slots.Count >= items.Count, $"{slots.Count} slots for {items.Count}");
        Assert.All(items.Index(), item => Assert.Equal(slots[item.Index].Position, item.Item.Position));
        // Positions are centres in units of 100 pixels with y pointing up, so half a height,
        // divided by 100, is taken off to reach the lower edge.
        float foot = scroll.Position.Y - scroll.Size.Y / 2 / 100, lowest = slots[^1].Position.Y - Extent.CELL / 2 / 100;
        // Either the items reach into the last row, or the empty rows end within one cell of the
        // view's foot. With 4 columns and 12 slots, the first case starts at 9 items.
        Assert.True(items.Count > slots.Count - grid.Columns || MathF.Abs(lowest - foot) < Extent.CELL / 100,
            $"the shelves end {(lowest - foot) * 100:0} above the foot of the view");
    }

    [Fact]
    public void EveryOutfitIsTheRewardOfAnAchievement()
    {
        var rewards = GameData.staticData.achievements
            .SelectMany(goal => goal.milestones).SelectMany(milestone => milestone.rewards);
        // Receives the rewards of all milestones at once without a popup, so an outfit still
        // missing afterwards has no achievement that gives it.
        ItemUtils.Receive(rewards, showPopup: false);

        Assert.All(GameData.staticData.units.heroes.SelectMany(hero => hero.outfits),
            outfit => Assert.True(Player.heroes.IsAcquiredOutfit((int)outfit.hero, outfit.id)));
    }

    private static int Have(ItemType type) => ItemUtils.GetQuantityHave(type);

    private BaseUI Select(ItemType type, int held)
    {
        ItemUtils.Receive(type, held);
        var inventory = UI.LoadUI(UIKey.INVENTORY)!;
        // Single makes the test fail if the item has no tile or is split over several. The screen
        // is returned so that callers can tell whether it is still on top.
        game.Click(inventory.AllInChildren<ElementInventory>().Single(element => element.rewardData!.type == type));
        return inventory;
    }
}
