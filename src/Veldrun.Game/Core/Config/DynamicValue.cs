namespace Veldrun.Game.Core;

/// <summary>What screens and battles hand to each other during one run. None of it is saved.</summary>
public sealed partial class DynamicValue
{
    // The battle to come
    public int lastPlayedCampaignStage = StaticValue.DEFAULT_CAMPAIGN_STAGE_ID;
    public bool isPlayingCompletedStage;
    public bool isPlayingCampaignHard;
    public bool isBossHard;
    public bool isAutoFire;
    public bool isPowerUpWatchAds;
    public bool isTrialHero;
    public bool isTrialBundleEvent;
    public bool isTrialBundleHeroes;

    // Turn-based battles
    public string userNameOpponent = "";
    public string lastArenaMatchWeekRange = "";
    public long revengeBattleTime;

    // What the interface has shown in this run
    public bool isShowTutorialUpgrade;
    public int countBattleShowAds;
    public int lastVipLevel;
    public float lastTimeShowRecommendPopups = -1000;
    public bool isRecommendLogin7Day;
    public bool isRecommendLogin8Day;
    public bool isRecommendLogin30Day;
    public bool isRecommendBundleNeptune;
    public bool isRecommendPackageGoku;
    public bool isRecommendBundleWeekly;
    public bool isRecommendShopOffers;
    public bool isRecommendPackageCampaignGems;
    public bool isRecommendBundleCampaign;

    public static DynamicValue Current => PerRun<DynamicValue>.Value;
}
