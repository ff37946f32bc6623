namespace Veldrun.Game.Shop;

/// <summary>
/// Some pieces of one item sold for gems each, as a popup with a stepper offers them: the count, starting at one and never below,
/// its price, and the purchase itself.
/// </summary>
public sealed class GemQuantityPurchase(ItemType item, int gemsEach, string source)
{
    public int Quantity { get; private set; } = 1;

    public int Price => Quantity * gemsEach;

    /// <summary>The price beside the gems held, as "price/held".</summary>
    public string PriceText => $"{Price.ToShortString()}/{ItemUtils.GetQuantityHave(ItemType.GEMS).ToShortString()}";

    public void Reset() => Quantity = 1;

    public void Less()
    {
        if (Quantity > 1) Quantity--;
    }

    public void More() => Quantity++;

    /// <summary>
    /// Refuses with the error toast when the gems fall short; otherwise closes the popup first, spends the gems, grants the pieces,
    /// both under the source label, and plays the purchase sound.
    /// </summary>
    public bool TryBuy(Action close)
    {
        if (ItemUtils.GetQuantityHave(ItemType.GEMS) < Price)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.NOT_ENOUGH_GEMS);
            return false;
        }

        int price = Price;
        close();
        ItemUtils.Consume(ItemType.GEMS, price, source);
        ItemUtils.Receive(item, Quantity, source);
        AudioManager.Instance.PlaySfx(AudioTag.SFX_PURCHASE_SUCCESS);
        return true;
    }
}
