/*
 * Plays whole guild boss battles with teams of two strengths and checks how many rages each boss
 * is driven to. GuildBossBattle sets the game's clock to the wanted day, which decides the boss,
 * and builds the battle; the test then plays it out and prints the figures useful for tuning.
 */
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;
using Xunit.Abstractions;

namespace Veldrun.Game.Tests.Social;

/// <summary>The bosses' stats and the damage milestones against real battles of a young and of a late team.</summary>
public sealed class GuildBossTuningTests(ITestOutputHelper output)
{
    /// <summary>
    /// Order matters: a smaller team is taken from the front of this list.
    /// </summary>
    private static readonly HeroID[] heroes =
        [HeroID.RAIDEN, HeroID.LAPIS, HeroID.SOSUKE, HeroID.JANNA, HeroID.ALLERIA, HeroID.JAKE];

    /// <summary>Monday to Sunday but Friday, whose nature boss Monday already fights: one day a boss.</summary>
    public static readonly DateTime[] bossDays = [.. new[] { 12, 11, 14, 13, 16, 17 }.Select(day => new DateTime(2027, 1, day, 12, 0, 0, DateTimeKind.Utc))];

    [Theory]
    [InlineData(Quality.RARE, 50, 1, 2)]
    [InlineData(Quality.MYTHIC, 160, 3, 4)]
    public void EveryBossLetsATeamReachTheMilestonesItsStrengthEarns(Quality quality, int level, int lowest, int highest)
    {
        foreach (var day in bossDays)
        {
            using var battle = GuildBossBattle(quality, level, day);
            battle.PlayToEnd();
            var mode = (ModeGuildBoss)battle.Mode;
            var boss = mode.boss!;
            output.WriteLine($"{GuildDatabase.GetTodayFaction()} q{(int)quality} L{level}: damage {boss.totalDamageTaken:n0}, " +
                $"rage {boss.curRages}, round {mode.turnIndex + 1}, heroes standing {battle.TeamA.Count(unit => !unit.isDead)}");
            // The range is closed at both ends, so a boss that falls too easily fails just like
            // one that is too hard.
            Assert.InRange(boss.curRages, lowest, highest);
        }
    }

    internal static BattleDriverTB GuildBossBattle(Quality quality, int level, DateTime day, int seed = 1, int heroes = 6)
    {
        var game = GameDriver.Bare(new DriverOptions { Now = day });
        try
        {
            return new BattleDriverTB(game, BattleDriverTB.Team(true, quality, level, [.. GuildBossTuningTests.heroes.Take(heroes)]), new TeamDataTB(), seed, GameMode.GUILD_BOSS);
        }
        catch
        {
            // Callers dispose only the battle, so a game whose battle could not be built must be
            // released here.
            game.Dispose();
            throw;
        }
    }
}
