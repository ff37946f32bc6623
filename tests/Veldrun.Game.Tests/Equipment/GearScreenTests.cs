/*
 * Plays the forge, the inventory, a hero's gear slots and the gear popup through clicks and keys,
 * then compares the player's stock, gold and open screens with what the action should leave. A
 * test gives gear and gold through Player before it opens a screen, so the screen starts from
 * stock already in place. Deciding buttons are pressed with DoubleClick, so a deal that ran twice
 * would show up as a wrong count.
 */
using Veldrun.Engine.Input;

namespace Veldrun.Game.Tests.Equipment;

public sealed class GearScreenTests : EquipmentTest
{
    // The second common set is forged from the first for 850 gold, and the first sells for 150.
    private const GearID MATERIAL = GearID.COMMON_1_WEAPON;
    private const GearID TARGET = GearID.COMMON_2_WEAPON;

    // The material reads what is held against what the forge takes: 7 held for two pieces is "7/6".
    [Theory]
    [InlineData(7, 1700, 1, 2, 0, "7/6")]
    [InlineData(3, 5000, 0, 1, 4150, "3/3")]
    [InlineData(7, 1699, 7, 0, 1699, "7/6")]
    [InlineData(2, 5000, 2, 0, 5000, "2/3")]
    [InlineData(11, 2550, 2, 3, 0, "11/9")]
    public void ForgingTakesThreePiecesAndGoldForEachOrNothing(int held, int gold, int left, int forged, long goldLeft, string material)
    {
        // Held pieces divided by three, rounded down, give the number forged: 11 held makes 3 for
        // 2,550 gold and leaves 2. The gold must cover the whole lot, so 1,699 forges nothing
        // although a single piece costs 850.
        Player.gears.ReceiveGear(MATERIAL, held);
        Player.items.gold = gold;
        UI.LoadUI(UIKey.GEAR_FORGE);
        game.Expect(material);
        DoubleClick("btForge");

        Assert.Equal((left, forged, goldLeft), (Spare(MATERIAL), Spare(TARGET), Player.items.gold));
        Assert.Equal(forged > 0, UI.reward.Active);
    }

    [Fact]
    public void ADoubleClickSellsTheChosenPiecesOnceAndTheInventoryFollows()
    {
        Player.gears.ReceiveGear(MATERIAL, 4);
        Player.items.gold = 0;
        UI.LoadUI(UIKey.INVENTORY);
        Click("Gears", "icons/gear/100", "btSell", "btPlus", "btMinus");
        // Plus then minus leaves three of the four chosen, hence 3 x 150 = 450 gold. The one piece
        // left over is what a second sale could still take.
        DoubleClick("You receive > btSell");

        Assert.Equal((1, 450L), (Spare(MATERIAL), Player.items.gold));
        Assert.False(UI.gearInfo.Active);
        Assert.Equal(1, UI.TopUI!.GetInChildren<ElementInventory>()!.rewardData!.quantity);
    }

    [Fact]
    public void EquippingFromTheListAsksOnceAndLightsUpTheSetBonus()
    {
        Player.gears.ReceiveGear(MATERIAL, 2);
        Player.gears.ReceiveGear(GearID.COMMON_1_HEAD, 1);
        Hero.EquipGear(GearID.COMMON_1_HEAD);
        var requests = new List<int>();
        UI.Listen<int>(EventID.EquipGear, requests.Add);

        ElementGearEquipped.OpenSlot(Hero, GearSlotType.WEAPON);
        Click("txName");
        DoubleClick("btEquip");
        // Id 100 is the weapon's. Two are held and the button is pressed twice, so a repeated
        // request would lengthen this list.
        Assert.Equal([100], requests);
        Assert.Null(UI.TopUI);

        // With the head already worn, the weapon makes two of the set's four pieces: the two-piece
        // bonus turns green and the three-piece one stays grey.
        Hero.EquipGear(MATERIAL);
        ElementGearEquipped.OpenSlot(Hero, GearSlotType.WEAPON);
        game.Expect("(2/4)");
        Assert.Contains(UI.gearInfo.AllInChildren<Label>(),
            label => label.Text.StartsWith("<color=green>(2) Attack+2%</color>\n<color=grey>(3)", StringComparison.Ordinal));
    }

    [Fact]
    public void AnUnknownGearOpensNothingAndBackClosesTheGearBeforeTheRewards()
    {
        // Announced first, because the error is logged while ShowGearInfo runs.
        game.Log.ExpectError("Gear data null=999");
        UI.ShowGearInfo(999, isActiveBtSell: true);
        Assert.False(UI.gearInfo.Active);

        // Nor does it come back with the last gear shown and its buttons.
        Player.gears.ReceiveGear(MATERIAL, 1);
        UI.ShowGearInfo((int)MATERIAL, isActiveBtSell: true);
        game.Expect("btSell");
        game.Key(Key.Back);
        game.ExpectNo("btSell");
        UI.ShowGearInfo(999, isActiveBtSell: true);
        game.Wait(1);
        Assert.False(UI.gearInfo.Active);
        game.ExpectNo("btSell");

        UI.ShowRewards(RewardData.Gear(MATERIAL, 1));
        game.Wait(1);
        Click("icons/gear/100");
        game.Expect("Set Bonus");
        game.Key(Key.Back);
        game.Wait(1);
        Assert.Equal((false, true), (UI.gearInfo.Active, UI.reward.Active));
    }

    [Fact]
    public void FragmentsLeadToTheirHeroWhoseGearIsReplacedAndTakenOffWithoutLoss()
    {
        var tarn = Player.heroes.GetData(HeroID.ALLERIA)!;
        Player.heroes.ReceiveFragments(tarn.id, 3);
        Player.gears.ReceiveGear(MATERIAL, 1);
        Player.gears.ReceiveGear(TARGET, 1);
        float bare = tarn.GetCombatPowerRT();
        UI.LoadUI(UIKey.INVENTORY);

        Click("Fragments", "icons/fragment", "btGoEvolve", "tabGears", "btQuickEquip");
        // Quick equip chose the second set's weapon over the first's, though one of each was
        // spare.
        Assert.Equal([TARGET], tarn.GetEquippedGears());
        Assert.True(tarn.GetCombatPowerRT() > bare);

        Click("slot-WEAPON", "btOpenInventoryChange", "Farmhand Pitchfork I");
        DoubleClick("btReplace");
        Assert.Equal([MATERIAL], tarn.GetEquippedGears());

        Click("slot-WEAPON");
        DoubleClick("btUnequip");
        // Both weapons are spare again, so neither the replacement nor the removal used one up.
        Assert.Equal((1, 1, 0), (Spare(MATERIAL), Spare(TARGET), tarn.gears.Count));
    }

    private static int Spare(GearID id) => Player.gears.GetQuantityAvailableEquip(id);
}
