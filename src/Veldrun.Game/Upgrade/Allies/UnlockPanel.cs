/*
 * Offers the ways to obtain a unit: fragments, gems, ads or a bundle in the shop. Show sets
 * prices, marks and visibility from the unit's definition and progress. Taps on the first three go
 * to the actions given to the constructor, whereas the bundle button opens the shop from here.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>The ways to get a unit that the player does not own yet.</summary>
public sealed class UnlockPanel(Action byFragments, Action byGems, Action byAds) : View
{
    private CostButton btUnlockByFragments = null!;
    private CostButton btUnlockByGems = null!;
    private CostButton btUnlockByAds = null!;
    private TextButton btUnlockByIAP = null!;
    private Picture notifyFragments = null!;
    private Picture notifyAds = null!;

    public void Show(AllyGrowth unit)
    {
        var definition = unit.Definition;
        btUnlockByFragments.Cost.ShowFragments(unit, StaticValue.FRAGMENTS_UNLOCK_SUMMON, shortColor: UpgradeUi.ConfiguredRed);
        notifyFragments.Active = unit.Fragments >= StaticValue.FRAGMENTS_UNLOCK_SUMMON;
        // A price of zero means that the unit is not sold for gems; a count of zero ads below
        // hides that way likewise.
        btUnlockByGems.Active = definition.priceGems > 0;
        btUnlockByGems.Cost.ShowExact(definition.priceGems, Price.InGems(definition.priceGems).IsAffordable);
        (btUnlockByAds.Active, notifyAds.Active) = (definition.countViewAdsToGet > 0, unit.HasSeenEnoughAds);
        // With 3 ads needed, the button counts 1 and then 2 out of 3, and reads Claim once enough
        // are seen.
        btUnlockByAds.Cost.Text =
            unit.HasSeenEnoughAds ? Loc.Get("Claim") : unit.Roster.GetCountViewAds(unit.Id).OutOf(definition.countViewAdsToGet);
        // Offered only for a hero sold in a bundle that has neither a gem price nor an ad count.
        btUnlockByIAP.Active = definition is HeroData { isBuyBundle: true, priceGems: < 1, countViewAdsToGet: < 1 };
    }

    public void PulseAds() => btUnlockByAds.Cost.Pulse(0.5f);

    protected override Widget Layout() => Ui.Column(
        Ui.Note("Not unlocked yet. Summons bring fragments, and the trial is free."),
        Ui.Row(
            btUnlockByFragments = Ui.CostButton("Unlock", Tone.Primary, "icons/fragment").Named("btUnlockByFragments")
                .OnClick(byFragments).Carrying(notifyFragments = Ui.Dot().Inset(0)),
            btUnlockByGems = Ui.CostButton("Buy", Tone.Secondary, "icons/gem").Named("btUnlockByGems").OnClick(byGems),
            btUnlockByAds = Ui.CostButton("Free", Tone.Magic, "icons/ad").Named("btUnlockByAds").OnClick(byAds)
                .Carrying(notifyAds = Ui.Dot().Inset(0)),
            btUnlockByIAP = Ui.Button("Offers", Tone.Battle, "icons/offer").High(104).OnClick(ClickBtBuyByIAP)));

    /// <summary>A unit sold in a bundle is found among the limited offers.</summary>
    private static void ClickBtBuyByIAP()
    {
        // Set before the screen opens, so that it can start on the limited offers.
        LShopOffers.curView = OfferPackageType.LIMITED;
        HomeManager.OpenScreen(UIKey.SHOP_OFFERS);
    }
}
