using System.Numerics;
using Veldrun.Engine.Graphics;
using Veldrun.Engine.Input;
using Veldrun.Engine.Maths;
using Veldrun.Engine.Scenes;
using Veldrun.Engine.Text;
using Veldrun.Engine.Widgets;

namespace Veldrun.Engine.Tests.Widgets;

public sealed class InputTests : EngineTest
{
    private static readonly Vector2 middle = new(360, 640);

    [Theory]
    [InlineData(30, "down, up, click")]
    [InlineData(300, "down, up")]
    public void TheReleaseReachesThePressedButtonButClicksOnlyOnIt(float slip, string expected)
    {
        Scene.Add(Reporting(new Button { Width = 100, Height = 100 }));
        Assert.Equal(expected, Stroke(middle, new Vector2(slip, 0)));
    }

    // A background that any tap takes away is no target for a drag that crosses it, even one that comes back to where it began.
    [Theory]
    [InlineData(false, 200, 0, "down, up, click")]
    [InlineData(true, 10, 0, "down, up, click")]
    [InlineData(true, 200, 0, "down, up")]
    [InlineData(true, 200, -200, "down, up")]
    public void AButtonThatTakesOnlyTapsTakesNoDragAsOne(bool isTapOnly, float outward, float back, string expected)
    {
        Scene.Add(Reporting(new Button { TakesOnlyTaps = isTapOnly }));
        Game.Input.MovePointer(middle);
        Game.Input.SetPointerDown(true);
        Tick();
        Game.Input.MovePointer(middle + new Vector2(outward, 0));
        Tick();
        Game.Input.MovePointer(middle + new Vector2(outward + back, 0));
        Tick();
        Game.Input.SetPointerDown(false);
        Tick();
        Assert.Equal(expected, TakeNotes());

        Assert.Equal("down, up, click", Stroke(middle));
    }

    [Fact]
    public void ShieldsClosingScreensAndDisabledButtonsTakeNoClicksButDragsArrive()
    {
        var button = Reporting(new Button());
        var screen = Scene.Add(new Widget(button));
        var shield = Scene.Add(new Widget { BlocksPointer = true, Sorting = (SortingLayer.Popup, 0) });
        Assert.Equal("", Stroke(middle));
        shield.Sorting = (SortingLayer.Units, 0);
        Assert.Equal("down, up, click", Stroke(middle));
        screen.AcceptsInput = false;
        Assert.Equal("", Stroke(middle));
        (screen.AcceptsInput, button.Interactable) = (true, false);
        Assert.Equal("", Stroke(middle));

        (button.Interactable, button.Enabled) = (true, false);
        button.DragBegan += _ => Note("begin");
        button.DragEnded += at => Note($"end {at.X:0.#}");
        Assert.Equal("begin, end 1", Stroke(middle, new Vector2(100, 0)));
    }

    // A popup that comes up under a pointer at rest, as the player taps what was there, must not take the tap.
    [Fact]
    public void WhatComesUpUnderAPointerAtRestTakesNoPressUntilItCouldHaveBeenSeen()
    {
        Scene.Add(new Widget(Reporting(new Button())));
        Assert.Equal("down, up, click", Stroke(middle));
        var popup = Scene.Add(new Widget(Reporting(new Button())) { Sorting = (SortingLayer.Popup, 0) });
        Assert.Equal("", Stroke(middle));
        Assert.False(Game.Input.TakesPressAt(middle));
        Tick(20);
        Assert.Equal("down, up, click", Stroke(middle));

        popup.Active = false;
        Tick();
        popup.Active = true;
        Assert.Equal("", Stroke(middle, new Vector2(200, 0)));
        Assert.Equal("down, up, click", Stroke(middle + new Vector2(5, 0)));
    }

    // A popup takes no tap while it opens, even one aimed with a moving pointer, and none that the player began before any picture
    // showed it, however long the game took to draw that picture; once it has shown and opened, a tap goes through at once.
    [Fact]
    public void APopupTakesNoPressWhileItOpensNorOneBegunBeforeItWasShown()
    {
        Scene.Add(new Widget(Reporting(new Button())));
        var popup = Scene.Add(new Widget(Reporting(new Button())) { Sorting = (SortingLayer.Popup, 0), OpeningSeconds = 0.3 });
        Tick(30);
        popup.Active = false;
        Tick();
        popup.Active = true;
        Assert.Equal("", Stroke(middle + new Vector2(-60, 0), new Vector2(60, 0)));
        Tick(6);
        Assert.False(Game.Input.TakesPressAt(middle + new Vector2(40, 0)));
        Assert.Equal("", Stroke(middle + new Vector2(40, 0)));
        Tick(6);
        Assert.Equal("down, up, click", Stroke(middle + new Vector2(-40, 0)));

        // A host that draws: the ticks go on behind a slow picture, and a press that comes before it is none on the popup.
        Game.Input.PictureShown();
        popup.Active = false;
        Tick();
        popup.Active = true;
        Tick(30);
        Assert.Equal("", Stroke(middle));
        Assert.False(Game.Input.TakesPressAt(middle + new Vector2(40, 0)));
        // Its opening is timed from that picture, not from when it came: the player has only now begun to see it.
        Game.Input.PictureShown();
        Assert.Equal("", Stroke(middle + new Vector2(40, 0)));
        Tick(18);
        Game.Input.PictureShown();
        Assert.Equal("down, up, click", Stroke(middle + new Vector2(-40, 0)));
    }

    // A dim that leaves a hole over a button, as a guide's, lets no press through the hole while it opens, though the button
    // stood there before: the player began the press before seeing the dim. Once it has opened, a tap goes through at once.
    [Fact]
    public void ADimStillOpeningLetsNoPressThroughItsHole()
    {
        Scene.Add(new Widget(Reporting(new Button())));
        Tick(30);
        Scene.Add(new Holed { BlocksPointer = true, Sorting = (SortingLayer.Popup, 0), OpeningSeconds = 0.3 });
        Tick(6);
        Assert.False(Game.Input.TakesPressAt(middle + new Vector2(40, 0)));
        Assert.Equal("", Stroke(middle + new Vector2(40, 0)));
        Tick(12);
        Assert.True(Game.Input.TakesPressAt(middle + new Vector2(-40, 0)));
        Assert.Equal("down, up, click", Stroke(middle + new Vector2(-40, 0)));
    }

    [Fact]
    public void AScrollViewCancelsTheClickGlidesOnAndTakesTheWheelUnlessLocked()
    {
        var view = new ScrollView(Reporting(new Button { Height = 5000 })) { Height = 400 };
        Scene.Add(new Widget(view));
        Assert.Equal("", Stroke(new Vector2(360, 1000)));
        Assert.Equal("down, up", Stroke(middle, new Vector2(0, -100)));
        Tick(200);
        Assert.InRange(view.Offset, 150, 4600);

        view.Offset = 0;
        Game.Input.TurnWheel(-2);
        Tick(60);
        Assert.Equal(260, view.Offset);
        view.IsLocked = true;
        Game.Input.TurnWheel(-2);
        Stroke(middle, new Vector2(0, -100));
        Assert.Equal(260, view.Offset);
    }

    [Fact]
    public void TogglesReportRealChangesAlsoWhileHidden()
    {
        Toggle first = new() { IsOn = true }, second = new();
        _ = new ToggleGroup(first, second);
        first.Changed += isOn => Note($"first {isOn}");
        second.Changed += isOn => Note($"second {isOn}");
        second.IsOn = true;
        second.IsOn = true;
        Assert.Equal("first False, second True", TakeNotes());
        Scene.Add(second);
        Assert.Equal("", Stroke(middle));
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersAndBoundsWhatIsPasted()
    {
        var field = Scene.Add(new TextInput(new TextStyle(20, Color.White)) { MaxLength = 6 });
        Game.Platform.Clipboard = "1\n2345678";
        Game.Input.Type("lost");
        Stroke(middle);
        Game.Input.Type("a😀z");
        foreach (var key in new[] { Key.Left, Key.Backspace, Key.Paste, Key.Back }) Game.Input.PressKey(key);
        Tick();
        Assert.Equal(("a1234z", true), (field.Text, Keyboard.BackReleased));
        Tick();
        Assert.False(Keyboard.BackReleased);
    }

    [Fact]
    public void ATextLongerThanItsFieldKeepsItsSizeAndSlidesToKeepTheCaretInside()
    {
        var field = Scene.Add(new TextInput(new TextStyle(20, Color.White)) { Width = 200, Height = 50, MaxLength = 100 });
        var text = field.AllInChildren<Label>().Single(label => label != field.Placeholder);
        Stroke(middle);
        Game.Input.Type(new string('w', 60));
        Tick(2);
        float room = text.Size.X;
        Assert.Equal(20, text.Block.FontSize);
        Assert.True(text.Block.Size.X > 3 * room);
        Assert.InRange(text.Block.LeftOf(60) - field.Scroll, 0, room);
        Assert.True(((Widget)text.Parent!).Clips);

        Game.Input.PressKey(Key.Home);
        Tick(2);
        Assert.Equal(0, field.Scroll);
        Game.Input.PressKey(Key.End);
        Tick(2);
        Assert.InRange(text.Block.LeftOf(60) - field.Scroll, room / 2, room);
    }

    [Theory]
    [InlineData("Backspace", "")]
    [InlineData("Delete", "")]
    [InlineData("Type", "Z")]
    [InlineData("Paste", "pasted")]
    [InlineData("Left", "Zname")]
    [InlineData("Right", "nameZ")]
    public void SelectingAllLetsTheNextKeyActOnTheWholeText(string next, string expected)
    {
        var field = Scene.Add(new TextInput(new TextStyle(20, Color.White)));
        Game.Platform.Clipboard = "pasted";
        Stroke(middle);
        Game.Input.Type("name");
        Game.Input.PressKey(Key.SelectAll);
        if (next == "Type") Game.Input.Type("Z");
        else Game.Input.PressKey(Enum.Parse<Key>(next));
        if (next is "Left" or "Right") Game.Input.Type("Z");
        Tick();
        Assert.Equal(expected, field.Text);
    }

    private Button Reporting(Button button)
    {
        button.Pressed += () => Note("down");
        button.Released += () => Note("up");
        button.Clicked += () => Note("click");
        return button;
    }

    private string Stroke(Vector2 from, Vector2 by = default)
    {
        Tick();
        Game.Input.MovePointer(from);
        Game.Input.SetPointerDown(true);
        for (int step = 0; step <= 4; step++)
        {
            Game.Input.MovePointer(from + by * step / 4);
            Tick();
        }
        Game.Input.SetPointerDown(false);
        Tick();
        return TakeNotes();
    }

    /// <summary>A dim with a hole wherever the pointer is.</summary>
    private sealed class Holed : Widget
    {
        protected override bool HasHoleAt(Vector3 worldPoint) => true;
    }
}
