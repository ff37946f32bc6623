/*
 * Restarts a key-value store on a real temporary folder and checks what it saves, recovers and
 * reports. Run opens the store, hands it to a test's action and closes it, so successive calls to
 * Run act as successive sessions of a game over the same files. Between sessions, tests overwrite
 * the save or its copy, and the next open has to cope with that. Problems drains the store's
 * reports, and StoreWritingProcess supplies a second process that can be killed in the middle of
 * its writing.
 */
using Veldrun.Engine.Storage;

namespace Veldrun.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with its own empty folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("veldrun-store").FullName;

    private string SaveFile => Path.Combine(folder, "save.json");

    private string CopyFile => Path.Combine(folder, "save.last-good.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesSurviveARestart()
    {
        Run(store =>
        {
            store.SetString("text", "{\"name\":\"Đông 龍 🐉\"}\n");
            // A lone surrogate has no valid UTF-8 form, so the check after the restart asks only
            // that the text still begins with "a".
            store.SetString("half an emoji", "a\ud83d");
            store.SetInt("integer", int.MinValue);
            store.SetFloat("fraction", 0.7f);
            store.SetFloat("whole", 1);
            store.SetInt("deleted", 1);
            store.Flush();
            // The deletion comes after the flush, so only closing the store can carry it to disk.
            store.DeleteKey("deleted");
        });
        Run(store =>
        {
            Assert.Equal("{\"name\":\"Đông 龍 🐉\"}\n", store.GetString("text"));
            Assert.StartsWith("a", store.GetString("half an emoji"));
            Assert.Equal(int.MinValue, store.GetInt("integer"));
            Assert.Equal((0.7f, 1f), (store.GetFloat("fraction"), store.GetFloat("whole")));
            Assert.Equal(5, store.GetInt("text", 5));
            Assert.False(store.HasKey("deleted"));
            Assert.Empty(Problems(store));
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 1")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    public void ADamagedSaveIsKeptAndTheCopyTakesItsPlace(string damage)
    {
        Run(store => store.SetInt("gold", 120));
        // The second round shows that the first recovery left a usable copy behind, and that the
        // next damaged file is kept under number 2.
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(SaveFile, damage);
            string kept = Path.Combine(folder, $"save.damaged-{time}.json");
            Run(store =>
            {
                Assert.Equal(120, store.GetInt("gold"));
                Assert.Equal([new StoreProblem(StoreProblemKind.RecoveredFromCopy, kept)], Problems(store));
            });
            Assert.Equal(damage, File.ReadAllText(kept));
        }
        Run(store => Assert.Empty(Problems(store)));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("1e99")]
    [InlineData("true")]
    [InlineData("[1, {\"a\": 2}]")]
    public void AValueThatIsNoTextNorFiniteNumberSpoilsOnlyItsOwnKeyAndIsWrittenBackAsItWas(string value)
    {
        Run(store => store.SetInt("gems", 3));
        File.WriteAllText(SaveFile, $$"""{"gems": 3, "gold": {{value}}, "name": "Ada"}""");
        Run(store =>
        {
            // The key still counts as present, but both typed reads fall back to their defaults,
            // "" and 0.
            Assert.Equal((3, "Ada", true, "", 0), (store.GetInt("gems"), store.GetString("name"), store.HasKey("gold"),
                store.GetString("gold"), store.GetInt("gold")));
            Assert.Empty(Problems(store));
            // Changing another key forces a new write of the save, which is when the odd value
            // could be lost.
            store.SetInt("gems", 4);
            store.Flush();
        });
        Assert.Contains($"\"gold\": {value}", File.ReadAllText(SaveFile));
        Assert.Empty(Directory.GetFiles(folder, "save.damaged-*"));
    }

    [Fact]
    public void WithBothFilesDamagedItStartsEmptyAndKeepsThem()
    {
        File.WriteAllText(SaveFile, "{save");
        File.WriteAllText(CopyFile, "{copy");
        Run(store => Assert.Equal(StoreProblemKind.StartedEmpty, Assert.Single(Problems(store)).Kind));
        Assert.Equal(["{copy", "{save"], Directory.GetFiles(folder, "save.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void AnUnreadableSectionNeverReachesTheCopy()
    {
        Run(store => store.SetString("heroes", "good"));
        File.WriteAllText(SaveFile, """{"heroes": "garbled"}""");
        // Saving another key is the moment when the garbled text could replace the good one in the
        // copy; GetLastGood shows below that it did not.
        Run(store => store.SetFloat("volume", 0.5f));
        Run(store =>
        {
            Assert.Equal(("garbled", "good"), (store.GetString("heroes"), store.GetLastGood("heroes")));
            store.SetAside("heroes");
        });
        Assert.Contains("garbled", File.ReadAllText(Path.Combine(folder, "save.damaged-1.json")));
        Run(store =>
        {
            Assert.Equal("good", store.GetString("heroes"));
            // Setting aside the value that came from the copy leaves nothing to fall back on, so
            // the key is gone.
            store.SetAside("heroes");
            Assert.False(store.HasKey("heroes"));
        });
    }

    [Fact]
    public void AFailingDiskIsReportedOnceAndLosesNothing()
    {
        Run(store =>
        {
            store.SetInt("gold", 1);
            Assert.True(store.Flush());
            string before = File.ReadAllText(SaveFile);
            // A directory with the temporary file's name keeps the store from creating that file,
            // so writing fails before the save itself is touched.
            var obstacle = Directory.CreateDirectory(SaveFile + ".tmp");
            store.SetInt("gold", 2);
            Assert.False(store.Flush());
            Assert.False(store.Flush());
            Assert.Equal(StoreProblemKind.WriteFailed, Assert.Single(Problems(store)).Kind);
            Assert.Equal(before, File.ReadAllText(SaveFile));
            obstacle.Delete();
            // Nothing is set again before this flush, so the 2 read after the restart shows that
            // the failed change stayed pending.
            Assert.True(store.Flush());
        });
        Run(store => Assert.Equal(2, store.GetInt("gold")));
    }

    [Fact]
    public void AHeldOrUnusableFolderIsRefusedInPlainWords()
    {
        // Run already holds the folder, so a second Open is refused even within the same process.
        Run(_ => Assert.Contains("already running", Assert.Throws<StoreException>(() => KeyValueStore.Open(folder)).Message));
        File.WriteAllText(SaveFile, "{}");
        Assert.Contains("cannot keep its save", Assert.Throws<StoreException>(() => KeyValueStore.Open(SaveFile)).Message);
    }

    [Fact]
    public void AKilledWriterLeavesOneWholeSnapshotNoOlderThanItsLastFlush()
    {
        var random = new Random(1);
        for (int kill = 0; kill < 20; kill++)
        {
            using var writer = StoreWritingProcess.Start(folder);
            // Waiting for the first line makes sure that the writer has opened the store and
            // flushed once before it is killed. If it ends without printing, Max below throws on
            // an empty sequence and the test fails.
            string flushes = writer.StandardOutput.ReadLine() + "\n";
            Thread.Sleep(random.Next(40));
            writer.Kill();
            // The process must be gone before Run can open the folder.
            writer.WaitForExit();
            flushes += writer.StandardOutput.ReadToEnd();
            int lastFlushed = flushes.Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);
            Run(store =>
            {
                int snapshot = store.GetInt("snapshot");
                // Snapshots after the last printed one may or may not have reached the disk, so a
                // later number is allowed and an earlier one is not.
                Assert.InRange(snapshot, lastFlushed, int.MaxValue);
                // A section whose text carries another number than the snapshot key would reveal a
                // mix of two snapshots.
                Assert.All(Enumerable.Range(0, StoreWritingProcess.SECTIONS),
                    section => Assert.Equal(StoreWritingProcess.TextOf(snapshot), store.GetString($"section{section}")));
                Assert.Empty(Problems(store));
            });
        }
    }

    [Fact]
    public void AnOwnerOnlyFileIsHiddenFromOtherUsers()
    {
        File.WriteAllText(SaveFile + ".tmp", "left by a crash");
        AtomicFile.WriteText(SaveFile, "secret", ownerOnly: true);
        Assert.Equal("secret", File.ReadAllText(SaveFile));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SaveFile));
    }

    private static List<StoreProblem> Problems(KeyValueStore store)
    {
        // TryTakeProblem removes what it returns, so a second call lists only newer problems.
        List<StoreProblem> problems = [];
        while (store.TryTakeProblem(out var problem)) problems.Add(problem);
        return problems;
    }

    private void Run(Action<KeyValueStore> game)
    {
        // Disposal saves pending changes and frees the folder, also when an assertion throws.
        using var store = KeyValueStore.Open(folder);
        game(store);
    }
}
