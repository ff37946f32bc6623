/*
 * Clicks at random, from a fixed seed, on the forge and gemstone screens and checks after each
 * round of clicks that nothing was created or lost. Worth turns what is held into lowest pieces
 * and gold spent, so a forge or combine that pays its price leaves the totals unchanged. Sockets
 * lists the gemstones set in heroes and turrets, which the number held must still cover.
 */
namespace Veldrun.Game.Tests.Equipment;

public sealed class FranticClickTests : EquipmentTest
{
    private const int CLICKS = 500;

    // Spending stops at zero, so paying with what is not there would show as worth coming from nowhere.
    [Theory]
    [InlineData(UIKey.GEAR_FORGE, "btForge")]
    [InlineData(UIKey.GEMSTONES, "Combine")]
    public void NoRunOfClicksMakesOrLosesMaterialOrGold(string key, string favourite)
    {
        foreach (var gear in GameData.staticData.gears.inventory) Player.gears.ReceiveGear(gear.id, 7);
        foreach (var gemstone in GameData.staticData.gemstones) Player.items.ReceiveGemstone(gemstone.id, 7);
        (Player.items.gold, Player.items.gem) = (300_000, 0);
        var worth = Worth();
        var dice = new Random(5);

        for (int i = 0; i < CLICKS; i++)
        {
            var screen = UI.TopUI ?? UI.LoadUI(key)!;
            if (screen.Name != key) screen.Back();
            game.Tick();
            // The Back button is left out, or the clicks would keep leaving the screen under test.
            var buttons = screen.AllInChildren<Button>().Where(button => button.TakesClicks && button.Name != "btBack").ToList();
            if (buttons.Count == 0) continue;
            var favourites = buttons.FindAll(button => button.Name == favourite || (button as TextButton)?.Text == favourite);
            var choices = favourites.Count > 0 && dice.Next(2) == 0 ? favourites : buttons;
            var point = Camera.WorldToScreen(choices[dice.Next(choices.Count)].Position);
            // Next(3) gives 0 to 2, so the spot gets one to three clicks.
            for (int repeat = dice.Next(3); repeat >= 0; repeat--) game.Click(point);

            Assert.Equal(worth, Worth());
            Assert.All(GameData.staticData.gemstones, gemstone => Assert.True(
                Player.items.GetQuantityGemstoneHave(gemstone.id) >= Sockets.Count(id => id == (int)gemstone.id)));
        }
        // At least 100,000 gold must be gone; otherwise the worth might have held only because no
        // click did anything.
        Assert.InRange(Player.items.gold, 0, 200_000);
    }

    private static IEnumerable<int> Sockets =>
        Player.heroes.acquiredHeroes.Values.Concat<UserAlly>(Player.turrets.acquiredTurrets.Values)
            .SelectMany(unit => unit.addedGemstones.Values);

    /// <summary>The lowest pieces and the gold that went into everything held, with the gold still in the purse.</summary>
    private static (long Pieces, long Gold) Worth()
    {
        (long Pieces, long Gold) total = (0, Player.items.gold);
        foreach (var slot in GameData.staticData.gears.inventory.OrderBy(gear => gear.id).GroupBy(gear => gear.slotType))
            AddLadder(slot.Select(gear => (Player.gears.GetQuantityAvailableEquip(gear.id), gear.setData.goldForge)));
        foreach (var kind in GameData.staticData.gemstones.GroupBy(gemstone => gemstone.typeData))
        {
            // The table gives the price of the step above, so the prices are shifted by one with a
            // leading 0. Within a type the gemstones must come in rising level order.
            AddLadder(kind.Select(gemstone => Player.items.GetQuantityGemstoneHave(gemstone.id))
                .Zip(kind.Select(gemstone => gemstone.levelData.goldCombineToNextLevel).Prepend(0)));
        }
        return total;

        // Each step is three of the one below plus its own price. With prices 10 and 20, the first
        // is worth 3 pieces and 10 gold, the second 9 pieces and 3 * 10 + 20 = 50 gold.
        void AddLadder(IEnumerable<(int Held, int Price)> steps)
        {
            long pieces = 1, gold = 0;
            foreach (var (held, price) in steps)
            {
                (pieces, gold) = (pieces * 3, gold * 3 + price);
                total = (total.Pieces + held * pieces, total.Gold + held * gold);
            }
        }
    }
}
