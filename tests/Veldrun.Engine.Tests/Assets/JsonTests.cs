/*
 * Pins down how Json writes, reads and refuses data, and how much stricter content files are.
 * Sample is the subject of all the tests: its field defaults show what a read left alone, and its
 * computed property must stay out of the output.
 */
using Veldrun.Engine.Assets;

namespace Veldrun.Engine.Tests.Assets;

public sealed class JsonTests : EngineTest
{
    public enum Metal
    {
        Iron,
        Gold,
    }

    /// <summary>
    /// An enum is written as its number when it is a value but by its name when it is a key, so
    /// Gold appears both as 1 and as "Gold".
    /// </summary>
    [Fact]
    public void ASaveIsItsFieldsInOrder() => Assert.Equal(
        """{"level":1,"rate":0.15,"name":null,"metal":1,"stock":{"Gold":2,"Iron":1},"since":"2027-01-02T03:04:05Z"}""",
        Json.Write(new Sample { stock = { [Metal.Gold] = 2, [Metal.Iron] = 1 }, since = new DateTime(2027, 1, 2, 3, 4, 5) }));

    [Fact]
    public void ReadingKeepsDefaultsIgnoresStrangersAndTurnsDatesToUtc()
    {
        var read = Json.Read<Sample>("""{"stranger":[1],"since":"2027-01-02T03:00:00+02:00"}""")!;
        // 03:00 at an offset of +02:00 is 01:00 UTC, and the absent level keeps its default of 1.
        Assert.Equal((1, 1, DateTimeKind.Utc), (read.level, read.since.Hour, read.since.Kind));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"level\":")]
    [InlineData("[1]")]
    [InlineData("{\"level\":1e99}")]
    [InlineData("{\"since\":\"soon\"}")]
    [InlineData("{\"since\":5}")]
    [InlineData("{\"stock\":{\"Tin\":1}}")]
    public void GarbageIsRefusedWithoutThrowing(string text) => Assert.False(Json.TryRead<Sample>(text, out _));

    [Fact]
    public void ContentIsStrictAndItsErrorsNameFileAndEntry()
    {
        WriteContent("Samples/a.json", "{'metal': 'Iron'} // one asset");
        WriteContent("Samples/b.json", "[{'level': 2}, {'level': 3}]");
        // The 1 is the default of a.json, which sets no level; a file may hold one object or an
        // array of them.
        Assert.Equal([1, 2, 3], Resources.LoadAll<Sample>("Samples").Select(sample => sample.level));

        // The misspelt field sits in the second entry, hence index 1 in the path.
        WriteContent("Samples/c.json", "[{}, {'levle': 2}]");
        Assert.StartsWith("Samples/c.json: $[1].levle",
            Assert.Throws<ContentException>(() => Resources.LoadAll<Sample>("Samples")).Message);
    }

    public sealed class Sample
    {
        public int level = 1;
        public float rate = 0.15f;
        public string? name;
        public Metal metal = Metal.Gold;
        public Dictionary<Metal, int> stock = [];
        public DateTime since;

        public int NextLevel => level + 1;
    }
}
