using System.CommandLine;
using Veldrun.Tools.Content;

namespace Veldrun.Tools.Campaign;

/// <summary>`campaign`: plays the campaign through the real rules.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var maps = new Option<int?>("--maps") { Description = "Stop after this many maps." };
        var seed = new Option<int>("--seed") { Description = "The luck of the run.", DefaultValueFactory = _ => 1 };
        var threads = new Option<int>("--threads")
        {
            Description = "How many battles run at once.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var sweep = new Option<bool>("--sweep") { Description = "Only prove that every stage ends." };
        var command = new Command("campaign", "Play the campaign and print a line a stage.") { maps, seed, threads, sweep };
        command.SetAction(call =>
            Math.Sign(Sweep.Run(call.GetValue(maps) ?? CampaignPlan.Maps.Count, call.GetValue(seed), call.GetValue(threads))));
        return command;
    }
}
