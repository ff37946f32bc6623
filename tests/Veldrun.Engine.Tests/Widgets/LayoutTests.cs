/*
 * Checks layout by the places where widgets end up on a screen of 720 by 1280. PlacesOf runs a
 * tick, so that pending layout is done, and describes each widget as "left top widthxheight" in
 * screen pixels. Tests build a small tree, compare those strings, change something and compare
 * again. For the test of partial layout, Counter builds a screen whose MeasuredColumn counts how
 * often it is measured.
 */
using System.Numerics;
using Veldrun.Engine.Graphics;
using Veldrun.Engine.Maths;
using Veldrun.Engine.Scenes;
using Veldrun.Engine.Text;
using Veldrun.Engine.Widgets;

namespace Veldrun.Engine.Tests.Widgets;

public sealed class LayoutTests : EngineTest
{
    private static readonly TextStyle style = new(20, Color.White);

    [Fact]
    public void AColumnSharesWhatIsLeftAndClosesUpAroundAHiddenChild()
    {
        Widget head = Box(100, 50), one = new() { Grow = 1 }, three = new() { Grow = 3, Margin = 5 };
        Scene.Add(new Column(head, one, three) { Padding = 20, Gap = 15 });
        // Padding, gaps and the head leave 1280 - 40 - 30 - 50 = 1160, shared 1 to 3 as 290 and
        // 870. A margin comes out of the child's own share, so the third is 870 - 10 = 860 high.
        Assert.Equal(["310 20 100x50", "20 85 680x290", "25 395 670x860"], PlacesOf(head, one, three));
        (head.Active, three.Grow) = (false, 4);
        // The hidden head gives up its gap as well: 1280 - 40 - 15 = 1225, and one fifth of that
        // is 245.
        Assert.Equal(["20 20 680x245"], PlacesOf(one));
    }

    [Fact]
    public void APanelSizesToItsGridAndABadgeTakesNoRoom()
    {
        Widget last = Box(100, 60), badge =
            new() { Width = 20, Height = 20, Floats = true, AlignX = Align.End, AlignY = Align.Start };
        var grid = new Grid(2, Box(100, 40), Box(80, 50), last) { Gap = 10, CentersLastRow = true };
        var panel = Scene.Add(new Widget(grid, badge) { Padding = 5, AlignX = Align.Start, AlignY = Align.End });
        // Both columns are 100 wide and the rows 50 and 60 high, which with gaps and padding makes
        // 220x130. The last cell is centred at 5 + (210 - 100) / 2 = 60, and the floating badge
        // sits in the panel's corner, outside the padding.
        Assert.Equal(["0 1150 220x130", "60 1215 100x60", "200 1150 20x20"], PlacesOf(panel, last, badge));
    }

    [Fact]
    public void AWrappingTextGivesWayInARowAndPushesDownWhatFollows()
    {
        var label = new Label("one line", style) { Wraps = true };
        Widget icon = Box(200, 10), below = Box(10, 10);
        Scene.Add(new Column(new Row(icon, label), below) { Width = 300, Justify = Align.Start });
        // The icon takes 200 of the 300, which leaves the label 100 to wrap in. One line is 26
        // high, so three lines push the box down to 78.
        Assert.Equal(["355 26 10x10"], PlacesOf(below));
        label.Text = "several separate words";
        Assert.Equal(["355 78 10x10"], PlacesOf(below));
        Assert.Equal((20, 3), (label.Block.FontSize, label.Block.LineCount));
    }

    [Fact]
    public void ARecyclingListKeepsFewCellsAndShowsTheRightItems()
    {
        var list = Scene.Add(new RecyclingList<Label>(() => new Label("", style), 100, columns: 2));
        list.Show(10_000, (cell, index) => cell.Text = $"{index}");
        list.Offset = 100_000;
        Tick();
        // Rows of 100 need 13 to cover a height of 1280, which makes 26 cells in two columns; the
        // upper bound leaves room for two spare rows.
        Assert.InRange(list.Cells.Count(), 26, 30);
        // The offset puts row 1000 at the top, so item 2003 is the right cell of the second row.
        Assert.Equal(["360 100 360x100"], PlacesOf(list.Cells.Single(cell => cell.Text == "2003")));

        list.Show(3, (cell, index) => cell.Text = $"new {index}");
        Tick();
        Assert.Equal(["new 0", "new 1", "new 2"], list.Cells.Select(cell => cell.Text).Order());
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void AListFilledBeforeItIsShownFillsItsRoomOnceItIs()
    {
        var list = new RecyclingList<Label>(() => new Label("", style), 100);
        // The list has no size yet, so its cells can only be made up when the layout gives it the
        // 1000 pixels under the box, enough for items 0 to 9.
        list.Show(100, (cell, index) => cell.Text = $"{index}");
        var screen = Scene.Add(new Column(Box(10, 280), list) { Width = 500, Active = false });
        screen.Active = true;
        Assert.Equal(["110 1180 500x100"], PlacesOf(list.Cells.Single(cell => cell.Text == "9")));
    }

    [Theory]
    [InlineData("showing")]
    [InlineData("hidden")]
    [InlineData("laid out at once")]
    public void ATextChangedInAWidgetOfFixedSizeLaysOutThatWidgetAloneAsAFreshOneWouldBe(string when)
    {
        var (changed, changedScreen) = Counter("9");
        var (fresh, _) = Counter("ready in 12.5 seconds");
        Tick();
        // The first layout is done by now, so a later rise of the count means that the whole
        // screen was measured again.
        int measured = changedScreen.Measured;
        // Two parents up from the label, past its column, is the widget of fixed size.
        if (when == "hidden") changed.Parent!.Parent!.Active = false;
        changed.Text = "ready in 12.5 seconds";
        if (when == "hidden")
        {
            Tick();
            changed.Parent!.Parent!.Active = true;
        }

        if (when == "laid out at once") changed.LayoutNow();
        else Tick();
        Assert.Equal(Describe(fresh), Describe(changed));
        if (when != "hidden") Assert.Equal(measured, changedScreen.Measured);

        // A change to the fixed size itself still moves what is around it.
        ((Widget)changed.Parent!.Parent!).Width = 300;
        Tick();
        Assert.NotEqual(measured, changedScreen.Measured);
    }

    /// <summary>A text in a column in a button of fixed size, above another button, on a screen that counts its measuring.</summary>
    private (Label, MeasuredColumn) Counter(string text)
    {
        var label = new Label(text, style) { Wraps = true };
        var screen = Scene.Add(new MeasuredColumn(new Widget(new Column(label)) { Width = 200, Height = 80 }, Box(50, 50)));
        return (label, screen);
    }

    /// <summary>
    /// Includes the font size and line count, since a text can fill the same bounds with other
    /// wrapping.
    /// </summary>
    private static string Describe(Label label) =>
        $"{label.WorldBounds} {label.Block.FontSize} {label.Block.LineCount} {((Widget)label.Parent!.Parent!).WorldBounds}";

    private sealed class MeasuredColumn(params ReadOnlySpan<Node?> children) : Column(children)
    {
        public int Measured { get; private set; }

        /// <summary>
        /// Counts and passes the base result on unchanged, so the layout is that of a plain Column.
        /// </summary>
        protected override Vector2 MeasureContent(Vector2 room)
        {
            Measured++;
            return base.MeasureContent(room);
        }
    }

    private static Widget Box(float width, float height) => new() { Width = width, Height = height };

    private string[] PlacesOf(params Widget[] widgets)
    {
        Tick();
        // A widget's position is its centre, so half the size is taken off to get the top left
        // corner.
        return [.. widgets.Select(widget => (Camera.WorldToScreen(widget.Position) - widget.Size / 2, widget.Size))
            .Select(place => $"{Numbers.Round(place.Item1.X)} {Numbers.Round(place.Item1.Y)} {place.Size.X:0}x{place.Size.Y:0}")];
    }
}
