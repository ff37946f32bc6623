namespace Veldrun.Game.Home;

/// <summary>One day of the calendar with a free and a paid track.</summary>
public sealed class Login8DayData
{
    public const string PATH = "Scriptable Objects/Login Rewards/8 Days";

    private const int FREE_FRAGMENTS = 10;

    public int dayIndex;
    public RewardData freeReward = new();
    public RewardData paidReward = new();

    // The extras of the paid day
    public int keys;
    public int gold;
    public int tokens;
    public int vipPoints;

    /// <summary>The day's main reward first.</summary>
    public List<RewardData> GetRewards(bool isFree) => isFree
        ? [freeReward.Clone(), RewardData.HeroFragments(dayIndex is 1 or 4 ? Tier.SR : Tier.R, FREE_FRAGMENTS)]
        :
        [
            paidReward.Clone(), new(ItemType.SUMMON_SCROLL, keys), new(ItemType.GOLD, gold), new(ItemType.TOKEN_LEVEL_UP, tokens),
            new(ItemType.VIP_POINT, vipPoints),
        ];
}
