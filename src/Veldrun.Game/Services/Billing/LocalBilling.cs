namespace Veldrun.Game.Services;

/// <summary>A store that asks for a confirmation and charges nothing. It keeps its undelivered purchases in the save.</summary>
public sealed class LocalBilling : Component, IBilling
{
    public const string KEY_PENDING = "store_pending_purchases";

    private readonly Queue<StoreProduct> orders = new();
    private IBillingListener? listener;

    /// <summary>While it is off the store cannot be initialised and every purchase fails.</summary>
    public bool IsAvailable { get; set; } = true;

    /// <summary>Everything it sells is consumed.</summary>
    public bool CanRestore => false;

    private static IEnumerable<string> Pending
    {
        get => Runtime.Current.Store.GetString(KEY_PENDING).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        set => Runtime.Current.Store.SetString(KEY_PENDING, string.Join(' ', value));
    }

    public void Initialize(IReadOnlyList<ProductIAP> products, IBillingListener listener)
    {
        if (!IsAvailable)
        {
            listener.OnInitializeFailed("PurchasingUnavailable");
            return;
        }
        this.listener = listener;
        var offers = products.Select(Offer).ToList();
        listener.OnInitialized(offers);
        foreach (var product in offers.IntersectBy(Pending, offer => offer.id)) listener.ProcessPurchase(product);
    }

    public void InitiatePurchase(StoreProduct product)
    {
        if (orders.Contains(product)) return;
        orders.Enqueue(product);
        if (orders.Count == 1) After(Wait.Tick, ServeNext);
    }

    public void ConfirmPendingPurchase(StoreProduct product) => Pending = Pending.Except([product.id]);

    public void RestoreTransactions(Action<bool> callback) => After(Wait.Tick, () => callback(false));

    protected override void OnCreate() => Node.SurvivesSceneLoads = true;

    /// <summary>It lists no titles of its own: its dialog names a product as the shop does, in the language of the moment.</summary>
    private static StoreProduct Offer(ProductIAP product) =>
        new(product.productId, product.productId, (decimal)product.priceUsd, $"${product.priceUsd:0.00}", "USD");

    private void ServeNext()
    {
        var product = orders.Peek();
        if (!IsAvailable) Finish("PurchasingUnavailable");
        else if (Pending.Contains(product.id)) Finish(failure: null);
        else new PurchaseDialog(product, ProductNames.Of(product.id), isConfirmed => Finish(isConfirmed ? null : "UserCancelled")).Open();
    }

    private void Finish(string? failure)
    {
        var product = orders.Dequeue();
        if (orders.Count > 0) After(Wait.Tick, ServeNext);
        if (failure != null)
        {
            listener?.OnPurchaseFailed(product, failure);
            return;
        }
        Pending = Pending.Union([product.id]);
        listener?.ProcessPurchase(product);
    }
}
