/*
 * Runs the bot over the stages, prints each result, and then works out figures from the records.
 * Play saves the player after each map that is won, in a temporary folder, and MapFigures loads
 * those saves to let an older team try a later map. Both must therefore happen before Run deletes
 * the folder. Run needs at least one stage, since the figures and the verdict read the records
 * without checking for none.
 */
using Veldrun.Tools.Content;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Campaign;

/// <summary>Sends the bot through the campaign, and prints a line a stage and then the figures of the run.</summary>
internal static class Playthrough
{
    /// <summary>The maps that make a player's first two weeks.</summary>
    private const int OPENING_MAPS = 3;

    /// <summary>Tells whether every stage was won.</summary>
    public static bool Run(List<StagePlan> stages, int seed, string? saveFile)
    {
        var folder = Directory.CreateTempSubdirectory("veldrun-campaign-");
        try
        {
            var records = Play(stages, seed, folder.FullName, saveFile);
            // MapFigures is lazy: its battles are fought while this loop prints, after Play has
            // disposed of the bot's game and while the folder still exists.
            foreach (var (name, value) in Figures(records).Concat(MapFigures(records, seed, folder.FullName)))
                Console.WriteLine($"campaign.{name} {value:0.#}");
            // Play stops at the first stage that isn't won, so a win in the last record means that
            // all were won.
            return records[^1].Outcome.IsWin;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static string SaveAfterMap(string folder, int mapIndex) => Path.Combine(folder, $"map-{mapIndex + 1}.json");

    private static List<StageRecord> Play(List<StagePlan> stages, int seed, string folder, string? saveFile)
    {
        List<StageRecord> records = [];
        using var bot = new CampaignBot(seed, folder);
        // Select is lazy, so a stage is fought only when the loop asks for it. Turning it into a
        // list first would fight on past a lost stage, and would save each map's team too late.
        foreach (var record in stages.Select(bot.Conquer))
        {
            records.Add(record);
            Console.WriteLine(record);
            if (!record.Outcome.IsWin) break;
            if (record.Stage.IsLastOfMap) bot.SaveAs(SaveAfterMap(folder, record.Stage.MapIndex));
        }
        // Written after a failed run as well, with the player as the last stage left it.
        if (saveFile != null) bot.SaveAs(saveFile);
        return records;
    }

    private static IEnumerable<(string, double)> Figures(List<StageRecord> records) =>
    [
        ("first_loss_stage", records.Find(record => record.Defeats > 0)?.Stage.Id ?? 0),
        ("shortest_stage_s", records.Min(record => record.Outcome.Seconds)),
        ("longest_stage_s", records.Max(record => record.Outcome.Seconds)),
        ("longest_stall_days", records.Where(record => record.Stage.MapIndex < OPENING_MAPS).Max(record => record.StallDays)),
        ("longest_stall_days_all_maps", records.Max(record => record.StallDays)),
    ];

    private static IEnumerable<(string, double)> MapFigures(List<StageRecord> records, int seed, string folder)
    {
        // A map that was cut short or lost has no save and gets no figures.
        foreach (var end in records.Where(record => record.Stage.IsLastOfMap && record.Outcome.IsWin))
        {
            int map = end.Stage.MapIndex;
            yield return ($"days_map{map + 1}", end.Day);
            yield return ($"level_map{map + 1}", end.Team.Level);
            if (map < OPENING_MAPS) continue;
            var stages = records.Select(record => record.Stage).Where(stage => stage.MapIndex == map);
            // Map index 3, printed as map 4, loads the save made after index 1, map-2.json. The
            // first three maps are passed over above.
            yield return ($"stages_won_by_team_of_two_maps_before_map{map + 1}",
                WinsInARow(stages, new DriverOptions { Seed = seed, SaveFile = SaveAfterMap(folder, map - 2) }));
        }
    }

    private static int WinsInARow(IEnumerable<StagePlan> stages, DriverOptions options)
    {
        using var game = GameDriver.Bare(options);
        game.LoadPlayer();
        // TakeWhile stops at the first loss, and nothing is spent or collected between the
        // battles, so the count is what the saved team manages as it stands.
        return stages.TakeWhile(stage => Fight.Stage(game, stage.Id).IsWin).Count();
    }
}
