/*
 * Describes one VIP level as plain data and turns it into daily gifts and a text for the screens.
 * Most benefits are read from the player's current level alone and are not added up over the
 * levels below, so each level must hold its full amounts. The two unlock flags differ: VipUtils
 * grants them from the first level that has them.
 */
namespace Veldrun.Game.Shop;

/// <summary>A VIP level and its benefits. Bonuses and the discount are fractions.</summary>
public sealed class VipData
{
    /// <summary>
    /// StaticVipData sorts by it, and the top level is taken to be the count less one, so ids must
    /// run 0, 1, 2 and on without gaps or repeats.
    /// </summary>
    public int id;

    /// <summary>The total that reaches it.</summary>
    public int point;

    /// <summary>Given once.</summary>
    public List<RewardData> rewards = [];

    /// <summary>
    /// Zero means that the level lacks the benefit, here and in the amounts below, and
    /// GetDescription then leaves its line out.
    /// </summary>
    public float afkExpBonus;
    public float afkGoldBonus;
    public float afkTokenBonus;
    public int dailyFreeGold;
    public int dailyFreeGems;
    public int dailyGoldFarmingExtraTurns;
    public int dailyBossHuntingExtraTurns;
    public int dailyWorldBossExtraTurns;
    public float pvpAttackBonus;
    public float pvpHpBonus;
    /// <summary>
    /// The part taken off: 0.2 makes a chest of 300 gems cost 240.
    /// </summary>
    public float discountPriceChest;
    public float summonRateIncrease;
    /// <summary>
    /// GetDescription looks only at this level's own flag, so higher levels must set it too if
    /// their text is to mention the perk.
    /// </summary>
    public bool unlockX2IdleSpeed;
    public bool unlockFastWatchAds;

    /// <summary>
    /// Builds a new list on each call and drops empty gifts: 500 gold and 0 gems give a single
    /// entry.
    /// </summary>
    public List<RewardData> GetDailyRewards() =>
        [.. new RewardData[] { new(ItemType.GOLD, dailyFreeGold), new(ItemType.GEMS, dailyFreeGems) }
            .Where(gift => gift.quantity > 0)];

    /// <summary>A line for each benefit that it has.</summary>
    public string GetDescription() => string.Concat(
        Line(afkExpBonus, Loc.Get("Idle EXP increased by"), "+" + afkExpBonus.ToStringRate()),
        Line(afkGoldBonus, Loc.Get("Idle Gold increased by"), "+" + afkGoldBonus.ToStringRate()),
        Line(afkTokenBonus, Loc.Get("Idle Tokens increased by"), "+" + afkTokenBonus.ToStringRate()),
        dailyFreeGold > 0 ? Loc.Format("Daily free gold: <color=yellow>+{0}</color>", $"{dailyFreeGold:n0}") + "\n" : "",
        dailyFreeGems > 0 ? Loc.Format("Daily free gems: <color=cyan>+{0}</color>", $"{dailyFreeGems:n0}") + "\n" : "",
        Line(dailyGoldFarmingExtraTurns, Loc.Get("Extra daily Challenge attempts at Gold Farming"),
            "+" + dailyGoldFarmingExtraTurns),
        Line(dailyBossHuntingExtraTurns, Loc.Get("Extra daily Challenge attempts at Boss Hunting"),
            "+" + dailyBossHuntingExtraTurns),
        Line(dailyWorldBossExtraTurns, Loc.Get("Extra daily Challenge attempts at World Boss"), "+" + dailyWorldBossExtraTurns),
        Line(pvpAttackBonus, Loc.Get("Arena Team's Attack bonus"), "+" + pvpAttackBonus.ToStringRate()),
        Line(pvpHpBonus, Loc.Get("Arena Team's HP bonus"), "+" + pvpHpBonus.ToStringRate()),
        Line(discountPriceChest, Loc.Get("Discount gems cost on opening Chests in Shop"), discountPriceChest.ToStringRate()),
        unlockFastWatchAds ? Yellow(Loc.Get("Almost receive Ads rewards without watching videos")) + "\n" : "",
        Line(summonRateIncrease, Loc.Get("Increase SR Heroes summoning rate"), summonRateIncrease.ToStringRate()),
        unlockX2IdleSpeed ? Yellow(Loc.Get("Speed up Idle, collect maximum rewards in only 6 hours")) : "");

    /// <summary>
    /// Whole numbers arrive here as floats, only to be compared with zero. Each line ends in a line
    /// break, so the full text may end in one too, which the screens trim off.
    /// </summary>
    private static string Line(float amount, string benefit, string shown) => amount > 0 ? $"{benefit}: {Yellow(shown)}\n" : "";

    private static string Yellow(string text) => $"<color=yellow>{text}</color>";
}
