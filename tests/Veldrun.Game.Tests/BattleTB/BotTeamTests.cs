namespace Veldrun.Game.Tests.BattleTB;

public sealed class BotTeamTests : NewPlayerTest
{
    /// <summary>
    /// The teams that working out all six heroes' stats anew at every step makes, from the test's seed: a builder that stopped
    /// one step short or one step past would show another level, gear set or bonus here.
    /// </summary>
    [Theory]
    [InlineData(3000, "3071 18:3:0:110,111,112,113:0 17:3:0:110,111,112,113:0 31:3:0:110,111,112,113:0 29:3:0:110,111,112,113:0 1:3:0:100,101,102,103:0 19:3:0:100,101,102,103:0")]
    [InlineData(20000, "20095 18:101:3:400,401,402,403:0.8 17:101:3:400,401,402,403:0.8 31:101:3:400,401,402,403:0.8 29:101:3:400,401,402,403:0.8 1:101:3:400,401,402,403:0.7 19:101:3:400,401,402,403:0.7")]
    [InlineData(150000, "150203 18:221:7:610,611,612,613:0.9 17:221:7:610,611,612,613:0.9 31:221:7:610,611,612,613:0.9 29:221:7:610,611,612,613:0.9 1:221:7:600,601,602,603:0.9 19:221:7:610,611,612,613:0.9")]
    public void ABotTeamIsRaisedStepByStepUntilItFirstReachesThePower(float power, string expected)
    {
        var team = GameUtils.CreateRandomTeamTB(power, 1, 100, Quality.COMMON, isSrHeroOnly: false);
        float reached = team.GetBattlePower();
        string made = reached + " " + string.Join(" ", team.slots.Select(slot => slot.heroData!).Select(hero =>
            $"{(int)hero.id}:{hero.level}:{(int)hero.quality}:{string.Join(",", hero.gears.Select(gear => (int)gear))}:{hero.bonusAttackTB}"));
        Assert.True(reached >= power, $"{reached} is short of {power}");
        Assert.Equal(expected, made);
    }
}
