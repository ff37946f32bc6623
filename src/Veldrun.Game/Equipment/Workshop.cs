/*
 * Trades several gears or gemstones and some gold for better ones. Both Try methods check the
 * material, then pay, and only then consume and hand over, so a false result comes before any
 * stock is touched. The public price methods give the same sums that are charged.
 */
namespace Veldrun.Game.Equipment;

/// <summary>How spare gears and gemstones are made into better ones. What cannot be paid for in full changes nothing.</summary>
public static class Workshop
{
    private const string SOURCE_FORGE = "forge_gear";
    private const string SOURCE_COMBINE = "combine_gemstone";

    /// <summary>
    /// Multiplied as long and capped at int.MaxValue, so a huge order cannot wrap to a negative
    /// price: 50,000 times 50,000 gives 2,147,483,647.
    /// </summary>
    public static int GoldToForge(GearData gear, int times) => int.CreateSaturating((long)gear.setData.goldForge * times);

    public static int GoldToCombine(GemstoneData gemstone, int times) =>
        int.CreateSaturating((long)gemstone.levelData.goldCombineToNextLevel * times);

    /// <summary>Makes <paramref name="gear"/> out of its material.</summary>
    public static bool TryForge(GearData gear, int times)
    {
        var stock = GameData.userData.gears;
        int materials = times * StaticValue.QUANTITY_MATERIAL_GEAR_FORGE;
        if (stock.GetQuantityAvailableEquip(gear.materialGearID) < materials) return false;
        // Payment is the last check, since a failure after it would cost gold for nothing.
        if (!TryPay(GoldToForge(gear, times), SOURCE_FORGE)) return false;
        stock.ConsumeGear(gear.materialGearID, materials, SOURCE_FORGE);
        stock.ReceiveGear(gear.id, times, SOURCE_FORGE);
        // Lets listeners such as the inventory reload their lists.
        EventDispatcher.Post(EventID.ForgeGear);
        return true;
    }

    /// <summary>Makes <paramref name="gemstone"/> into its next level.</summary>
    public static bool TryCombine(GemstoneData gemstone, int times)
    {
        // The order matters: with too few gemstones the first test ends the condition and no
        // payment is tried.
        if (gemstone.Combinations < times || !TryPay(GoldToCombine(gemstone, times), SOURCE_COMBINE)) return false;
        var items = GameData.userData.items;
        items.ConsumeGemstone(gemstone.id, times * StaticValue.GEMSTONE_REQUIRE_COMBINE, SOURCE_COMBINE);
        items.ReceiveGemstone(gemstone.NextLevel!.id, times, SOURCE_COMBINE);
        return true;
    }

    private static bool TryPay(int gold, string source) => new Price(gold, ItemType.GEMS, 0).TryPay(source);
}
