/*
 * Checks the small helpers for text, keys, shuffling, pooling and singletons. Each test has its
 * own runtime, made before the test body runs and disposed after it; the draw test relies on its
 * seed, and the singleton test on its tick to carry out a destruction.
 */
using Veldrun.Engine;

namespace Veldrun.Game.Tests.Core;

public sealed class HelperTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Shortening starts at a million. 1,009,999 gives 1M, although rounding to two places would
    /// make it 1.01M, yet 2,345,678 does round up to 2.35M.
    /// </summary>
    [Theory]
    [InlineData(-5, "-5")]
    [InlineData(999_999, "999,999")]
    [InlineData(1_009_999, "1M")]
    [InlineData(1_010_000, "1.01M")]
    [InlineData(2_345_678, "2.35M")]
    [InlineData(2_500_000_000, "2.50B")]
    public void LargeNumbersAreShortened(long number, string text) => Assert.Equal(text, number.ToShortString());

    /// <summary>
    /// Most of these fractions have no exact float. The text must drop the stray digit of
    /// 0.04400001 and still keep all three decimals of 0.125%.
    /// </summary>
    [Theory]
    [InlineData(0.15f, "15%")]
    [InlineData(0.005f, "0.5%")]
    [InlineData(0.07f, "7%")]
    [InlineData(0.04400001f, "4.4%")]
    [InlineData(0.00125f, "0.125%")]
    public void RatesShowNoRoundingNoise(float rate, string text) => Assert.Equal(text, rate.ToStringRate());

    /// <summary>
    /// The clock counts hours past 24, so a day and two hours reads 26. The words drop the smaller
    /// units, and zero takes the singular.
    /// </summary>
    [Theory]
    [InlineData("0.00:00:30", "00:00:30", "0 Minute")]
    [InlineData("0.00:59:00", "00:59:00", "59 Minutes")]
    [InlineData("0.01:30:00", "01:30:00", "1 Hour")]
    [InlineData("1.02:03:04", "26:03:04", "1 Day 2 Hours")]
    [InlineData("3.01:00:00", "73:00:00", "3 Days 1 Hour")]
    public void DurationsReadAsAClockAndInWords(string span, string clock, string words) =>
        Assert.Equal(
            (clock, words), (TimeSpan.Parse(span).GetFormattedTimerShort(), TimeSpan.Parse(span).GetFormattedTimerLong()));

    /// <summary>
    /// The last key has digits, but its number does not fit an int, so it counts as having no id.
    /// </summary>
    [Theory]
    [InlineData("z0", 0)]
    [InlineData("a12", 12)]
    [InlineData("zx", -1)]
    [InlineData("", -1)]
    [InlineData("z99999999999", -1)]
    public void KeysGiveTheirIdOrMinusOne(string key, int id) => Assert.Equal(id, key.ToDictionaryIntValue());

    [Fact]
    public void ShufflingIsUniformAndEndsForLongLists()
    {
        var cards = Enumerable.Range(0, 1000).ToList();
        cards.Shuffle();
        // Sorting gives the full range back only if no item was lost or doubled.
        Assert.Equal(Enumerable.Range(0, 1000), cards.Order());

        var orders = new Dictionary<string, int>();
        for (int i = 0; i < 6000; i++)
        {
            char[] three = ['a', 'b', 'c'];
            three.Shuffle();
            orders.Increase(new string(three), 1);
        }
        Assert.Equal(6, orders.Count);
        // Three items have six orders, so 6000 shuffles should give each about 1000 times.
        Assert.All(orders.Values, count => Assert.InRange(count, 900, 1100));
    }

    /// <summary>How long the list is. A draw of three spends a number for each, so what follows it is the same for any list.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(40)]
    public void ADrawOfSomeItemsSpendsOneNumberForEachWhateverTheLength(int length)
    {
        // A twin of the game's generator with the same seed spends three numbers. Its next value
        // matches the game's only if the draw spent three as well.
        var seeded = new RandomSource(runtime.Options.Seed);
        for (int i = 0; i < 3; i++) seeded.Range(0, 2);
        var drawn = Enumerable.Range(0, length).ToList().Draw(3).ToList();

        Assert.Equal((3, seeded.Value()), (drawn.Distinct().Count(), Rand.Rules.Value()));
    }

    [Fact]
    public void APoolGivesTheNewestFirstAndKeepsTheOldestEight()
    {
        var pool = new ObjectPooling<string>();
        Assert.Null(pool.New());
        for (int i = 1; i <= 20; i++) pool.Store($"{i}");
        Assert.Equal("20", pool.New());
        pool.Clear();
        // Of 1 to 20 the pool keeps 1 to 8 and hands out the newest of those. Count is read first,
        // because New takes an item out.
        Assert.Equal((8, "8"), (pool.Count, pool.New()));
    }

    [Fact]
    public void ASingletonIsMadeAnewOnceDestroyed()
    {
        var first = Service.Instance;
        Assert.Same(first, Service.Instance);
        first.Node.Destroy();
        runtime.Tick();
        // Must be asked before Instance, which would make a new one.
        Assert.False(Service.Exists);
        Assert.NotSame(first, Service.Instance);
    }

    private sealed class Service : Singleton<Service>;
}
