namespace Veldrun.Game.Tests.BattleTB;

public sealed class BotTeamTests : NewPlayerTest
{
    /// <summary>
    /// The teams that working out all six heroes' stats anew at every step makes, from the test's seed: a builder that stopped
    /// one step short or one step past would show another level, gear set or bonus here. A search taken a few steps at a time, as
    /// Home takes the spar's next opponent while it stands idle, ends with the same team as one taken at once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Searches))]
    public void ABotTeamIsRaisedStepByStepUntilItFirstReachesThePower(float power, string expected, bool isTakenInPieces)
    {
        if (!isTakenInPieces)
        {
            Assert.Equal(expected, Made(GameUtils.CreateRandomTeamTB(power, 1, 100, Quality.COMMON, isSrHeroOnly: false), power));
            return;
        }
        var heroes = GameData.staticData.units.heroes;
        var search = BotTeamBuilder.Begin(
            power, 1, 100, Quality.COMMON, heroes.FindAll(hero => heroes.IsPlayable(hero.id, BattleKind.TurnBased)));
        int pieces = 0;
        for (; !search.Step(3); pieces++) { }
        Assert.True(pieces > 2, $"{pieces} pieces");
        Assert.Equal(expected, Made(search.Finish(), power));
    }

    public static TheoryData<float, string, bool> Searches()
    {
        (float Power, string Team)[] teams =
        [
            (3000, "3071 18:3:0:110,111,112,113:0 17:3:0:110,111,112,113:0 31:3:0:110,111,112,113:0 29:3:0:110,111,112,113:0 1:3:0:100,101,102,103:0 19:3:0:100,101,102,103:0"),
            (20000, "20095 18:101:3:400,401,402,403:0.8 17:101:3:400,401,402,403:0.8 31:101:3:400,401,402,403:0.8 29:101:3:400,401,402,403:0.8 1:101:3:400,401,402,403:0.7 19:101:3:400,401,402,403:0.7"),
            (150000, "150203 18:221:7:610,611,612,613:0.9 17:221:7:610,611,612,613:0.9 31:221:7:610,611,612,613:0.9 29:221:7:610,611,612,613:0.9 1:221:7:600,601,602,603:0.9 19:221:7:610,611,612,613:0.9"),
        ];
        var data = new TheoryData<float, string, bool>();
        foreach (var (power, team) in teams)
        {
            foreach (bool isTakenInPieces in new[] { false, true }) data.Add(power, team, isTakenInPieces);
        }
        return data;
    }

    private static string Made(TeamDataTB team, float power)
    {
        float reached = team.GetBattlePower();
        string made = reached + " " + string.Join(" ", team.slots.Select(slot => slot.heroData!).Select(hero =>
            $"{(int)hero.id}:{hero.level}:{(int)hero.quality}:{string.Join(",", hero.gears.Select(gear => (int)gear))}:{hero.bonusAttackTB}"));
        Assert.True(reached >= power, $"{reached} is short of {power}");
        return made;
    }
}
