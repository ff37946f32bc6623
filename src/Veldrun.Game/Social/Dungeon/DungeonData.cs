/*
 * Holds the dungeon's tuning numbers with its stage and shop tables, and answers lookups over
 * them. Stage indexes start at 0, so the last stage is 44. DungeonOpponents multiplies the
 * player's power by GetPowerScale to size a team, and ModeDungeon takes a win's pay from
 * GetRewards. The scale and blessing methods are static and need only the constants, while stages
 * and shop items need a loaded instance.
 */
namespace Veldrun.Game.Social;

/// <summary>The dungeon's stages, blessings and shop.</summary>
public sealed class DungeonData
{
    public const string PATH = "Scriptable Objects/Dungeon";

    /// <summary>The first day of the first run: 2022-01-01.</summary>
    public const long DEFAULT_DAY_IN_MILISECONDS = 1640995200000;

    public const int DURATION_BY_DAY = 2;
    public const int TOTAL_STAGES = 45;
    public const int STAGES_PER_FLOOR = 15;
    public const float PERCENT_HP_HEAL = 0.5f;
    public const int STONE_CONSUME_HEAL = 3;
    public const int STONE_CONSUME_REVIVE = 3;

    /// <summary>Gems for one dungeon stone.</summary>
    public const int PRICE_TOKEN = 50;

    public const float BLESSING_BONUS_ATTACK_PERCENT = 0.05f;
    public const float BLESSING_BONUS_HP_PERCENT = 0.1f;
    public const float BLESSING_BONUS_CRIT_RATE = 0.05f;
    public const float BLESSING_BONUS_SPEED = 15;
    public const int QUANTITY_FRAGMENT_SELL = 30;
    public const int PRICE_TOKEN_BUY_FRAGMENT_TIER_SR = 2000;
    public const int PRICE_TOKEN_BUY_FRAGMENT_TIER_R = 1000;
    public const int LIMIT_BUY_HERO_PER_WEEK = 1;

    private const float FIRST_POWER_SCALE = 0.3f;
    private const float POWER_SCALE_PER_FLOOR = 0.15f;
    private const float POWER_SCALE_PER_STEP = 0.025f;
    private const int STAGES_PER_STEP = 3;
    /// <summary>
    /// An index, so the flat final scale covers the last two stages, 43 and 44.
    /// </summary>
    private const int FIRST_FINAL_STAGE = 43;
    private const float FINAL_POWER_SCALE = 1.6f;

    public DungeonStageData[] stages = [];
    public List<HeroID> sellHeroIds = [];
    public List<ItemShopData> shopData = [];

    public static DungeonData Load() => Resources.Load<DungeonData>(PATH);

    /// <summary>The fraction of the player's power that a stage's opponents are built to.</summary>
    public static float GetPowerScale(int stageIndex)
    {
        if (stageIndex >= FIRST_FINAL_STAGE) return FINAL_POWER_SCALE;
        float scale = FIRST_POWER_SCALE;
        // Adds one increase at each third index, and the larger one where a floor begins. Stages 0
        // to 2 stay at 0.3; stage 15 gets 0.3 + 4 × 0.025 + 0.15 = 0.55, and stage 42 reaches 0.9.
        for (int stage = STAGES_PER_STEP; stage <= stageIndex; stage += STAGES_PER_STEP)
            scale += stage % STAGES_PER_FLOOR == 0 ? POWER_SCALE_PER_FLOOR : POWER_SCALE_PER_STEP;
        return scale;
    }

    /// <summary>
    /// Blessings add up linearly: two for attack give 0.1, two for speed give 30.
    /// </summary>
    public static float GetBlessingValue(StatsModifierType statType, int countBlessing) =>
        GetBlessingValueX1(statType) * countBlessing;

    public static float GetBlessingValueX1(StatsModifierType statType) => statType switch
    {
        StatsModifierType.ATTACK_PERCENT_TB => BLESSING_BONUS_ATTACK_PERCENT,
        StatsModifierType.MAX_HP_PERCENT_TB => BLESSING_BONUS_HP_PERCENT,
        StatsModifierType.SPEED_TB => BLESSING_BONUS_SPEED,
        StatsModifierType.CRIT_RATE_TB => BLESSING_BONUS_CRIT_RATE,
        _ => 0,
    };

    /// <summary>
    /// An index outside the table, negative ones included, gives null.
    /// </summary>
    public DungeonStageData? GetDungeonStageData(int index) =>
        stages.ElementAtOrDefault(index).OrLog($"GetDungeonStage NULL={index}");

    /// <summary>
    /// Null means no such stage; a reward stage gives an empty list instead.
    /// </summary>
    public List<RewardData>? GetRewards(int stageIndex) => GetDungeonStageData(stageIndex)?.GetCompleteRewards();

    /// <summary>The fixed items, then this week's hero fragments.</summary>
    public List<ItemShopData> GetShopItems() =>
    [
        .. shopData,
        .. FragmentOffers.For(GameData.userData.purchases.shopDungeonHeroList, QUANTITY_FRAGMENT_SELL,
            ItemType.DUNGEON_TOKEN, PRICE_TOKEN_BUY_FRAGMENT_TIER_SR, PRICE_TOKEN_BUY_FRAGMENT_TIER_R),
    ];
}
