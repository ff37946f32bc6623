/*
 * Picks at most one offer per call and opens it through the queue of turns. ShowRecommendPopup
 * applies the stage and interval limits and the order of preference; the other Show methods go
 * straight to Recommend, past those checks. What was shown, and when, lives in
 * DynamicValue.Current, which Recommend updates.
 */
namespace Veldrun.Game.Core;

// The offers that are put in the player's way after a battle and on Home: each once a run, and only those that have a screen.
public sealed partial class UIManager
{
    private const int RECOMMEND_FROM_STAGE = 201;
    private const float RECOMMEND_INTERVAL = 240;
    private const float RECOMMEND_DELAY = 0.5f;

    /// <summary>The screens that are put in the player's way.</summary>
    public static IReadOnlyList<string> RecommendedScreens { get; } =
        [UIKey.BUNDLE_CAMPAIGN, UIKey.PACKAGE_NEPTUNE, UIKey.BUNDLE_WEEKLY, UIKey.SHOP_OFFERS, UIKey.PACKAGE_CAMPAIGN_GEMS];

    private static DynamicValue Shown => DynamicValue.Current;

    public void ShowRecommendPopup()
    {
        if (GameData.userData.campaign.currentStageId < RECOMMEND_FROM_STAGE) return;
        // An offer stamped at 1000 seconds holds back calls until 1240.
        if (Time.Real - Shown.lastTimeShowRecommendPopups < RECOMMEND_INTERVAL) return;

        var purchases = GameData.userData.purchases;
        bool offersNeptune = !Shown.isRecommendBundleNeptune
            && !purchases.IsCompletedPurchasePackage(OfferPackageID.LIMITED_BUNDLE_NEPTUNE);
        // The first match wins. With the campaign bundle passed over and Neptune and weekly both
        // open, a weekday draw below 0.5 brings Neptune now; otherwise weekly comes now and
        // Neptune in a later call, without a draw.
        if (!Shown.isRecommendBundleCampaign && purchases.IsAnyCampaignBundleActivating())
            Recommend(ref Shown.isRecommendBundleCampaign, UIKey.BUNDLE_CAMPAIGN);
        else if (offersNeptune && (Shown.isRecommendBundleWeekly || PrefersNeptune())) ShowBundleThor();
        else if (!Shown.isRecommendBundleWeekly) ShowBundleWeekly();
        else if (!Shown.isRecommendShopOffers) ShowShop();
        else if (!Shown.isRecommendPackageCampaignGems
            && purchases is { isActivePackageCampaignGems: true, isPurchasedPackageCampaignGems: false })
            ShowBundleCampaignGems();
    }

    public void ShowBundleThor() => Recommend(ref Shown.isRecommendBundleNeptune, UIKey.PACKAGE_NEPTUNE);

    public void ShowBundleWeekly() => Recommend(ref Shown.isRecommendBundleWeekly, UIKey.BUNDLE_WEEKLY, chimes: true);

    public void ShowShop() => Recommend(ref Shown.isRecommendShopOffers, UIKey.SHOP_OFFERS);

    public void ShowBundleCampaignGems() =>
        Recommend(ref Shown.isRecommendPackageCampaignGems, UIKey.PACKAGE_CAMPAIGN_GEMS, chimes: true);

    private static bool PrefersNeptune() =>
        MasterInfo.Instance.GetCurrentDateTime().DayOfWeek is not (DayOfWeek.Saturday or DayOfWeek.Sunday)
            && Rand.Rules.Value() < 0.5f;

    private void Recommend(ref bool wasShown, string key, bool chimes = false)
    {
        // Marked even without a screen, so that the next call moves on to another offer; the time
        // is not stamped then, so this adds no wait.
        wasShown = true;
        if (!HasScreen(key)) return;
        ActiveShield(true);
        Shown.lastTimeShowRecommendPopups = Time.Real;
        Delay(RECOMMEND_DELAY, () =>
        {
            // Lifted before the screen opens, since the shield stands above it and would swallow
            // its taps.
            ActiveShield(false);
            LoadUIInTurn(key, _ =>
            {
                if (chimes) AudioManager.Instance.PlaySfx(AudioTag.SFX_NOTIFICATION);
            });
        });
    }
}
