namespace Veldrun.Game.Upgrade;

/// <summary>
/// How the castle's level, MP and MP regeneration are raised. Every step tests its gates and its price when it is taken.
/// </summary>
public static class CastleGrowth
{
    public const int COST_GEM_UPGRADE_CASTLE_MP = 50;
    public const int COST_GEM_UPGRADE_CASTLE_REGEN_MP = 100;

    /// <summary>
    /// From this regeneration level on the price is multiplied, first by three and then by one more each level.
    /// </summary>
    private const int FIRST_STEEP_REGEN_LEVEL = 11;
    private const int FIRST_STEEP_FACTOR = 3;

    public static bool IsMaxLevel => Castle.level >= StaticValue.MAX_LEVEL_UPGRADE_CASTLE;

    public static bool IsMaxMp => Castle.mpLevel >= UserCastleData.MAX_MP_LEVEL;

    public static bool IsMaxRegenMp => Castle.regenMpLevel >= UserCastleData.MAX_REGEN_MP_LEVEL;

    public static int StageRequired => Definition.GetStageUnlockLevel(Castle.level + 1);

    public static int TeamLevelRequired => Definition.GetTeamLevelRequire(Castle.level + 1);

    public static int CastleLevelRequiredForRegen => Definition.GetLevelUnlockMpRegenUpgrade(Castle.regenMpLevel + 1);

    /// <summary>The skill that the next level opens, if any.</summary>
    public static BaseSkillData? NextSkill =>
        Definition.skills.ElementAtOrDefault(Array.IndexOf(Definition.levelUnlockSkills, Castle.level + 1));

    /// <summary>
    /// Whether a hero or turret waits for the castle to go up: until one does, a level of the castle lets no unit grow.
    /// </summary>
    public static bool HoldsBackAUnit =>
        GameData.userData.heroes.acquiredHeroes.Values.Any(hero => new HeroGrowth(hero.id).CheckLevelUp() == Refusal.CastleLevel)
        || GameData.userData.turrets.acquiredTurrets.Values
            .Any(turret => new TurretGrowth(turret.id).CheckLevelUp() == Refusal.CastleLevel);

    public static Price LevelPrice =>
        new(Costs.GetGoldToNextLevel(Castle.level), ItemType.GEMS, Costs.GetGemToNextLevel(Castle.level));

    public static Price MpPrice => Price.InGems(Castle.mpLevel * COST_GEM_UPGRADE_CASTLE_MP);

    public static Price RegenMpPrice => Price.InGems(Castle.regenMpLevel * COST_GEM_UPGRADE_CASTLE_REGEN_MP *
        (Castle.regenMpLevel < FIRST_STEEP_REGEN_LEVEL ? 1 : Castle.regenMpLevel - FIRST_STEEP_REGEN_LEVEL + FIRST_STEEP_FACTOR));

    private static UserCastleData Castle => GameData.userData.castle;

    private static CastleData Definition => GameData.staticData.units.castle;

    private static StaticCastleLevelUpCostData Costs => GameData.staticData.castleLevelUpCost;

    /// <summary>The level of the weakest among the four best heroes and the best turret; 0 without four heroes.</summary>
    private static int LowestAllyLevel => Math.Min(
        GameData.userData.heroes.GetHighestLevelHeroes(AllyGrowth.TEAM_HEROES)
            .ElementAtOrDefault(AllyGrowth.TEAM_HEROES - 1)?.level ?? 0,
        GameData.userData.turrets.GetHighestLevelTurret()?.level ?? int.MaxValue);

    public static Refusal CheckLevelUp()
    {
        if (IsMaxLevel) return Refusal.Unavailable;
        if (StageRequired > StaticValue.DEFAULT_CAMPAIGN_STAGE_ID && GameData.userData.campaign.currentStageId <= StageRequired)
            return Refusal.CampaignStage;
        if (LowestAllyLevel < TeamLevelRequired) return Refusal.TeamLevel;
        return LevelPrice.IsAffordable ? Refusal.None : Refusal.Resources;
    }

    public static Refusal LevelUp()
    {
        var refusal = CheckLevelUp();
        if (refusal == Refusal.None && LevelPrice.TryPay("level_up_base")) Castle.LevelUp();
        return refusal;
    }

    public static Refusal UpgradeMp()
    {
        if (IsMaxMp) return Refusal.Unavailable;
        if (!MpPrice.TryPay("upgrade_base_mp")) return Refusal.Gems;
        Castle.UpgradeMaxMp();
        return Refusal.None;
    }

    public static Refusal UpgradeRegenMp()
    {
        if (IsMaxRegenMp) return Refusal.Unavailable;
        if (Castle.level < CastleLevelRequiredForRegen) return Refusal.CastleLevel;
        if (!RegenMpPrice.TryPay("upgrade_base_mp_regen")) return Refusal.Resources;
        Castle.UpgradeRegenMp();
        return Refusal.None;
    }
}
