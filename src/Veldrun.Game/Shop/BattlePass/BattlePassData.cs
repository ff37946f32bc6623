namespace Veldrun.Game.Shop;

/// <summary>The monthly battle pass: its rewards from level 0 on, and its seasons.</summary>
public sealed class BattlePassData
{
    public const string PATH = "Scriptable Objects/Battle Pass/Battle Pass";

    /// <summary>1 May 2021, in Unix milliseconds.</summary>
    public const long STARTED_DAY_FIRST_SEASON = 1619827200000;

    public const int GEM_UNLOCK_LEVEL = 250;
    public const int EXP_PER_LEVEL = 10;
    public const int MAX_EXP_ACQUIRE_PER_DAY = 8;
    public const int MAX_LEVEL = 30;

    public BattlePassLevelData[] levels = [];

    /// <summary>A season is a calendar month; 0 before the first.</summary>
    public int GetSeasonID()
    {
        var (first, now) = (GameUtils.GetDateTime(STARTED_DAY_FIRST_SEASON), MasterInfo.Instance.GetCurrentDateTime());
        return now < first ? 0 : (now.Year - first.Year) * 12 + now.Month - first.Month + 1;
    }

    /// <summary>Opens one of the pass's chests.</summary>
    public RewardData GetChestNormalRewards() => Rand.Rules.Pick<RewardData>(
    [
        new(ItemType.GOLD, Rand.Rules.Range(30_000, 70_000)),
        new(ItemType.TOKEN_LEVEL_UP, Rand.Rules.Range(15, 26)),
        new(ItemType.TICKET_SPIN, 1),
        new(ItemType.TIME_MACHINE_2, 1),
        new(ItemType.TICKET_ARENA, 1),
        new(ItemType.GEMSTONE_BAG_LOW_GRADE, 1),
    ]);
}
