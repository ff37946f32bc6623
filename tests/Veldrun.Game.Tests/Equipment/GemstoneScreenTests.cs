/*
 * Checks the gemstone popup's two halves: sockets filled, emptied and refilled for a hero or
 * turret, and gemstones combined into the next level for gold. Gemstones are received before
 * LGemstone.OpenFor, and results are read from the unit and from Player.items.
 */
namespace Veldrun.Game.Tests.Equipment;

public sealed class GemstoneScreenTests : EquipmentTest
{
    private const GemstoneID RUBY = GemstoneID.RUBY_LEVEL_1;

    [Fact]
    public void SocketsTakeThreeGemstonesOfTheUnitsLevelAndRefillTheFirstGap()
    {
        Player.items.ReceiveGemstone(RUBY, 4);
        Player.items.ReceiveGemstone(GemstoneID.RUBY_LEVEL_3, 1);
        float power = Hero.GetCombatPowerRT();
        LGemstone.OpenFor(Hero);

        Click("RUBY_LEVEL_3", "btEquip");
        game.Expect("level 60");
        // Three of the four presses fill the sockets and the fourth is refused, which leaves one
        // ruby unused for the refill below.
        Click("RUBY_LEVEL_1", "btEquip", "btEquip", "btEquip", "btEquip");
        game.Expect("Hero can equip maximum 3 gemstones");
        Assert.Equal(1, Player.items.GetQuantityUnusedGemstone(RUBY));
        Assert.True(Hero.GetCombatPowerRT() > power);

        Click("btRemove#2");
        // Sockets count from zero here, so the second remove button empties index 1.
        Assert.Equal(GemstoneID.NONE, Hero.GetGemstone(1));
        Click("btAutoEquip");
        Assert.Equal(RUBY, Hero.GetGemstone(1));
    }

    [Fact]
    public void TheLastFreeGemstoneGoesIntoOneSocketOfTheTurretShown()
    {
        Player.items.ReceiveGemstone(RUBY, 1);
        LGemstone.OpenFor(Player.heroes.acquiredHeroes.Values.First(), StatsFold.TurnBased);
        // Stepping back from the first hero reaches a turret, which moves the view from the
        // turn-based to the real-time fold.
        Click("btPrev", "RUBY_LEVEL_1");
        DoubleClick("btEquip");

        Assert.Same(StatsFold.RealTime, ViewEquipGemstone.viewed);
        Assert.Single(Player.turrets.GetData(TurretID.ASTRAL)!.addedGemstones);
    }

    // One more is held, in a socket. A combination of the first level costs 2,000 gold.
    [Theory]
    [InlineData("btCombine", 8, 9000, 5, 1, 7000)]
    [InlineData("btCombineAll", 8, 4000, 2, 2, 0)]
    [InlineData("btCombineAll", 8, 3999, 8, 0, 3999)]
    [InlineData("btCombine", 3, 9000, 0, 1, 7000)]
    public void ADoubleClickCombinesFreeGemstonesOnce(string button, int free, int gold, int left, int made, long goldLeft)
    {
        // The extra ruby goes into the hero's socket and must survive, hence left + 1 below.
        // Combining all of 8 free takes two lots of three for 4,000 gold; with 3,999 nothing is
        // combined, not even one lot.
        Player.items.ReceiveGemstone(RUBY, free + 1);
        Player.items.gold = gold;
        Hero.AddGemstone(RUBY);
        LGemstone.OpenFor(Hero);
        Click("tabCombine", "RUBY_LEVEL_1");
        DoubleClick(button);

        var items = Player.items;
        Assert.Equal((left + 1, made, goldLeft),
            (items.GetQuantityGemstoneHave(RUBY), items.GetQuantityGemstoneHave(GemstoneID.RUBY_LEVEL_2), items.gold));
    }
}
