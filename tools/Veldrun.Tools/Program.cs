/*
 * Hands the command line to one of the registered subcommands and returns its result as the exit
 * code, after two special forms have been ruled out.
 */
using System.CommandLine;
using Veldrun.Tools.Bench;
using Veldrun.Tools.Campaign;
using Veldrun.Tools.Content;
using Veldrun.Tools.Endurance;
using Veldrun.Tools.Gallery;
using Veldrun.Tools.Operator;
using Veldrun.Tools.Play;

if (args is [StartBench.BARE_WINDOW]) return StartBench.ShowBareWindow();
// Matches exactly two arguments, the option and its measurement; any other count goes on to the
// parser.
if (args is [FreshProcess.OPTION, var measurement]) return FreshProcess.Measure(measurement);

var root = new RootCommand("Tools for Veldrun's developers and operators.")
{
    PlayCommand.Create(),
    GalleryCommand.Create(),
    SketchCommand.Create(),
    ClipsCommand.Create(),
    EffectsCommand.Create(),
    SoundsCommand.Create(),
    ContentCommand.Create(),
    BenchCommand.Create(),
    LoadCommand.Create(),
    CampaignCommand.Create(),
    OperatorCommand.Create(),
    KillCommand.Create(),
};
return root.Parse(args).Invoke();
