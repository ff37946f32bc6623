namespace Veldrun.Game.Services;

/// <summary>
/// A store that takes the player's money. It reports a purchase again, also in later runs, until that is confirmed.
/// </summary>
public interface IBilling
{
    bool CanRestore { get; }

    void Initialize(IReadOnlyList<ProductIAP> products, IBillingListener listener);

    /// <summary>A product whose last purchase is still unconfirmed is reported again without a new charge.</summary>
    void InitiatePurchase(StoreProduct product);

    /// <summary>The goods are delivered.</summary>
    void ConfirmPendingPurchase(StoreProduct product);

    void RestoreTransactions(Action<bool> callback);
}
