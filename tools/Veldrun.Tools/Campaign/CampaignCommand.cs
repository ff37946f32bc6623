/*
 * Declares the command's options and runs one of three jobs on the chosen stages: the damage
 * comparison, the sweep or the bot's playthrough. Each job prints its own lines and returns
 * whether all went well, which becomes the exit code, 0 or 1.
 */
using System.CommandLine;
using Veldrun.Tools.Content;

namespace Veldrun.Tools.Campaign;

/// <summary>`campaign`: plays the campaign through the real rules.</summary>
internal static class CampaignCommand
{
    /// <summary>At these a unit has one, two and all three of its skills.</summary>
    private static readonly int[] trialLevels = [1, 61, 181];

    public static Command Create()
    {
        var maps = new Option<int>("--maps") { Description = "Stop after this many maps.", DefaultValueFactory = _ => 10 };
        var until = new Option<int?>("--until") { Description = "Stop before this stage, such as 315." };
        var seed = new Option<int>("--seed") { Description = "The luck of the run.", DefaultValueFactory = _ => 1 };
        var save = new Option<string?>("--save") { Description = "Write the bot's save to this file at the end." };
        var sweep = new Option<bool>("--sweep") { Description = "Only prove that every stage ends." };
        var threads = new Option<int>("--threads")
        {
            Description = "How many battles of the sweep run at once.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var damage = new Option<bool>("--damage") { Description = "Only compare each unit's damage with the median of its peers." };
        var command = new Command("campaign", "Let a bot play the campaign, and print a line a stage and then its figures.")
        {
            maps, until, seed, save, sweep, threads, damage,
        };
        command.SetAction(call =>
        {
            // The stage given by --until is itself left out: with 315, the list ends just before
            // it. Without the option the value is null, which no id equals, so the list runs to
            // the end.
            var stages = CampaignPlan.Stages(call.GetValue(maps)).TakeWhile(stage => stage.Id != call.GetValue(until)).ToList();
            // An empty list fails at once, before any job starts, even --damage, which doesn't use
            // the stages. When both are given, --damage wins over --sweep; --save counts only for
            // the playthrough.
            bool isSound = stages.Count > 0 && (
                call.GetValue(damage) ? CompareDamage()
                : call.GetValue(sweep) ? Sweep.Run(stages, call.GetValue(seed), call.GetValue(threads))
                : Playthrough.Run(stages, call.GetValue(seed), call.GetValue(save)));
            return isSound ? 0 : 1;
        });
        return command;
    }

    private static bool CompareDamage()
    {
        // Each level is passed to Compare and paired with every result it returns. ToList runs all
        // the trials once, so the printing and the verdict share the same results.
        var results = trialLevels.SelectMany(DamageTrial.Compare, (level, result) => (level, result.Unit, result.Ratio)).ToList();
        foreach (var (level, unit, ratio) in results) Console.WriteLine($"damage.level{level}.{unit} {ratio:0.00}");
        // WIDEST_RATIO is a float of 2, so the division gives 0.5, and ratios from 0.5 to 2 pass,
        // both ends included.
        return results.TrueForAll(result => result.Ratio is >= 1 / DamageTrial.WIDEST_RATIO and <= DamageTrial.WIDEST_RATIO);
    }
}
