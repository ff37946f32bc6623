/*
 * Checks that a defending team read from a server record is brought within legal values before its
 * power is weighed or its heroes fight. Each case pairs the heroes as sent with the legal heroes
 * they should equal. Team fills real catalogue ids into both texts, reads each as a
 * PlayerArenaData and asks it for the side that is not team A. The two results must then agree in
 * battle power, slots and attack.
 */
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Social;

/// <summary>A defending team as the server sends it is brought within what the rules can make before anyone fights or weighs it.</summary>
public sealed class ArenaRecordBoundsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public ArenaRecordBoundsTests() => HomeStaging.Arrive(game, stageId: 312);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The level limit follows the quality: an overflowing level becomes 320 at quality 11 but 60
    /// at quality 0. Unknown ids are dropped, slots 2, 2 and 4 close up to 0, 1 and 2, and of eight
    /// heroes the first six stay.
    /// </summary>
    [Theory]
    [InlineData("""[{"id":1,"quality":2147483647,"level":2147483647}]""", """[{"id":1,"quality":11,"level":320}]""")]
    [InlineData("""[{"id":1,"quality":-4,"level":-9}]""", """[{"id":1,"quality":0,"level":1}]""")]
    [InlineData("""[{"id":1,"quality":0,"level":2147483647}]""", """[{"id":1,"quality":0,"level":60}]""")]
    [InlineData("""[{"id":9999,"level":50},{"id":3,"level":50,"index":1}]""", """[{"id":3,"level":50,"index":1}]""")]
    [InlineData("""[{"id":3,"level":50,"artifactId":ARTIFACT,"artifactLevel":-7}]""",
        """[{"id":3,"level":50,"artifactId":ARTIFACT,"artifactLevel":1}]""")]
    [InlineData("""[{"id":3,"level":50,"artifactId":9999,"artifactLevel":5}]""", """[{"id":3,"level":50}]""")]
    [InlineData("""[{"id":3,"level":50,"gears":[GEARS]}]""", """[{"id":3,"level":50,"gears":[GEAR]}]""")]
    [InlineData("""[{"id":3,"level":50,"gemstones":{"z0":GEMSTONE,"z7":GEMSTONE,"z1":99999}}]""",
        """[{"id":3,"level":50,"gemstones":{"z0":GEMSTONE}}]""")]
    [InlineData("""[{"id":3,"level":50,"index":2},{"id":4,"level":50,"index":2},{"id":5,"level":80,"index":4}]""",
        """[{"id":3,"level":50,"index":0},{"id":4,"level":50,"index":1},{"id":5,"level":80,"index":2}]""")]
    [InlineData("""[{"id":1,"index":0},{"id":3,"index":1},{"id":4,"index":2},{"id":5,"index":3},{"id":7,"index":4},{"id":9,"index":5},{"id":11,"index":6},{"id":12,"index":7}]""",
        """[{"id":1,"index":0},{"id":3,"index":1},{"id":4,"index":2},{"id":5,"index":3},{"id":7,"index":4},{"id":9,"index":5}]""")]
    public void ATeamThatNoRuleMakesIsWeighedAndFoughtAsTheNearestThatOneDoes(string sent, string bounded)
    {
        var (hostile, sane) = (Team(sent), Team(bounded));
        Assert.Equal(sane.GetBattlePower(), hostile.GetBattlePower());
        Assert.Equal(sane.slots.Select(slot => (slot.slotIndex, Numbers.Round(slot.heroData!.GetStatsTB(null).attackTB))),
            hostile.slots.Select(slot => (slot.slotIndex, Numbers.Round(slot.heroData!.GetStatsTB(null).attackTB))));
        Assert.All(hostile.slots, slot => Assert.InRange(slot.slotIndex, 0, TeamDataTB.SLOT_COUNT - 1));
    }

    private static TeamDataTB Team(string heroes)
    {
        var catalogue = GameData.staticData;
        string gear = $"\"{((int)catalogue.gears.inventory[0].id).ToDictionaryKey()}\"";
        // GEARS must be replaced before GEAR, which is its prefix, or the list would turn into one
        // gear followed by a stray S. Ordinal matching is case-sensitive, so keys such as
        // artifactId and gemstones survive.
        string json = heroes.Replace("ARTIFACT", $"{(int)catalogue.artifacts.inventory[0].id}", StringComparison.Ordinal)
            .Replace("GEARS", string.Join(",", Enumerable.Repeat(gear, 3000)), StringComparison.Ordinal)
            .Replace("GEAR", gear, StringComparison.Ordinal)
            .Replace("GEMSTONE", $"{(int)catalogue.gemstones.First().id}", StringComparison.Ordinal);
        var record = SaveFormat.Read<PlayerArenaData>($$"""{"id":"rival","heroes":{{json}}}""")!;
        return record.TeamOf(isTeamA: false);
    }
}
