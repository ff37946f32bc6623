/*
 * Checks that a UnitSet holds a unit once and lists its units in order of arrival, and that the
 * battle's own list of enemies keeps that order too. Both tests spawn a numbered crowd, take some
 * of it out and compare those left with the same picks from the crowd. Walk reads a set by
 * foreach, so the order compared is the one that callers see.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle;

public sealed class UnitSetTests
{
    /// <summary>
    /// The indices written out below rest on this number: of forty, those with i % 4 == 1 are ten,
    /// from 1 to 37.
    /// </summary>
    private const int CROWD = 40;

    [Fact]
    public void AUnitIsListedOnceAndTheRestKeepTheirOrderOfArrivalThroughRemovalsAndGapsClosing()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet);
        var crowd = Enumerable.Range(0, CROWD).Select(i => battle.Spawn(i % 7 - 3, 2 + i / 7)).ToArray();
        var set = new UnitSet<BaseEnemy>();
        foreach (var enemy in crowd) Assert.True(set.Add(enemy));
        Assert.False(set.Add(crowd[0]));

        // Thirty gone leaves more gaps than units, which closes them: those left must not change places.
        var gone = crowd.Where((_, i) => i % 4 != 1).ToArray();
        foreach (var enemy in gone) Assert.True(set.Remove(enemy));
        Assert.False(set.Remove(gone[0]));
        Assert.Equal([crowd[1], crowd[5], crowd[9], crowd[13], crowd[17], crowd[21], crowd[25], crowd[29], crowd[33], crowd[37]],
            Walk(set));

        // One that comes back goes to the end, and adding one that is in moves nothing.
        Assert.True(set.Add(crowd[0]));
        Assert.False(set.Add(crowd[9]));
        Assert.True(set.Remove(crowd[5]));
        Assert.Equal([crowd[1], crowd[9], crowd[13], crowd[17], crowd[21], crowd[25], crowd[29], crowd[33], crowd[37], crowd[0]],
            Walk(set));
        // Ten were left, one came back and one went, so the count is ten again.
        Assert.Equal((10, true, false), (set.Count, set.Contains(crowd[37]), set.Contains(crowd[5])));

        var changed = Assert.Throws<InvalidOperationException>(() =>
        {
            // The first removal succeeds; it is the walk's next step that must throw.
            foreach (var enemy in set) set.Remove(enemy);
        });
        Assert.Contains("changed", changed.Message);

        set.Clear();
        Assert.Equal((0, false), (set.Count, set.Contains(crowd[1])));
        Assert.Empty(Walk(set));
    }

    [Fact]
    public void TheBattleListsItsEnemiesOldestFirstThroughEveryRemoval()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet);
        var crowd = Enumerable.Range(0, CROWD).Select(i => battle.Spawn(i % 7 - 3, 2 + i / 7)).ToArray();
        for (int i = 0; i < CROWD; i++)
        {
            // Takes two of each three, the oldest first, and leaves 2, 5, 8 and so on up to 38.
            if (i % 3 != 2) battle.Controller.RemoveUnit(crowd[i]);
        }

        List<BaseEnemy> listed = [];
        Targets.All().CopyTo(listed);
        Assert.Equal(crowd.Where((_, i) => i % 3 == 2), listed);
    }

    private static List<BaseEnemy> Walk(UnitSet<BaseEnemy> set)
    {
        List<BaseEnemy> walked = [];
        foreach (var enemy in set) walked.Add(enemy);
        return walked;
    }
}
