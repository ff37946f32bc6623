namespace Veldrun.Game.Services;

/// <summary>Hears from a store, on the main thread.</summary>
public interface IBillingListener
{
    void OnInitialized(IReadOnlyList<StoreProduct> products);

    void OnInitializeFailed(string reason);

    /// <summary>The product has been paid for.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, string reason);
}
