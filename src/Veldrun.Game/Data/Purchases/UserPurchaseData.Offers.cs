namespace Veldrun.Game.Data;

// Offer packages, campaign bundles and event packages.
public sealed partial class UserPurchaseData
{
    private static StaticOfferPackageData Offers => GameData.staticData.offerPackages;

    public void PurchasePackage(OfferPackageID id) => Count(purchasedOffers, (int)id);

    public int GetPurchasedTimes(OfferPackageID id) => purchasedOffers.GetValueOrDefault(((int)id).ToDictionaryKey());

    public bool IsCompletedPurchasePackage(OfferPackageID id) =>
        Offers.GetData(id) is { } offer && GetPurchasedTimes(id) >= Math.Max(1, offer.limitedBuy);

    /// <summary>The unset date for an offer whose time has not begun to run.</summary>
    public DateTime GetExpiredTime(OfferPackageID id) =>
        offerExpiredDates.GetValueOrDefault(((int)id).ToDictionaryKey(), StaticValue.defaultDate);

    /// <summary>1 while some free offer is untaken, else 0.</summary>
    public int GetNumberReadyFreePackages() => Offers.Exists(offer => offer.isFree && !IsBought(offer.id)) ? 1 : 0;

    public bool IsPurchasedSelectiveOffers() =>
        IsBought(OfferPackageID.SELECTIVE_HEROES) && IsBought(OfferPackageID.SELECTIVE_GEMSTONES)
            && IsBought(OfferPackageID.SELECTIVE_CONSUMABLES);

    public bool IsPurchasedAnyPackageGoku() =>
        IsBought(OfferPackageID.GOKU_1) || IsBought(OfferPackageID.GOKU_2) || IsBought(OfferPackageID.GOKU_3);

    /// <summary>Starts the time of every limited offer whose stage has been reached. It never starts again.</summary>
    public void CheckExpiredPackages()
    {
        var now = MasterInfo.Instance.GetCurrentDateTime();
        foreach (var offer in Offers)
        {
            bool isTimed = offer is { period: OfferPackageType.LIMITED, hourExpiredAfterUnlock: > 0 };
            bool isReached = GameData.userData.campaign.currentStageId >= offer.stageUnlock;
            if (!isTimed || !isReached || offerExpiredDates.ContainsKey($"{offer.id:D}")) continue;
            isDataChanged |= offerExpiredDates.TryAdd(
                ((int)offer.id).ToDictionaryKey(), now.AddHours(offer.hourExpiredAfterUnlock));
        }
    }

    /// <summary>
    /// Pulls back what a wrong clock left in the future: a bundle's activation to now, and an offer's end to at most its whole
    /// time from now.
    /// </summary>
    public void ValidateTime()
    {
        if (!MasterInfo.Instance.IsFetchedData) return;
        var now = MasterInfo.Instance.GetCurrentDateTime();
        MendDates(activatedCampaignBundles, _ => now);
        MendDates(offerExpiredDates,
            key => now.AddHours(Math.Max(0, Offers.GetData(key.ToDictionaryIntValue())?.hourExpiredAfterUnlock ?? 0)));
    }

    public void ActiveCampaignBundle(int mapIndex) =>
        isDataChanged |= activatedCampaignBundles.TryAdd(mapIndex.ToDictionaryKey(), MasterInfo.Instance.GetCurrentDateTime());

    public void PurchaseCampaignBundle(int mapIndex) => AddOnce(purchasedCampaignBundles, mapIndex.ToDictionaryKey());

    public bool IsPurchasedCampaignBundle(int mapIndex) => purchasedCampaignBundles.Contains(mapIndex.ToDictionaryKey());

    public bool IsAnyCampaignBundleActivating() => GameData.staticData.campaignBundles.Exists(bundle =>
        !IsPurchasedCampaignBundle(bundle.mapIndex)
        && activatedCampaignBundles.TryGetValue(bundle.mapIndex.ToDictionaryKey(), out var activated)
        && activated.AddHours(bundle.timeOutByHours) > MasterInfo.Instance.GetCurrentDateTime());

    public void PurchaseEventPackage(EventPackageID id) => AddOnce(purchasedEventPackages, (int)id);

    public bool IsPurchasedEventPackage(EventPackageID id) => purchasedEventPackages.Contains((int)id);

    private bool IsBought(OfferPackageID id) => GetPurchasedTimes(id) > 0;

    private void RestockOffers(OfferPackageType period)
    {
        foreach (string key in purchasedOffers.Keys)
        {
            if (Offers.GetData(key.ToDictionaryIntValue())?.period == period) purchasedOffers.Remove(key);
        }
        isDataChanged = true;
    }
}
