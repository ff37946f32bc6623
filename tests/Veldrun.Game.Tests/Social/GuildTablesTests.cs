/*
 * Builds small GuildDatabase objects with hand-picked rows and asks them for levels, logos,
 * check-in rows, boss milestones and rewards, so the expected numbers follow from the test itself.
 * The last test instead reads the tables in GameConfig and checks that neighbouring rows strictly
 * ascend. xUnit creates a new instance of the class for every case, so the driver field is made
 * before the case and disposed after it.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Social;

/// <summary>The guild's fixed tables: levels by experience, the check-in rows, and the boss's damage milestones.</summary>
public sealed class GuildTablesTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The gold is the damage plus one, so a reward's quantity tells which row it came from: 1001
    /// can only be the row of 1000, and the row of 0 still pays 1.
    /// </summary>
    private static GuildBossPowerMilestone Milestone(int damage, int tokens = 0) =>
        new() { takenDamage = damage, atkBonus = damage / 10000f, tokens = tokens, rewards = [new RewardData(ItemType.GOLD, damage + 1)] };

    /// <summary>
    /// With thresholds 0, 100 and 300, an experience of 200 is level 2 and halfway along it: (200 -
    /// 100) / (300 - 100) = 0.5. At the top level the bar stays at 1 however far the experience
    /// goes. An empty table has level 1 as its top level, hence the full bar at 0.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, 1, 1f)]
    [InlineData(new int[0], 5000, 1, 1f)]
    [InlineData(new[] { 0, 100, 300 }, 0, 1, 0f)]
    [InlineData(new[] { 0, 100, 300 }, 99, 1, 0.99f)]
    [InlineData(new[] { 0, 100, 300 }, 100, 2, 0f)]
    [InlineData(new[] { 0, 100, 300 }, 200, 2, 0.5f)]
    [InlineData(new[] { 0, 100, 300 }, 300, 3, 1f)]
    [InlineData(new[] { 0, 100, 300 }, 99999, 3, 1f)]
    public void ALevelBeginsOnItsThresholdAndTheTopLevelShowsAFullBar(int[] thresholds, int exp, int level, float bar)
    {
        var table = new GuildDatabase { expLevels = [.. thresholds] };
        Assert.Equal(level, table.GetGuildLevelByExp(exp));
        Assert.Equal(bar, table.GetGuildLevelProgressByExp(exp), 4);
        Assert.Equal(Math.Max(1, thresholds.Length), table.MaxLevel);
        // LastOrDefault gives 0 for an empty array, so an empty table must answer 0 rather than
        // throw.
        Assert.Equal(thresholds.LastOrDefault(), table.MaxExp);
    }

    [Fact]
    public void ALogoOutsideTheListIsTheDefaultAndCheckInRowsGoByYesterdaysCount()
    {
        var (a, b, fallback) = (Sprite.Named("icons/castle"), Sprite.Named("icons/chat"), Sprite.Named("icons/chest"));
        var table = new GuildDatabase
        {
            logos = [a, b],
            defaultLogo = fallback,
            checkinRewards = [new() { countMembers = 5 }, new() { countMembers = 10 }, new() { countMembers = 20 }],
        };
        Assert.Equal([fallback, a, b, fallback], new[] { -1, 0, 1, 2 }.Select(table.GetGuildLogo));
        // The row is the last one whose count is reached: 12 members get the row of 10, 30 get the
        // row of 20, and 4 get none because the first row asks for 5.
        Assert.Null(table.GetCheckinRewardData(4));
        Assert.Equal(10, table.GetCheckinRewardData(12)?.countMembers);
        Assert.Equal(20, table.GetCheckinRewardData(30)?.countMembers);
        // The id is random, so fifty draws are checked; with two logos, 2 would already be outside
        // the list.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.InRange(table.GetRandomLogoId(), 0, 1));
    }

    /// <summary>
    /// The rage is the index of the reached milestone, and the progress runs from that one to the
    /// next: (3000 - 1000) / (5000 - 1000) = 0.5. Once the last milestone is reached it stays the
    /// next goal, with a progress of 1.
    /// </summary>
    [Theory]
    [InlineData(999f, 0, 1000, 0.999f, 1)]
    [InlineData(1000f, 1, 5000, 0f, 1001)]
    [InlineData(3000f, 1, 5000, 0.5f, 1001)]
    [InlineData(5000f, 2, 5000, 1f, 5001)]
    [InlineData(90000f, 2, 5000, 1f, 5001)]
    public void TheReachedMilestoneGivesTheRageTheNextGoalTheProgressAndItsOwnRowAlone(
        float damage, int rage, int next, float progress, int gold)
    {
        var table = new GuildDatabase { bossPowerData = [Milestone(0), Milestone(1000), Milestone(5000)] };
        Assert.Equal(rage, table.GetBossRageCount(damage));
        Assert.Equal(next, table.GetNextLevelBossPowerData(damage)?.takenDamage);
        Assert.Equal(progress, table.GetCurDamageBossProgress(damage), 4);
        // Exactly one reward is expected, so the rows passed on the way, such as 1 and 1001 on the
        // way to 5001, are not added up.
        Assert.Equal([gold], table.GetGuildBossRewards(damage).Select(reward => reward.quantity));
    }

    [Fact]
    public void BelowTheFirstMilestoneNothingIsReachedAndARowsTokensComeFirstInACopy()
    {
        var table = new GuildDatabase { bossPowerData = [Milestone(100, tokens: 3), Milestone(500)] };
        // A rage of 0 is also what the first milestone gives, so the null goal and the empty
        // rewards are what tell "nothing reached" apart.
        Assert.Equal(0, table.GetBossRageCount(50));
        Assert.Null(table.GetNextLevelBossPowerData(50));
        Assert.Equal(0, table.GetCurDamageBossProgress(50));
        Assert.Empty(table.GetGuildBossRewards(50));

        var paid = table.GetGuildBossRewards(100);
        Assert.Equal([(ItemType.TOKEN_GUILD, 3), (ItemType.GOLD, 101)], paid.Select(reward => (reward.type, reward.quantity)));
        // Changing the paid reward must leave the table's own row at 101; otherwise one payout
        // could alter later ones.
        paid[1].quantity = 7;
        Assert.Equal(101, table.bossPowerData[0].rewards[0].quantity);
        // This row has zero tokens, and so yields no token reward at all instead of one with
        // quantity 0.
        Assert.Equal([ItemType.GOLD], table.bossPowerData[1].GetRewards().Select(reward => reward.type));
    }

    [Fact]
    public void TheBossFactionFollowsTheWeekdayAndTheShippedTablesAscend()
    {
        // GetValues returns the days in the order of their values, starting with Sunday, so DARK
        // is Sunday's and LIGHT Saturday's, while NATURE comes on both Monday and Friday.
        Assert.Equal(
            [FactionType.DARK, FactionType.NATURE, FactionType.FIRE, FactionType.WATER, FactionType.THUNDER, FactionType.NATURE, FactionType.LIGHT],
            Enum.GetValues<DayOfWeek>().Select(GuildDatabase.FactionOf));

        var shipped = GameConfig.Instance.guildDatabase;
        // The first threshold is 0, so a guild without experience is already on a listed level.
        Assert.Equal(0, shipped.expLevels[0]);
        // Zipping a list with itself shifted by one pairs each row with its successor; the strict
        // comparison refuses duplicates as well as rows out of order.
        Assert.True(shipped.expLevels.Zip(shipped.expLevels.Skip(1)).All(pair => pair.First < pair.Second));
        Assert.True(shipped.checkinRewards.Zip(shipped.checkinRewards.Skip(1)).All(pair => pair.First.countMembers < pair.Second.countMembers));
        Assert.True(shipped.bossPowerData.Zip(shipped.bossPowerData.Skip(1)).All(pair => pair.First.takenDamage < pair.Second.takenDamage));
        Assert.True(shipped.rewardMilestones.Zip(shipped.rewardMilestones.Skip(1)).All(pair => pair.First.tokenRequire < pair.Second.tokenRequire));
        Assert.NotEmpty(shipped.shopData);
    }
}
