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

    /// <summary>
    /// The goods are delivered. The end of its pending state is kept in the save, and reaches the disk in the same write as
    /// the grant.
    /// </summary>
    void ConfirmPendingPurchase(StoreProduct product);

    void RestoreTransactions(Action<bool> callback);
}
