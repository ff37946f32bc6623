/*
 * Draws 3000 times from each wheel, chest and bag with fixed seeds and compares a hash of all
 * outcomes with a stored fingerprint. A second test checks the tier limits in the configuration
 * directly, which helps to find the table at fault when a fingerprint differs. Draw picks the
 * roller by name, and Describe turns its rewards into the text that is hashed.
 */
using System.Security.Cryptography;
using System.Text;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Shop;

/// <summary>
/// The wheels' and chests' odds are content; these hold them to what they were when they were code: the same seed draws the same
/// outcomes, draw for draw.
/// </summary>
public sealed class LuckTablesTests : IDisposable
{
    private const int DRAWS = 3000;

    /// <summary>
    /// The chest and bag calls take no generator, so their draws rest on this seed. The test class
    /// is created anew for each row, so no row uses up draws of another.
    /// </summary>
    private readonly GameDriver game = GameDriver.Bare(new DriverOptions { Seed = 5 });

    public LuckTablesTests() => game.LoadPlayer();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A fingerprint changes with the odds, with the number or order of draws, and also with the
    /// text that Describe writes.
    /// </summary>
    public static TheoryData<string, string> Draws => new()
    {
        { "lucky wheel", "41FA1090A3D32148" },
        { "golden wheel", "DF087DAF6069612B" },
        { "gear chest", "F6B5A65A6B689CEB" },
        { "gemstone chest", "F43AC2EB0E9F5910" },
        { "low-grade gemstone bag", "B965D1E247559742" },
        { "mid-grade gemstone bag", "5FAF2D73E8156159" },
        { "high-grade gemstone bag", "8D39F7565BE4053A" },
        { "world boss chest", "09CBF932BA81BED0" },
        { "arena special chest", "2093DE78D4CF333D" },
    };

    [Theory]
    [MemberData(nameof(Draws))]
    public void ASeedDrawsWhatItDrewBeforeTheOddsWereContent(string roller, string fingerprint)
    {
        // Only the two wheels draw from this generator.
        var random = new RandomSource(9);
        var draws = new StringBuilder();
        for (int i = 0; i < DRAWS; i++) draws.Append(Draw(roller, random)).Append(';');
        // Keeps the first 16 hexadecimal digits, which are 8 of the hash's 32 bytes.
        string print = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(draws.ToString())))[..16];
        Assert.Equal(fingerprint, print);
    }

    [Fact]
    public void TheTiersEndWhereTheirSharesAddUpTo()
    {
        var luck = GameConfig.Instance.luckTables;
        // Each limit is the running sum of the shares: 0.7, 0.96 and 1 stand for shares of 0.7,
        // 0.26 and 0.04.
        Assert.Equal([0.7f, 0.96f, 1], luck.luckyWheel.tiers.Select(tier => tier.upTo));
        Assert.Equal([0.5f, 0.8f, 0.95f, 0.99f, 1], luck.goldenWheel.tiers.Select(tier => tier.upTo));
        // The limits are compared exactly, so the sums are written as additions of floats; a
        // rounded literal could differ in its last bit.
        Assert.Equal([0.005f, 0.005f + 0.095f, 0.005f + 0.095f + 0.45f, 1], luck.gearChest.tiers.Select(tier => tier.upTo));
        Assert.Equal([0.001f, 0.001f + 0.004f, 0.001f + 0.004f + 0.015f, 1 - 0.93f, 1],
            luck.gemstoneChest.tiers.Select(tier => tier.upTo));
        Assert.Equal((0.1f, 0.02f), (luck.worldBossChestLowBagChance, luck.worldBossChestMidBagChance));
    }

    private static string Draw(string roller, RandomSource random) => roller switch
    {
        "lucky wheel" => $"{SpinData.Lucky.GetRandomRewardIndex(random)}",
        "golden wheel" => $"{SpinData.Golden.GetRandomRewardIndex(random)}",
        "gear chest" => Describe(ChestUtils.GetRandomSummonGears(1)),
        "gemstone chest" => Describe(ChestUtils.GetRandomSummonGemstones(1)),
        "low-grade gemstone bag" => Describe(ChestUtils.GetRewardLowGradeGemstoneBag(1)),
        "mid-grade gemstone bag" => Describe(ChestUtils.GetRewardMidGradeGemstoneBag(1)),
        "high-grade gemstone bag" => Describe(ChestUtils.GetRewardHighGradeGemstoneBag(1)),
        "world boss chest" => Describe(ChestUtils.GetRandomRewardChestWorldBoss(true, 1)),
        "arena special chest" => Describe(ChestUtils.GetRandomRewardChestArenaSpecial(1)),
        _ => throw new ArgumentException(roller),
    };

    /// <summary>
    /// A detail that a reward lacks adds nothing to its text, so a plain reward ends at the colon.
    /// </summary>
    private static string Describe(List<RewardData> rewards) => string.Join(",", rewards.Select(reward =>
        $"{reward.type}x{reward.quantity}:{reward.gearDetail?.id}{reward.gemstoneDetail?.id}{reward.gemstoneDetail?.level}{reward.heroFragmentDetail?.tierRandom}"));
}
