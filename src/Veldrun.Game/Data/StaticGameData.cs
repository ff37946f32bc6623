namespace Veldrun.Game.Data;

/// <summary>The game's read-only catalogue. Each member is read from the content folder once, by <see cref="Load"/> or on first use.</summary>
public sealed class StaticGameData
{
    public StaticCampaignData campaign => field ??= new();
    public StaticUnitData units => field ??= StaticUnitData.Load();
    public StaticItemData items => field ??= new(Resources.LoadAll<ItemData>(StaticItemData.PATH));
    public StaticAccountLevelData accountLevels => field ??= Resources.Load<StaticAccountLevelData>(StaticAccountLevelData.PATH);
    public StaticHeroLevelUpCostData heroLevelUpCost => field ??= StaticHeroLevelUpCostData.Load();
    public StaticTurretLevelUpCostData turretLevelUpCost => field ??= StaticTurretLevelUpCostData.Load();
    public StaticCastleLevelUpCostData castleLevelUpCost => field ??= StaticCastleLevelUpCostData.Load();
    public StaticMissionData dailyMissions => field ??= Resources.Load<StaticMissionData>(StaticMissionData.PATH_DAILY);
    public StaticMissionData weeklyMissions => field ??= Resources.Load<StaticMissionData>(StaticMissionData.PATH_WEEKLY);
    public StaticAchievementData achievements => field ??= new(Resources.LoadAll<AchievementData>(StaticAchievementData.PATH));
    public StaticOfferPackageData offerPackages => field ??= new(Resources.LoadAll<OfferPackageData>(StaticOfferPackageData.PATH));
    public StaticBundleCampaignData campaignBundles => field ??= new(Resources.LoadAll<BundleCampaignData>(StaticBundleCampaignData.PATH));
    public StaticGemstoneData gemstones => field ??= StaticGemstoneData.Load();
    public StaticTalentData talents => field ??= StaticTalentData.Load();
    public StaticFactionData factions => field ??= StaticFactionData.Load();
    public StaticAttributeData attributes => field ??= StaticAttributeData.Load();
    public StaticGearData gears => field ??= StaticGearData.Load();
    public StaticVipData vip => field ??= new(Resources.LoadAll<VipData>(StaticVipData.PATH));
    public StaticAvatarFrameData avatarFrames => field ??= new(Resources.LoadAll<AvatarFrameData>(StaticAvatarFrameData.PATH));
    public StaticArtifactData artifacts => field ??= StaticArtifactData.Load();

    /// <summary>The days of the repeating calendar, which greets a returning player on Home.</summary>
    public List<Login30DayData> login30Days => field ??= Resources.LoadAll<Login30DayData>(Login30DayData.PATH);

    /// <summary>Reads whatever has not been read yet, so that no screen has to wait for it. Campaign maps still load on first use.</summary>
    /// <exception cref="ContentException">A file is missing or broken.</exception>
    public void Load() => _ = LoadOneByOne().ToList();

    /// <summary>Reads the next member at each step.</summary>
    public IEnumerable<object> LoadOneByOne() => new Func<object>[]
    {
        () => campaign, () => units, () => items, () => accountLevels, () => heroLevelUpCost, () => turretLevelUpCost,
        () => castleLevelUpCost, () => dailyMissions, () => weeklyMissions, () => achievements, () => offerPackages,
        () => campaignBundles, () => gemstones, () => talents, () => factions, () => attributes, () => gears, () => vip,
        () => avatarFrames, () => artifacts, () => login30Days,
    }.Select(read => read());
}
