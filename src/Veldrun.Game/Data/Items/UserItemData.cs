/*
 * Keeps what the player holds apart from the lifetime totals of what came in and went out. Receive
 * and Consume pass a signed amount to Adjust, raise the matching total, and only then report to
 * analytics, so that the event carries the new balance and the new total. Gemstones take the same
 * path through their own methods and dictionaries. Holdings are keyed through ToDictionaryKey but
 * totals by the bare number, so a key from one kind of dictionary must not be used in the other.
 */
namespace Veldrun.Game.Data;

/// <summary>
/// The saved section of currencies, counted items and gemstones. Spending stops at nothing; it is never refused.
/// </summary>
public sealed class UserItemData : BaseUserData
{
    public long gold;
    public int gem;
    public Dictionary<string, int> consumables = [];

    // Lifetime totals are keyed by the plain number.
    public Dictionary<string, long> totalEarn = [];
    public Dictionary<string, long> totalSpend = [];

    /// <summary>Socketed gemstones are counted too.</summary>
    public Dictionary<string, int> gemstones = [];

    public Dictionary<string, int> earnedGemstones = [];
    public Dictionary<string, int> spentGemstones = [];

    public override void InitData()
    {
        (gold, gem) = (GameConfig.Instance.gold, GameConfig.Instance.gems);
        // AdjustStock also sets isDataChanged, which covers the gold and gems assigned directly
        // above.
        AdjustStock(consumables, (int)ItemType.TOKEN_LEVEL_UP, GameConfig.Instance.tokens);
    }

    public override void ValidateData()
    {
        Mend(ref gold, Math.Max(0, gold));
        Mend(ref gem, Math.Max(0, gem));
        MendCounts(consumables);
        MendCounts(gemstones);
        MendTotals(earnedGemstones);
        MendTotals(spentGemstones);
        MendTotals(totalEarn);
        MendTotals(totalSpend);
        // Removing inside this loop relies on Dictionary allowing Remove during enumeration in
        // current .NET; adding an entry here would make the loop throw.
        foreach (string key in consumables.Keys)
        {
            if (GameData.staticData.items.Lookup(key.ToDictionaryIntValue()) == null) isDataChanged |= consumables.Remove(key);
        }
    }

    public long GetQuantityHave(ItemType type) => type switch
    {
        ItemType.GOLD => gold,
        ItemType.GEMS => gem,
        _ => consumables.GetValueOrDefault(((int)type).ToDictionaryKey()),
    };

    public void Receive(ItemType type, int quantity, string trackingSource = "", string productId = "")
    {
        // Without this check a negative quantity would take items away and lower the lifetime
        // total.
        if (quantity < 1) return;
        Adjust(type, quantity);
        Earn(type, quantity);
        Tracked(type).LogEarn(quantity, trackingSource, productId, GetQuantityHave(type), GetTotalEarn(type));
    }

    public void Consume(ItemType type, int quantity, string trackingSource = "")
    {
        if (quantity < 1) return;
        Adjust(type, -quantity);
        Spend(type, quantity);
        Tracked(type).LogSpend(quantity, trackingSource, GetQuantityHave(type), GetTotalSpend(type));
    }

    /// <summary>Adds a signed amount, leaving the lifetime totals alone.</summary>
    public void Adjust(ItemType type, int quantity)
    {
        // The balance is clamped but the event carries the requested amount: with 30 gold, an
        // adjustment of -50 leaves 0 and posts -50. Other item types post no event from here.
        switch (type)
        {
            case ItemType.GOLD:
                Change(ref gold, Math.Max(0, gold.SaturatingAdd(quantity)));
                EventDispatcher.Post(EventID.AdjustGold, quantity);
                break;
            case ItemType.GEMS:
                Change(ref gem, Math.Max(0, gem.SaturatingAdd(quantity)));
                EventDispatcher.Post(EventID.AdjustGem, quantity);
                break;
            default:
                AdjustStock(consumables, (int)type, quantity);
                break;
        }
    }

    /// <summary>
    /// Gold and gems have no entry in this dictionary, so their balances stay as they are. The
    /// operator does not short-circuit, so the removal runs even when the section is already marked
    /// as changed.
    /// </summary>
    public void RemoveAll(ItemType type) => isDataChanged |= consumables.Remove(((int)type).ToDictionaryKey());

    /// <summary>
    /// Raises the lifetime total alone; the balance is changed only by Adjust, which Receive calls
    /// first.
    /// </summary>
    public void Earn(ItemType type, long value) => AddToTotal(totalEarn, type, value);

    public void Spend(ItemType type, long value) => AddToTotal(totalSpend, type, value);

    public long GetTotalEarn(ItemType type) => totalEarn.GetValueOrDefault($"{type:D}");

    public long GetTotalSpend(ItemType type) => totalSpend.GetValueOrDefault($"{type:D}");

    public int GetQuantityGemstoneHave(GemstoneID gemstoneID) => gemstones.GetValueOrDefault(((int)gemstoneID).ToDictionaryKey());

    /// <summary>How many are held and in no hero's or turret's socket.</summary>
    public int GetQuantityUnusedGemstone(GemstoneID gemstoneID)
    {
        var player = GameData.userData;
        // One socket holds one gemstone, so each matching id counts as one. With 5 held, 2 in
        // heroes and 1 in a turret, 2 are unused.
        int socketed = player.heroes.acquiredHeroes.Values.SelectMany(hero => hero.addedGemstones.Values)
            .Concat(player.turrets.acquiredTurrets.Values.SelectMany(turret => turret.addedGemstones.Values))
            .Count(id => (GemstoneID)id == gemstoneID);
        return Math.Max(0, GetQuantityGemstoneHave(gemstoneID) - socketed);
    }

    public void ReceiveGemstone(GemstoneID gemstoneID, int quantity, string trackingSource = "", string productId = "")
    {
        if (gemstoneID == GemstoneID.NONE) DebugCustom.LogError("ReceiveGemstone=NONE");
        if (gemstoneID == GemstoneID.NONE || quantity < 1) return;
        AdjustStock(gemstones, (int)gemstoneID, quantity);
        // The total is written straight to its dictionary; the change mark that AdjustStock has
        // just set covers it too.
        int earned = earnedGemstones.Increase($"{gemstoneID:D}", quantity);
        Tracked(gemstoneID).LogEarn(quantity, trackingSource, productId, GetQuantityGemstoneHave(gemstoneID), earned);
    }

    public void ConsumeGemstone(GemstoneID gemstoneID, int quantity, string trackingSource = "")
    {
        if (quantity < 1) return;
        // Only an empty holding is turned down. With 1 held, consuming 3 passes this check and
        // removes the entry.
        if (GetQuantityGemstoneHave(gemstoneID) == 0)
        {
            DebugCustom.LogError("[RemoveGemstone] Not found key=" + gemstoneID);
            return;
        }
        AdjustStock(gemstones, (int)gemstoneID, -quantity);
        int spent = spentGemstones.Increase($"{gemstoneID:D}", quantity);
        Tracked(gemstoneID).LogSpend(quantity, trackingSource, GetQuantityGemstoneHave(gemstoneID), spent);
    }

    public int GetEarnedGemstones(GemstoneID gemstoneId) => earnedGemstones.GetValueOrDefault($"{gemstoneId:D}");

    public int GetSpentGemstones(GemstoneID gemstoneId) => spentGemstones.GetValueOrDefault($"{gemstoneId:D}");

    protected override string GetDataKey() => UserData.DATA_KEY_ITEMS;

    /// <summary>
    /// Analytics groups gold and gems as money and puts every other item type under consumables.
    /// </summary>
    private static TrackedItem Tracked(ItemType type) =>
        new(type is ItemType.GOLD or ItemType.GEMS ? "money" : "consumables", type);

    private static TrackedItem Tracked(GemstoneID id) => new("gemstones", id.ToString(), (int)id);

    /// <summary>
    /// Drops an entry once its count falls below 1, so a count of zero is stored as a missing key
    /// and read back as 0 by GetValueOrDefault. With 3 held, a change of -5 gives -2 and the entry
    /// goes.
    /// </summary>
    private void AdjustStock(Dictionary<string, int> stock, int id, int quantity)
    {
        if (stock.Increase(id.ToDictionaryKey(), quantity) < 1) stock.Remove(id.ToDictionaryKey());
        isDataChanged = true;
    }

    private void AddToTotal(Dictionary<string, long> totals, ItemType type, long value)
    {
        totals.Increase($"{type:D}", value);
        isDataChanged = true;
    }
}
