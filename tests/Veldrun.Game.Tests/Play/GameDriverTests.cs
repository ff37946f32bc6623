/*
 * Tests the driver that plays the game for other tests, mostly through short play scripts run by
 * Play. Buttons made by ButtonFor write to the shared clicks list, so a test can tell exactly
 * which were pressed and in what order. The rest covers failures: steps a player could not do,
 * logged errors, restarts with a server, and the random monkey.
 */
using Veldrun.Engine;
using Veldrun.Engine.Graphics;
using Veldrun.Engine.Maths;
using Veldrun.Engine.Scenes;
using Veldrun.Engine.Text;
using Veldrun.Engine.Widgets;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Play;

public sealed class GameDriverTests
{
    private static readonly TextStyle style = new(30, Color.White);

    private readonly List<string> clicks = [];

    [Fact]
    public void ClicksFindTheirTargetByTextNameNumberAndNeighbourAndScrollToIt()
    {
        using var game = GameDriver.Bare();
        var rows = Enumerable.Range(1, 40)
            .Select(n => new Row(new Label($"Quest {n}.", style), ButtonFor("Claim", $"claim {n}")));
        // The list shows 100 items through cells it reuses and relabels. A cell's report is fixed
        // when it is made, which is why the click on "Item 80" is recorded as "cell".
        var list = new RecyclingList<Button>(() => ButtonFor("cell"), 100);
        // The button itself has no name of its own here; clicking "corner" has to reach the button
        // inside the widget so named, and so reports "Go" a second time.
        Scene.Add(new Column(new Widget(ButtonFor("Go")) { Name = "corner" }, new ScrollView(new Column([.. rows])), list));
        list.Show(100, (cell, index) => cell.GetInChildren<Label>()!.Text = $"Item {index}");

        Play(game, """
            click "Go"  # by its text
            click "corner"
            click "Claim#2"
            click "Quest 37. > Claim"
            click "Item 80"
            expect "Item 3"
            expect-no "Quest 41"
            """);

        // Numbers count from 1, so "Claim#2" is the second row's button, and "Quest 37. > Claim"
        // picks the one beside that text.
        Assert.Equal(["Go", "Go", "claim 2", "claim 37", "cell"], clicks);
    }

    [Fact]
    public void ARepeatPlaysItsStepsUntilTheTargetShowsOrGoesAndNotOnceMoreThanItNeeds()
    {
        using var game = GameDriver.Bare();
        var (go, sign) = (ButtonFor("Go"), new Label("", style));
        Scene.Add(new Column(go, sign));
        // ButtonFor's handler was added first, so the count already includes the click being
        // handled.
        go.Clicked += () => sign.Text = clicks.Count is 3 or 4 ? "Done" : "";

        Play(game, """
            repeat until "Done"
              click "Go"
              repeat until "Go"  # already in sight, so played not even once
                click "Absent"
              end
            end
            click-if "Absent"
            click-if "Go"
            repeat while "Done"
              click "Go"
            end
            """);

        // Three clicks bring up "Done" and end the first loop. The click-if makes the fourth, with
        // the sign still up, and the second loop needs just one more to clear it.
        Assert.Equal(["Go", "Go", "Go", "Go", "Go"], clicks);
    }

    [Theory]
    [InlineData("click \"Absent\"", "is not showing")]
    [InlineData("click \"Faded\"", "is hidden")]
    [InlineData("click \"Disabled\"", "takes no clicks")]
    [InlineData("click \"Behind\"", "is covered by Curtain")]
    [InlineData("expect \"Behind\"", "Expected to see")]
    [InlineData("expect-no \"Disabled\"", "Expected not to see")]
    [InlineData("type \"words\"", "No text field")]
    [InlineData("wait soon", "not a step")]
    [InlineData("repeat until \"Absent\"\nclick \"Behind\"", "has no end")]
    public void AStepThatAPlayerCouldNotDoFailsAndSaysWhy(string step, string why)
    {
        using var game = GameDriver.Bare();
        var (faded, disabled) = (ButtonFor("Faded"), ButtonFor("Disabled"));
        (faded.Alpha, disabled.Interactable) = (0, false);
        // Packed at the start, "Behind" is the top button and 100 high, so the curtain of the same
        // height at the top covers it and leaves the others clear.
        Scene.Add(new Column(ButtonFor("Behind"), faded, disabled) { Justify = Align.Start });
        var curtain = Scene.Add(new Widget { Name = "Curtain", Background = Sprite.White, BlocksPointer = true });
        (curtain.Height, curtain.AlignY) = (100, Align.Start);

        var failure = Assert.Throws<PlayException>(() => Play(game, "wait 0.1\n" + step));

        Assert.StartsWith("test.play:2: ", failure.Message);
        Assert.Contains(why, failure.Message);
        // A failing step must not have pressed anything on its way.
        Assert.Empty(clicks);
    }

    /// <summary>The closing button goes on the tick after the player has seen it, as a popup's does while it fades out.</summary>
    [Fact]
    public void ClickIfPassesOverWhatIsCoveredTakesNoClicksOrGoesAway()
    {
        int ticks = 0;
        Button? closing = null;
        using var game = GameDriver.Bare(new DriverOptions
        {
            AfterTick = () =>
            {
                // Ticks count from the driver's start, and the button must be assigned before the
                // seventh, which falls after the script's short wait has begun.
                if (++ticks == 7) closing!.Active = false;
            },
        });
        var disabled = ButtonFor("Disabled");
        disabled.Interactable = false;
        Scene.Add(new Column(ButtonFor("Behind"), disabled, closing = ButtonFor("Closing"), ButtonFor("Go"))
        {
            Justify = Align.Start,
        });
        var curtain = Scene.Add(new Widget { Name = "Curtain", Background = Sprite.White, BlocksPointer = true });
        (curtain.Height, curtain.AlignY) = (100, Align.Start);

        Play(game, """
            wait 0.1
            click-if "Closing"
            click-if "Disabled"
            click-if "Behind"
            click-if "Go"
            """);

        // The three that cannot be pressed are passed over without failing the script, and only
        // the last click lands.
        Assert.Equal(["Go"], clicks);
    }

    [Fact]
    public void OnlyExpectedErrorsPass()
    {
        // Not held by a using, because disposing is itself expected to throw at the end.
        var game = GameDriver.Bare();
        game.Log.ExpectError("foreseen");
        Log.Error("a foreseen fault");
        game.Tick();
        Scene.Add(new Node()).Delay(1, () => throw new InvalidOperationException("surprise"));
        // The exception is thrown inside a delayed action one second in, and must surface from the
        // wait that was running it.
        Assert.Contains("surprise", Assert.Throws<PlayException>(() => game.Wait(2)).Message);
        // No tick follows to notice this error, so only Dispose is left to report it.
        Log.Error("after the last tick");
        Assert.Throws<PlayException>(game.Dispose);
    }

    [Fact]
    public void TheSaveAndTheServerOutliveARestartAndRequestsTakeNoGameTime()
    {
        using var game = GameDriver.Bare(new DriverOptions { HasServer = true, Now = new DateTime(2030, 5, 1) });
        game.Runtime.Store.SetInt("gold", 7);
        // Two days away take the clock from 1 May to 3 May, the date that the server must answer
        // with.
        game.Restart(away: TimeSpan.FromDays(2));

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var address = GameServices.Current.ServerAddress;
        string answer = "";
        Background.Run(async cancel => await http.GetStringAsync($"{await address}/time", cancel), text => answer = text);
        // A single tick has to be enough to bring the answer back, and the time in it is still
        // exactly midnight, so the request used up no game time.
        game.Tick();

        Assert.Contains("2030-05-03T00:00:00", answer);
        Assert.Equal(7, game.Runtime.Store.GetInt("gold"));
    }

    [Fact]
    public void TheMonkeyFindsAFaultyButtonAndADeadEnd()
    {
        using var game = GameDriver.Bare();
        var button = Scene.Add(ButtonFor("Break"));
        button.Clicked += () => Log.Error("broken");
        Assert.Contains("broken", Assert.Throws<PlayException>(() => Play(game, "monkey 50")).Message);
        // With the only button gone, the monkey has nothing left to press, and it must fail on
        // this rather than idle through its turns.
        button.Destroy();
        Assert.Contains("Nothing can be clicked", Assert.Throws<PlayException>(() => Play(game, "monkey 400")).Message);
    }

    /// <summary>
    /// The name given here is what failure messages begin with, followed by the line number.
    /// </summary>
    private static void Play(GameDriver game, string script) => new PlayScript("test.play", script, TextWriter.Null).Play(game);

    private Button ButtonFor(string text, string? report = null)
    {
        var button = new Button(new Label(text, style)) { Height = 100 };
        // What is reported is settled by the arguments, not by the label at the time of the click,
        // so a relabelled button still reports its first text.
        button.Clicked += () => clicks.Add(report ?? text);
        return button;
    }
}
