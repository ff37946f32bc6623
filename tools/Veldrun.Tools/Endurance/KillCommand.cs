/*
 * Tests whether saves and purchases survive sudden death, with one executable in two roles. As the
 * parent, Run starts a child per round over one shared data folder, and Round kills it some
 * seconds into play. As the child, PlayUntilKilled first compares the loaded save with the journal
 * its predecessors left, prints the findings, and then plays and saves in an endless loop. The
 * child speaks to the parent through standard output, and to later children through the journal
 * file.
 */
using System.CommandLine;
using System.Diagnostics;
using Veldrun.Tools.Play;

namespace Veldrun.Tools.Endurance;

/// <summary>
/// `kills`: plays the real game in a process of its own, claiming, fighting and buying, and kills it at random moments. Each new
/// process first checks its save against what the killed ones were told was on the disk: nothing that the disk took may be lost,
/// and no purchase may be granted more often than it was paid for.
/// </summary>
internal static class KillCommand
{
    private const string CHILD = "--play-until-killed";
    /// <summary>
    /// Ends the child's findings on standard output and starts the countdown to the kill.
    /// </summary>
    private const string PLAYING = "playing";
    private const string CHARGE = "charge";
    /// <summary>
    /// Starts a journal line that goes on with the three numbers of Progress, as in "saved 1200 300
    /// 2".
    /// </summary>
    private const string SAVED = "saved";
    private static readonly TimeSpan longestLife = TimeSpan.FromSeconds(60);

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { Description = "The moments of the kills.", DefaultValueFactory = _ => 1 };
        var save = new Option<FileInfo>("--save")
        {
            Description = "Start from a copy of this save instead of a player at Home.",
        }.AcceptExistingOnly();
        var folder = new Option<DirectoryInfo>(CHILD) { Hidden = true };
        var command = new Command("kills", "Kill the game again and again while it plays, and count what was lost or granted twice.")
        {
            count, seed, save, folder,
        };
        // The hidden folder option alone decides the role: with it this process is the child,
        // without it the parent.
        command.SetAction(call => call.GetValue(folder) is { } data
            ? PlayUntilKilled(data.FullName, call.GetValue(seed))
            : Run(call.GetValue(count), call.GetValue(seed), call.GetValue(save)?.FullName));
        return command;
    }

    private static int Run(int kills, int seed, string? save)
    {
        var data = Directory.CreateTempSubdirectory("veldrun-kills-");
        File.Copy(save ?? DriverOptions.TestSave("taught"), Path.Combine(data.FullName, "save.json"));
        // The delays before the kills repeat with the seed, though what the child has reached by
        // then depends on the machine's speed.
        var random = new Random(seed);
        var totals = new Dictionary<string, int>();
        var counts = new List<string>();
        try
        {
            // One more start than kills, so that the last kill is checked too.
            for (int round = 0; round <= kills; round++)
            {
                // With a count of 100 and seed 1, rounds 0 to 99 each end in a kill less than 4
                // seconds into play, and round 100 only checks. The children get seeds 1 to 101,
                // so they do not all play alike.
                bool isLast = round == kills;
                foreach (string finding in Round(data.FullName, seed + round, isLast ? null : random.NextDouble() * 4))
                {
                    // The colon tells Check's summary line from the finding names to be tallied,
                    // so a finding's name must not contain one.
                    if (finding.Contains(':')) counts.Add(finding);
                    else totals[finding] = totals.GetValueOrDefault(finding) + 1;
                }
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }

        // These names must match the words that Round and Check report, or a count shows as 0.
        foreach (string name in new[] { "killed", "checked", "lost", "granted twice", "left pending", "failed" })
            Console.WriteLine($"{name}: {totals.GetValueOrDefault(name)}");
        // The last check's counts stand for the whole run.
        if (counts.Count > 0) Console.WriteLine(counts[^1]);
        // Kills and checks do not affect the exit code; a single bad finding makes it 1.
        return totals.GetValueOrDefault("lost") + totals.GetValueOrDefault("granted twice")
            + totals.GetValueOrDefault("left pending") + totals.GetValueOrDefault("failed") == 0 ? 0 : 1;
    }

    /// <param name="killAfter">Seconds of play before the kill; null lets the process check its save and stop.</param>
    private static List<string> Round(string data, int seed, double? killAfter)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string word in new[] { "kills", CHILD, data, "--seed", $"{seed}" }) start.ArgumentList.Add(word);
        if (killAfter == null) start.Environment["VELDRUN_KILLS_CHECK_ONLY"] = "1";
        using var child = Process.Start(start)!;
        var findings = new List<string>();
        // Read in the background, because a child that fills the error pipe would otherwise block
        // while the parent waits on its output.
        var errors = child.StandardError.ReadToEndAsync();
        var clock = Stopwatch.StartNew();
        // Reading until PLAYING keeps the start-up and the check out of the delay. The loop also
        // ends with null when the child closes its output.
        string? line;
        while ((line = child.StandardOutput.ReadLine()) != null && line != PLAYING) findings.Add(line);
        if (line == PLAYING && killAfter is { } seconds)
        {
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            // The child's play loop has no end, so one that is gone before its kill has broken
            // down.
            if (child.HasExited)
            {
                findings.Add("failed");
                Console.Error.WriteLine(errors.Result);
            }
            else
            {
                child.Kill(entireProcessTree: true);
                findings.Add("killed");
            }
        }
        // The limit runs from the child's start: after 15 seconds, 45 are left. It is held at zero
        // because a negative wait is not a valid timeout.
        if (!child.WaitForExit(longestLife - clock.Elapsed > TimeSpan.Zero ? longestLife - clock.Elapsed : TimeSpan.Zero))
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
            findings.Add("failed");
            Console.Error.WriteLine("A game did not end in time.");
        }
        else if (line != PLAYING && child.ExitCode != 0)
        {
            // Exit codes are judged only for a child that never came to play, since a killed one
            // does not end with 0 either.
            findings.Add("failed");
            Console.Error.WriteLine(errors.Result);
        }
        findings.AddRange(child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        return [.. findings.Where(finding => finding != PLAYING)];
    }

    private static int PlayUntilKilled(string data, int seed)
    {
        // Lies beside the save in the shared folder, so it outlives the process that writes it.
        string journal = Path.Combine(data, "kills.journal");
        using var game = GameDriver.Start(new DriverOptions { DataFolder = data, Seed = seed });
        game.Expect("Tap to play", seconds: 10);
        // Runs before the tap that starts play, so the numbers compared are those the save was
        // loaded with.
        foreach (string finding in Check(game, File.Exists(journal) ? File.ReadAllLines(journal) : []))
            Console.WriteLine(finding);
        if (Environment.GetEnvironmentVariable("VELDRUN_KILLS_CHECK_ONLY") == "1") return 0;

        game.Click("Tap to play");
        game.Wait(3);
        Console.WriteLine(PLAYING);
        var random = new Random(seed);
        var pupil = new Pupil(game);
        while (true)
        {
            game.CloseAll();
            switch (random.Next(3))
            {
                case 0:
                    game.ClickIfThere("Claim");
                    game.Wait(1);
                    break;
                case 1:
                    pupil.PlayStage();
                    break;
                default:
                    Buy(game, journal);
                    break;
            }
            GameData.userData.Save(isForceSave: true);
            // The journal is written only after Flush reports success. A kill between the two
            // leaves the save ahead of the journal, which Check accepts; the other order would
            // report a loss that never happened.
            if (game.Runtime.Store.Flush()) Note(journal, $"{SAVED} {Progress()}");
        }
    }

    private static void Buy(GameDriver game, string journal)
    {
        InAppPurchaseController.Instance.BuyProductID(ProductDefine.GEM_500.productId, _ => ItemUtils.Receive(ItemType.GEMS, 500));
        game.Wait(0.5);
        // Without a confirm button nothing is paid, so no charge is noted.
        if (!game.Sees("btConfirmPurchase")) return;
        // Told before the tap, so that a kill in between counts a charge too many, never one too few.
        Note(journal, CHARGE);
        game.Click("btConfirmPurchase");
        game.Wait(0.5);
    }

    /// <summary>What only grows: gold and gems ever earned, and purchases granted.</summary>
    private static string Progress()
    {
        // Totals earned are used because a balance falls when the player spends. Check relies on
        // this order: gold, gems, purchases.
        var player = GameData.userData;
        return $"{player.items.GetTotalEarn(ItemType.GOLD)} {player.items.GetTotalEarn(ItemType.GEMS)} "
            + $"{player.purchases.totalPurchased}";
    }

    private static IEnumerable<string> Check(GameDriver game, string[] journal)
    {
        long[] now = [.. Progress().Split(' ').Select(long.Parse)];
        // The last such line is the strictest, as the numbers only grow. Without one the zeros let
        // any progress pass.
        long[] saved = journal.LastOrDefault(line => line.StartsWith(SAVED, StringComparison.Ordinal)) is { } last
            ? [.. last.Split(' ').Skip(1).Select(long.Parse)]
            : [0, 0, 0];
        int charges = journal.Count(line => line == CHARGE);
        yield return "checked";
        // A save may be ahead of the journal but not behind: after "saved 500 30 2", a total of
        // 480 gold is a loss and 520 is not.
        if (Enumerable.Range(0, now.Length).Any(index => now[index] < saved[index])) yield return "lost";
        // Fewer grants than charges are accepted, because a charge is noted before its tap and the
        // kill may fall between them.
        if (now[2] > charges) yield return "granted twice";
        if (game.Runtime.Store.GetString(LocalBilling.KEY_PENDING).Length > 0) yield return "left pending";
        yield return $"purchases paid: {charges}, granted: {now[2]}; gold ever earned: {now[0]}, last told saved: {saved[0]}";
    }

    /// <summary>
    /// The file is opened, written and closed in each call, so a finished line is with the
    /// operating system and survives the death of this process.
    /// </summary>
    private static void Note(string journal, string line) => File.AppendAllText(journal, line + "\n");
}
