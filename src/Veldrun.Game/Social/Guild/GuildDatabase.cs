namespace Veldrun.Game.Social;

/// <summary>
/// The guild's fixed tables: logos, the experience of each guild level, the daily check-in rewards, the guild boss's damage
/// milestones (which also drive its rage) and the daily chests of the boss. Read-only.
/// </summary>
public sealed class GuildDatabase
{
    public const string PATH = "Scriptable Objects/Guild";

    public const int MAX_MEMBERS = 30;
    public const int LEVEL_CREATE_GUILD = 50;
    public const int GEM_CREATE_GUILD = 500;
    public const string ERROR_MESSAGE_GUILD_NAME_EXIST = "guild's name exists";
    public const string ERROR_MESSAGE_USER_IN_OTHER_GUILD = "user already exists in other guild";
    public const string ERROR_MESSAGE_GUILD_FULL = "guild was full member";

    /// <summary>The server's answer to a player who is no longer a member, of the guild or of its chat room.</summary>
    public const string ERROR_MESSAGE_NOT_IN_GUILD = "You are in no guild.";

    public const string ERROR_MESSAGE_NOT_IN_ROOM = "Only a guild's members use its room.";

    /// <summary>The server's answer about a guild that is gone, as one disbanded since it was listed.</summary>
    public const string ERROR_MESSAGE_NO_GUILD = "No such guild.";
    public const int DAILY_FREE_BOSS_ATTEMPTS = 2;
    public const int DAILY_MAX_BOSS_ATTEMPTS = 3;
    public const int GEM_COST_EXTRA_BOSS_ATTEMPTS = 500;
    public const int EXP_CHECK_IN = 10;

    public Sprite? defaultLogo;
    public List<Sprite> logos = [];
    public List<int> expLevels = [];
    public List<GuildCheckinRewardData> checkinRewards = [];
    public List<GuildBossPowerMilestone> bossPowerData = [];
    public List<GuildBossRewardMilestone> rewardMilestones = [];

    /// <summary>What guild tokens buy; kept with the shop's stock.</summary>
    public List<ItemShopData> shopData => ShopStock.Load().guildItems;

    /// <summary>Whether a refusal's body says that the player is in no guild, or no longer in the guild's room.</summary>
    public static bool IsOutOfGuild(string body) =>
        ResponseMessage.Read(body) is ERROR_MESSAGE_NOT_IN_GUILD or ERROR_MESSAGE_NOT_IN_ROOM;

    public static GuildDatabase Load() => Resources.Load<GuildDatabase>(PATH);

    public int MaxLevel => Math.Max(1, expLevels.Count);

    public int MaxExp => expLevels.Count == 0 ? 0 : expLevels[^1];

    /// <summary>The level that a total experience has reached; a threshold begins its level.</summary>
    public int GetGuildLevelByExp(int exp)
    {
        for (int i = expLevels.Count - 1; i >= 0; i--)
            if (exp >= expLevels[i]) return i + 1;
        return MaxLevel;
    }

    /// <summary>How far the level bar is filled, 0 to 1; full at the highest level.</summary>
    public float GetGuildLevelProgressByExp(int exp)
    {
        int level = GetGuildLevelByExp(exp);
        if (level >= MaxLevel) return 1;
        float prev = level >= 1 ? expLevels[level - 1] : 0, next = expLevels[level];
        return Math.Clamp((exp - prev) / (next - prev), 0, 1);
    }

    public Sprite? GetGuildLogo(int logoId) => logoId >= 0 && logoId < logos.Count ? logos[logoId] : defaultLogo;

    /// <summary>The preset logo of a new guild: a look, so opening the form leaves the rules' luck as it was.</summary>
    public int GetRandomLogoId() => Rand.Looks.Range(0, logos.Count);

    /// <summary>The richest check-in row that the number of members reaches; null below the first row.</summary>
    public GuildCheckinRewardData? GetCheckinRewardData(int countMembers)
    {
        for (int i = checkinRewards.Count - 1; i >= 0; i--)
            if (checkinRewards[i].countMembers <= countMembers) return checkinRewards[i];
        return null;
    }

    /// <summary>The guild boss's faction on the server's weekday; nature comes twice a week.</summary>
    public static FactionType GetTodayFaction() => FactionOf(MasterInfo.Instance.GetCurrentDateTime().DayOfWeek);

    public static FactionType FactionOf(DayOfWeek day) => day switch
    {
        DayOfWeek.Sunday => FactionType.DARK,
        DayOfWeek.Monday => FactionType.NATURE,
        DayOfWeek.Tuesday => FactionType.FIRE,
        DayOfWeek.Wednesday => FactionType.WATER,
        DayOfWeek.Thursday => FactionType.THUNDER,
        DayOfWeek.Friday => FactionType.NATURE,
        DayOfWeek.Saturday => FactionType.LIGHT,
        _ => FactionType.NONE,
    };

    /// <summary>The index of the highest damage milestone reached, which is also the boss's rage; 0 when none is.</summary>
    public int GetBossRageCount(float curDamage) => Math.Max(0, ReachedMilestone(curDamage));

    /// <summary>The milestone that the damage heads for: the last one once it is reached, null before the first.</summary>
    public GuildBossPowerMilestone? GetNextLevelBossPowerData(float curDamage)
    {
        int reached = ReachedMilestone(curDamage);
        if (reached < 0) return null;
        return bossPowerData[Math.Min(reached + 1, bossPowerData.Count - 1)];
    }

    /// <summary>How far the damage has come from the reached milestone towards the next; 1 past the last.</summary>
    public float GetCurDamageBossProgress(float curDamage)
    {
        int reached = ReachedMilestone(curDamage);
        if (reached < 0) return 0;
        if (reached >= bossPowerData.Count - 1) return 1;
        int span = bossPowerData[reached + 1].takenDamage - bossPowerData[reached].takenDamage;
        return (curDamage - bossPowerData[reached].takenDamage) / span;
    }

    /// <summary>What a battle pays: the reached milestone's row alone.</summary>
    public List<RewardData> GetGuildBossRewards(float curDamage) =>
        ReachedMilestone(curDamage) is var reached and >= 0 ? bossPowerData[reached].GetRewards() : [];

    private int ReachedMilestone(float curDamage)
    {
        for (int i = bossPowerData.Count - 1; i >= 0; i--)
            if (curDamage >= (float)bossPowerData[i].takenDamage) return i;
        return -1;
    }

    /// <summary>Guild tokens first, when the row pays any, then copies of its rewards.</summary>
    internal static List<RewardData> WithTokens(int tokens, List<RewardData> rewards) =>
        tokens > 0 ? [new RewardData(ItemType.TOKEN_GUILD, tokens), .. rewards.Clone()] : rewards.Clone();
}

/// <summary>The daily check-in's reward for a guild whose members checked in yesterday.</summary>
public sealed class GuildCheckinRewardData
{
    /// <summary>The fewest of yesterday's check-ins that this row asks for.</summary>
    public int countMembers;
    public int tokens;
    public List<RewardData> rewards = [];

    public List<RewardData> GetRewards() => GuildDatabase.WithTokens(tokens, rewards);
}

/// <summary>A damage total that the guild boss must take in one battle; it lifts the boss's rage and pays a bag.</summary>
public sealed class GuildBossPowerMilestone
{
    public int takenDamage;

    /// <summary>The boss's attack bonus while this is its rage, a fraction.</summary>
    public float atkBonus;
    public Sprite? icBagReward;
    public int tokens;
    public List<RewardData> rewards = [];

    public List<RewardData> GetRewards() => GuildDatabase.WithTokens(tokens, rewards);
}

/// <summary>One of the guild's daily boss chests, opened by the guild's boss tokens of the day.</summary>
public sealed class GuildBossRewardMilestone
{
    public int tokenRequire;
    public Sprite? icBag;
    public int tokens;
    public List<RewardData> rewards = [];

    public List<RewardData> GetRewards() => GuildDatabase.WithTokens(tokens, rewards);
}
