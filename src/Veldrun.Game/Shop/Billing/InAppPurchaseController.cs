namespace Veldrun.Game.Shop;

/// <summary>
/// Sells store products. What a purchase grants is the buyer's callback; its grant and the store's word that it is delivered
/// reach the disk in one write, so each purchase is granted exactly once.
/// </summary>
public sealed class InAppPurchaseController : Singleton<InAppPurchaseController>, IBillingListener
{
    private const float RETRY_SECONDS = 5;

    /// <summary>Set by the remote configuration; nothing reads it yet.</summary>
    public float ratePurchase = 0.65f;

    /// <summary>The grant of each product that is being bought.</summary>
    private readonly Dictionary<string, Action<StoreProduct>?> buyProductCallbacks = [];

    /// <summary>Products that were granted, and whose grant the disk has not taken yet.</summary>
    private readonly HashSet<string> unsavedGrants = [];

    private IReadOnlyList<StoreProduct>? products;
    private bool isRestoringPurchases;

    private static IBilling Store => GameServices.Current.Billing;

    public bool IsInitialized() => products != null;

    public StoreProduct? GetProduct(string productId) => products?.FirstOrDefault(product => product.id == productId);

    /// <summary>Starts a purchase. The callback runs once when it is paid, and never when it fails or is cancelled.</summary>
    public void BuyProductID(string productId, Action<StoreProduct>? callback)
    {
        if (GetProduct(productId) is not { availableToPurchase: true } product)
        {
            DebugCustom.Log(IsInitialized()
                ? "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
                : "BuyProductID FAIL. Not initialized or Callback is null.");
            return;
        }
        if (unsavedGrants.Contains(productId))
        {
            UIManager.Instance.ShowToastMessageError();
            return;
        }
        UIManager.Instance.ShowWaiting(true);
        buyProductCallbacks[productId] = callback;
        Store.InitiatePurchase(product);
        DebugCustom.LogFormat("Purchasing product asychronously: '{0}'", productId);
    }

    /// <summary>The callback does not run where the store cannot restore, or while it is restoring.</summary>
    public void RestorePurchases(Action<bool>? callback)
    {
        if (!IsInitialized()) DebugCustom.Log("RestorePurchases FAIL. Not initialized.");
        else if (isRestoringPurchases) DebugCustom.Log("Restoring Purchases");
        else if (!Store.CanRestore) DebugCustom.Log("RestorePurchases FAIL. Not supported on this platform.");
        else
        {
            isRestoringPurchases = true;
            Store.RestoreTransactions(isSuccess =>
            {
                isRestoringPurchases = false;
                callback?.Invoke(isSuccess);
            });
        }
    }

    void IBillingListener.OnInitialized(IReadOnlyList<StoreProduct> products) => this.products = products;

    void IBillingListener.OnInitializeFailed(string reason)
    {
        DebugCustom.Log("OnInitializeFailed " + reason);
        Delay(RETRY_SECONDS, InitializePurchasing);
    }

    void IBillingListener.OnPurchaseFailed(StoreProduct product, string reason)
    {
        buyProductCallbacks.Remove(product.id);
        UIManager.Instance.ShowWaiting(false);
        DebugCustom.LogFormat("OnPurchaseFailed: FAIL. Product: '{0}', PurchaseFailureReason: {1}", product.id, reason);
    }

    void IBillingListener.ProcessPurchase(StoreProduct product)
    {
        // Reported again while its grant is on the way to the disk, with which its end goes too.
        if (unsavedGrants.Contains(product.id))
        {
            buyProductCallbacks.Remove(product.id);
            UIManager.Instance.ShowWaiting(false);
            Store.ConfirmPendingPurchase(product);
            return;
        }

        // Only a buyer knows what to grant, so a purchase from an earlier run stays pending until the product is bought again.
        // Its grant and the end of its pending state reach the disk together, so one still pending was never granted.
        if (!buyProductCallbacks.Remove(product.id, out var grant)) return;

        UIManager.Instance.ShowWaiting(false);
        grant?.Invoke(product);
        GameServices.Current.Attribution.SendEvent("af_purchase",
            ("player_id", FbController.Instance.GetID()),
            ("af_content_id", product.id),
            ("af_revenue", $"{Numbers.Round((float)product.localizedPrice)}"),
            ("af_currency", product.isoCurrencyCode));
        GameData.userData.purchases.SetEverPurchase(ProductDefine.GetPriceUsd(product.id));
        GameData.SaveDataToServer(isForceSave: true);
        unsavedGrants.Add(product.id);
        Store.ConfirmPendingPurchase(product);
        SaveGrant(product);
    }

    protected override void OnCreate()
    {
        Node.SurvivesSceneLoads = true;
        InitializePurchasing();
    }

    private void InitializePurchasing() => Store.Initialize(ProductDefine.arr, this);

    /// <summary>Until the disk has taken the grant, the product cannot be bought again.</summary>
    private void SaveGrant(StoreProduct product)
    {
        GameData.userData.Save(isForceSave: true);
        if (!Runtime.Current.Store.Flush())
        {
            After(Wait.RealSeconds(RETRY_SECONDS), () => SaveGrant(product));
            return;
        }
        unsavedGrants.Remove(product.id);
    }
}
