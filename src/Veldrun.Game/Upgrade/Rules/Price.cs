/*
 * Holds a cost and settles it in one go: TryPay first compares both balances with what is held,
 * and only when both suffice does it consume the parts that are above zero.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>Gold and one other item, which are paid together or not at all.</summary>
public readonly record struct Price(int Gold, ItemType Item, int Quantity)
{
    public bool HasGold => ItemUtils.GetQuantityHave(ItemType.GOLD) >= Gold;

    public bool HasItem => ItemUtils.GetQuantityHave(Item) >= Quantity;

    public bool IsAffordable => HasGold && HasItem;

    public static Price InGems(int gems) => new(0, ItemType.GEMS, gems);

    public bool TryPay(string source)
    {
        if (!IsAffordable) return false;
        if (Gold > 0) ItemUtils.Consume(ItemType.GOLD, Gold, source);
        if (Quantity > 0) ItemUtils.Consume(Item, Quantity, source);
        return true;
    }
}
