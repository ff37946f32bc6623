using Veldrun.Tools.Battle;
using Veldrun.Tools.Endurance;

namespace Veldrun.Tools.Bench;

/// <summary>
/// The longest frame in which a screen or an enemy first shows. The monkey opens the screens, and then every enemy is sent in.
/// Each is timed in several fresh processes; its best time is the figure, and its worst beside it shows how far a busy machine
/// moves it. The title screen, behind which the game loads, has figures of its own, which also take what the monkey's restarts do
/// behind it: for a player, each is a new process.
/// </summary>
internal static class ScreenBench
{
    private const string TITLE = "Title";
    private const int ROUNDS = 3;
    private const int MONKEY_STEPS = 4000;
    private const int SECONDS_PER_ENEMY = 8;
    private const int SLOWEST_LISTED = 5;

    public static IEnumerable<(string, double)> Run()
    {
        var stalls = Enumerable.Range(0, ROUNDS).SelectMany(_ => FreshProcess.Run(nameof(ScreenBench)))
            .GroupBy(stall => stall.Name, (name, rounds) => (Name: name, Best: rounds.Min(round => round.Value),
                Worst: rounds.Max(round => round.Value)))
            .OrderByDescending(stall => stall.Best).ToList();
        var title = stalls.Find(stall => stall.Name == TITLE);
        stalls.RemoveAll(stall => stall.Name == TITLE);
        return
        [
            ("screen.open_ms_worst", stalls[0].Best),
            ("screen.open_ms_worst_in_any_round", stalls.Max(stall => stall.Worst)),
            ("screen.title_ms_worst", title.Best),
            ("screen.title_ms_worst_in_any_round", title.Worst),
            ("screen.openings_timed", stalls.Count),
            .. stalls.Take(SLOWEST_LISTED).SelectMany(stall => new[]
            {
                ($"screen.open_ms.{stall.Name}", stall.Best), ($"screen.open_ms_in_worst_round.{stall.Name}", stall.Worst),
            }),
        ];
    }

    /// <summary>Every frame counts towards whatever was the last thing to show for the first time.</summary>
    public static IEnumerable<(string, double)> Tour()
    {
        Dictionary<string, double> stalls = [];
        using var played = new WindowedGame();
        var (game, coverage, newest) = (played.Game, new Coverage(), TITLE);
        void Count(string name, double milliseconds) => stalls[name] = Math.Max(stalls.GetValueOrDefault(name), milliseconds);
        played.Drawn += milliseconds => Count(newest = coverage.Look() ?? newest, milliseconds);
        played.Started += milliseconds => Count(TITLE, milliseconds);
        played.PassTitleScreen();
        new Monkey(game, seed: 1) { AuditsSave = false }.Play(MONKEY_STEPS);

        var battle = new BattleDriver(game, BattleOptions.Quiet with { Heroes = [HeroID.SOSUKE] });
        foreach (var enemy in GameData.staticData.units.enemies)
        {
            newest = $"{enemy.id}";
            battle.Mode.Delay(0, () => battle.Spawn(0, 0, enemy.id));
            for (int second = 0; second < SECONDS_PER_ENEMY; second++)
            {
                battle.Castle.hp = float.MaxValue;
                battle.Wait(1);
            }
            battle.Mode.Delay(0, () => Scene.FindAll<BaseEnemy>().ToList().ForEach(target => target.Die()));
            battle.Wait(1);
        }
        return stalls.Select(stall => (stall.Key, stall.Value));
    }
}
