namespace Veldrun.Game.Data;

/// <summary>
/// The game's read-only catalogue. Each member is read from the content folder once, by <see cref="Load"/>, by
/// <see cref="LoadBehind"/> or on first use.
/// </summary>
public sealed class StaticGameData
{
    public StaticCampaignData campaign { get => field ??= new(); private set => field ??= value; }
    public StaticUnitData units { get => field ??= StaticUnitData.Load(); private set => field ??= value; }
    public StaticItemData items { get => field ??= new(Resources.LoadAll<ItemData>(StaticItemData.PATH)); private set => field ??= value; }
    public StaticAccountLevelData accountLevels { get => field ??= Resources.Load<StaticAccountLevelData>(StaticAccountLevelData.PATH); private set => field ??= value; }
    public StaticHeroLevelUpCostData heroLevelUpCost { get => field ??= StaticHeroLevelUpCostData.Load(); private set => field ??= value; }
    public StaticTurretLevelUpCostData turretLevelUpCost { get => field ??= StaticTurretLevelUpCostData.Load(); private set => field ??= value; }
    public StaticCastleLevelUpCostData castleLevelUpCost { get => field ??= StaticCastleLevelUpCostData.Load(); private set => field ??= value; }
    public StaticMissionData dailyMissions { get => field ??= Resources.Load<StaticMissionData>(StaticMissionData.PATH_DAILY); private set => field ??= value; }
    public StaticMissionData weeklyMissions { get => field ??= Resources.Load<StaticMissionData>(StaticMissionData.PATH_WEEKLY); private set => field ??= value; }
    public StaticAchievementData achievements { get => field ??= new(Resources.LoadAll<AchievementData>(StaticAchievementData.PATH)); private set => field ??= value; }
    public StaticOfferPackageData offerPackages { get => field ??= new(Resources.LoadAll<OfferPackageData>(StaticOfferPackageData.PATH)); private set => field ??= value; }
    public StaticBundleCampaignData campaignBundles { get => field ??= new(Resources.LoadAll<BundleCampaignData>(StaticBundleCampaignData.PATH)); private set => field ??= value; }
    public StaticGemstoneData gemstones { get => field ??= StaticGemstoneData.Load(); private set => field ??= value; }
    public StaticTalentData talents { get => field ??= StaticTalentData.Load(); private set => field ??= value; }
    public StaticFactionData factions { get => field ??= StaticFactionData.Load(); private set => field ??= value; }
    public StaticAttributeData attributes { get => field ??= StaticAttributeData.Load(); private set => field ??= value; }
    public StaticGearData gears { get => field ??= StaticGearData.Load(); private set => field ??= value; }
    public StaticVipData vip { get => field ??= new(Resources.LoadAll<VipData>(StaticVipData.PATH)); private set => field ??= value; }
    public StaticAvatarFrameData avatarFrames { get => field ??= new(Resources.LoadAll<AvatarFrameData>(StaticAvatarFrameData.PATH)); private set => field ??= value; }
    public StaticArtifactData artifacts { get => field ??= StaticArtifactData.Load(); private set => field ??= value; }

    /// <summary>The days of the repeating calendar, which greets a returning player on Home.</summary>
    public List<Login30DayData> login30Days { get => field ??= Resources.LoadAll<Login30DayData>(Login30DayData.PATH); private set => field ??= value; }

    /// <summary>Reads whatever has not been read yet, so that no screen has to wait for it. Campaign maps still load on first use.</summary>
    /// <exception cref="ContentException">A file is missing or broken.</exception>
    public void Load() => _ = LoadOneByOne().ToList();

    /// <summary>
    /// Reads the catalogue on a thread of its own, in a throw-away run over the same content, and hands it to this thread whole
    /// at the start of a tick, which only links its members in: so that the title keeps moving while it is read. A member that
    /// this thread has read meanwhile is kept, so that the catalogue holds the same either way and nothing here is ever half-read.
    /// </summary>
    /// <param name="loaded">Called once every member is in.</param>
    /// <exception cref="ContentException">Logged, and nothing is linked: a file is missing or broken.</exception>
    public void LoadBehind(Action loaded)
    {
        var content = Runtime.Current.Content;
        Background.Run(_ => Task.Factory.StartNew(() => ReadApart(content), CancellationToken.None,
            TaskCreationOptions.LongRunning, TaskScheduler.Default), read =>
        {
            Adopt(read);
            loaded();
        });
    }

    private static StaticGameData ReadApart(ContentFolder content)
    {
        using var run = new Runtime(new RuntimeOptions { Content = content });
        var read = new StaticGameData();
        read.Load();
        return read;
    }

    /// <summary>Takes each member of a catalogue read elsewhere that this one has not read.</summary>
    private void Adopt(StaticGameData read)
    {
        campaign = read.campaign;
        units = read.units;
        items = read.items;
        accountLevels = read.accountLevels;
        heroLevelUpCost = read.heroLevelUpCost;
        turretLevelUpCost = read.turretLevelUpCost;
        castleLevelUpCost = read.castleLevelUpCost;
        dailyMissions = read.dailyMissions;
        weeklyMissions = read.weeklyMissions;
        achievements = read.achievements;
        offerPackages = read.offerPackages;
        campaignBundles = read.campaignBundles;
        gemstones = read.gemstones;
        talents = read.talents;
        factions = read.factions;
        attributes = read.attributes;
        gears = read.gears;
        vip = read.vip;
        avatarFrames = read.avatarFrames;
        artifacts = read.artifacts;
        login30Days = read.login30Days;
    }

    /// <summary>Reads the next member at each step.</summary>
    public IEnumerable<object> LoadOneByOne() => new Func<object>[]
    {
        () => campaign, () => units, () => items, () => accountLevels, () => heroLevelUpCost, () => turretLevelUpCost,
        () => castleLevelUpCost, () => dailyMissions, () => weeklyMissions, () => achievements, () => offerPackages,
        () => campaignBundles, () => gemstones, () => talents, () => factions, () => attributes, () => gears, () => vip,
        () => avatarFrames, () => artifacts, () => login30Days,
    }.Select(read => read());
}
