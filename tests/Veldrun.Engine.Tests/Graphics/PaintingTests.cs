using System.Numerics;
using Veldrun.Engine.Graphics;
using Veldrun.Engine.Maths;
using Veldrun.Engine.Scenes;
using Veldrun.Engine.Text;
using Veldrun.Engine.Widgets;

namespace Veldrun.Engine.Tests.Graphics;

public sealed class PaintingTests : EngineTest
{
    private const string SQUARE = "viewBox='-50 -50 100 100'";

    private readonly SoftwareScreen screen = new(0.25f);

    public PaintingTests() => WriteArt("flag", SQUARE,
        "<rect x='-50' y='-50' width='100' height='100' fill='#0000FF'/>"
        + "<rect x='-50' y='-50' width='50' height='50' fill='#FF0000'/>");

    [Fact]
    public void SpritesStandUprightMirrorAndSortWithTheInterface()
    {
        var flag = Scene.Add(new SpriteRenderer("flag"));
        flag.Position = new Vector3(1, 2, 9);
        Assert.Equal("FF0000 0000FF 0000FF 000000", ColorsAt((435, 415), (485, 415), (435, 465), (360, 640)));
        flag.Node.LocalScale = new Vector2(-1, 1);
        Scene.Add(new Widget { Background = Sprite.White, Sorting = (SortingLayer.Units, -1) });
        Assert.Equal("0000FF FF0000 FFFFFF", ColorsAt((435, 415), (485, 415), (360, 640)));
    }

    /// <summary>
    /// A picture shown greyed out gets its colours ready too, so that the frame which lights it up, such as a skill button's
    /// once it is affordable, rasterises nothing on the spot.
    /// </summary>
    [Fact]
    public void GreyedArtHasItsColoursReadyForWhenItLightsUp()
    {
        var painter = new Painter();
        var flag = Scene.Add(new Picture("flag"));
        flag.IsGrey = true;
        Assert.True(SpinWait.SpinUntil(() => painter.Paint(1).QuadCount == 1 && painter.IsComplete, TimeSpan.FromSeconds(30)));

        flag.IsGrey = false;
        var lit = painter.Paint(1);
        Assert.Equal((1, 0, false), (lit.QuadCount, lit.Uploads.Count, painter.HasGaps));
    }

    /// <summary>
    /// Once the frames are idle, a text with the lettering already on show makes no glyph on the spot, whether it holds the same
    /// letters at another place within a pixel, letters that were only shown at another size, or comes back in a new scene,
    /// as a menu opening or a battle's result would.
    /// </summary>
    [Fact]
    public void GlyphsOfTheLetteringInUseAreMadeAheadOfTheTextsThatAskForThem()
    {
        var painter = new Painter();
        var style = new TextStyle(20, Color.White);
        Scene.Add(new Label("Hold the wall", style));
        Scene.Add(new Label("Quick", new TextStyle(36, Color.White))).LocalPosition = new Vector3(0, 100, 0);
        Assert.True(painter.Paint(1).QuadCount > 0 && painter.GlyphsMadeNow > 0);
        PaintUntilIdle();

        var menu = Scene.Add(new Label("Quick, hold the wall!", style));
        menu.LocalPosition = new Vector3(0.37f, -100.21f, 0);
        Assert.Equal(0, Made());
        Scene.Add(new Label("Zap", style));
        Assert.Equal(2, Made());

        Scene.Register("result", () => Scene.Add(new Label("Hold the wall", style)));
        Scene.Load("result");
        Tick();
        PaintUntilIdle();
        Assert.Equal(0, painter.GlyphsMadeNow);

        int Made() => painter.Paint(1).QuadCount > 0 ? painter.GlyphsMadeNow : -1;

        void PaintUntilIdle() => Assert.True(SpinWait.SpinUntil(() =>
        {
            painter.Paint(1);
            return !painter.IsMakingGlyphsAhead;
        }, TimeSpan.FromSeconds(30)));
    }

    /// <summary>Once nothing is left to make ahead, a still frame of texts and pictures allocates nothing, frame after frame.</summary>
    [Fact]
    public void StillFramesAfterTheGlyphsMadeAheadMakeNoGarbage()
    {
        var painter = new Painter();
        Scene.Add(new Label("Hold the wall", new TextStyle(20, Color.White)));
        Scene.Add(new Picture("flag")).LocalPosition = new Vector3(0, 200, 0);
        Assert.True(SpinWait.SpinUntil(() =>
        {
            painter.Paint(1);
            return painter.IsComplete && !painter.IsMakingGlyphsAhead;
        }, TimeSpan.FromSeconds(30)));
        painter.Paint(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 60; frame++) painter.Paint(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(Look.Normal, "FF4040")]
    [InlineData(Look.Additive, "FF8080")]
    [InlineData(Look.Silhouette, "FFC0C0")]
    [InlineData(Look.Grey, "A56666")]
    public void EachLookBlendsItsOwnWayAtHalfOpacity(Look look, string color)
    {
        var ground = Scene.Add(new Widget { Background = Sprite.White, BackgroundColor = Color.Hex(0xFF8080) });
        ground.Sorting = (SortingLayer.Ground, 0);
        Scene.Add(new SpriteRenderer("flag") { Look = look }).Node.Alpha = 0.5f;
        Assert.Equal(color, ColorsAt((335, 615)));
    }

    [Fact]
    public void ARendererFollowsItsAncestorsOpacityFromFrameToFrameAndLeavesWidgetsToDrawIt()
    {
        var holder = Scene.Add(new Node("holder"));
        holder.AddChild(new Node()).Add(new SpriteRenderer("flag"));
        Assert.Equal("FF0000", ColorsAt((335, 615)));
        holder.Alpha = 0.5f;
        Assert.Equal("800000", ColorsAt((335, 615)));
        holder.Alpha = 0;
        Assert.Equal("000000", ColorsAt((335, 615)));

        holder.Alpha = 1;
        holder.SetParent(Scene.Add(new Widget { Sorting = (SortingLayer.Ground, 0) }));
        Assert.Equal("FF0000", ColorsAt((335, 615)));
    }

    [Fact]
    public void ANineSliceKeepsItsBorderAndAClipCutsItOff()
    {
        WriteArt("frame", SQUARE + " data-slice='30 30 30 30'",
            "<rect x='-50' y='-50' width='100' height='100' fill='#FFFFFF'/>"
            + "<rect x='-30' y='-30' width='60' height='60' fill='#00FF00'/>");
        Scene.Add(new Widget(new Picture("frame") { Height = 1000 }) { Height = 400, Clips = true });
        Assert.Equal("FFFFFF 00FF00 00FF00 000000", ColorsAt((10, 640), (34, 640), (360, 450), (360, 430)));
    }

    /// <summary>
    /// On a window smaller than the interface, a seam between a nine-slice's cells falls on half a pixel at every other height,
    /// as a speech bubble's does in a band of the footer. Wherever the frame stands, to the last bit of a layout's arithmetic,
    /// rounded to whole pixels or, zoomed as a pulsing button is, left as placed, its cells still meet on shared edges: no row or
    /// column is left bare between two cells, showing what lies under the frame, and none is drawn twice.
    /// </summary>
    [Fact]
    public void ANineSlicesCellsMeetOnSharedEdgesWhereverItsSeamsFall()
    {
        WriteArt("plate", "viewBox='0 0 96 100' data-slice='26 26 26 30'", "<rect width='96' height='100' fill='#FFFFFF'/>");
        var band = Scene.Add(new Widget()).AddChild(new Widget { AlignY = Align.Start, Height = 160 });
        var plate = band.AddChild(new Widget { Background = "plate", AlignY = Align.Center });
        var painter = new Painter(waitsForArt: true);
        var faults = new List<string>();
        (float High, float Zoom)[] frames = [(92, 1), (128.00002f, 1), (92, 1.02f), (128.00002f, 0.99999994f)];
        foreach (float scale in (float[])[0.75f, 0.5625f, 1.5f])
        {
            foreach (var (high, zoom) in frames)
            {
                for (int step = 0; step < 400 && faults.Count < 5; step++)
                {
                    // A guide's height is found in steps of two units from rectangles in the world, a few bits off whole.
                    float top = 1100 + step / 100 * 2, off = (step % 100 - 50) * 7e-6f;
                    (band.Margin, band.LocalPosition) = (new Insets(18, top, 18, 0), new Vector3(0, off, 0));
                    (band.LocalScale, plate.Height) = (new Vector2(zoom), high);
                    var frame = painter.Paint(scale);
                    var corners = frame.Vertices.AsSpan(0, frame.QuadCount * 4).ToArray();
                    var across = corners.Select(corner => corner.Position.Y).Distinct().Order().ToList();
                    var down = corners.Select(corner => corner.Position.X).Distinct().Order().ToList();
                    if (frame.QuadCount != 9 || across.Count != 4 || down.Count != 4)
                    {
                        faults.Add($"at {scale} px a unit, {high} high from {top} and {off}, zoomed {zoom}: {frame.QuadCount} "
                            + $"cells, edges across at {string.Join(' ', across)} and down at {string.Join(' ', down)}");
                    }
                }
            }
        }
        Assert.Empty(faults);
    }

    [Fact]
    public void ADerivedFigureRepaintsAndReplacesPiecesAndGetsItsOutline()
    {
        WriteArt("knight", SQUARE + " data-outline='figure'", """
            <g id='torso'><rect x='-40' y='0' width='80' height='40' fill='#FF0000'/></g>
            <g id='head' transform='translate(0 -25)'><circle r='15' fill='#FF0000'/></g>
            """);
        WriteArt("outfit", "data-base='knight' data-palette='#FF0000=#00FF00'",
            "<g id='head' transform='translate(0 -25)'><circle r='15' fill='#0000FF'/></g>");
        Scene.Add(new SpriteRenderer("outfit")).Node.SetScale(4);
        Assert.Equal("00FF00 0000FF 2E1A22", ColorsAt((360, 720), (360, 540), (360, 808)));
    }

    [Fact]
    public void BrokenArtAndFaultyWidgetsAreReportedOnceAndTheRestIsDrawn()
    {
        WriteContent("art/torn.svg", "<svg");
        Scene.Add(new Faulty());
        Scene.Add(new Picture("torn"));
        ColorsAt();
        Assert.Equal("FF00FF", ColorsAt((360, 640)));
        string errors = TakeErrors();
        Assert.Single(errors.Split("art/torn.svg")[1..]);
        Assert.Single(errors.Split("cannot draw")[1..]);
    }

    /// <summary>
    /// Quads placed one by one and runs copied in whole, such as a standing text's, share one batch only while they come from
    /// the same page and clip, and every batch holds exactly its own quads.
    /// </summary>
    [Fact]
    public void QuadsPlacedAloneAndInRunsEachLandInTheBatchOfTheirPage()
    {
        var frame = new DrawList();
        AtlasPage glyphs = new(8, 8), art = new(8, 8);
        var clip = new Rect(0, 0, 720, 1280);
        frame.AddQuad(glyphs, clip);
        frame.AddQuads(glyphs, clip, 2);
        frame.AddQuads(art, clip, 3);
        frame.AddQuad(glyphs, clip);
        frame.AddQuads(art, clip, 0);
        frame.AddQuad(glyphs, clip);
        frame.AddQuad(glyphs, clip with { Height = 600 });
        frame.AddQuads(art, clip, 1);
        Assert.Equal(
            [(glyphs, 0, 3), (art, 3, 3), (glyphs, 6, 2), (glyphs, 8, 1), (art, 9, 1)],
            frame.Batches.ToArray().Select(batch => (batch.Page, batch.FirstQuad, batch.QuadCount)));
    }

    [Fact]
    public void TheAtlasRastersOnceASizeBatchesAndLetsGoWithTheScene()
    {
        var painter = new Painter(waitsForArt: true);
        for (int i = 0; i < 50; i++) Scene.Add(new SpriteRenderer("flag")).Node.LocalRotation = i;
        var frame = painter.Paint(1);
        var upload = frame.Uploads.Single();
        Assert.Equal((50, 1, 102, 102 * 102 * 4), (frame.QuadCount, frame.Batches.Length, upload.Width, upload.Pixels.Length));
        Assert.Empty(painter.Paint(1).Uploads);
        Assert.Throws<ObjectDisposedException>(() => upload.Pixels.Length);
        Assert.InRange(painter.Paint(2).Uploads.Single().Width, 202, 300);

        Scene.Register("next", () => { });
        Scene.Load("next");
        Tick();
        Assert.Single(painter.Paint(2).FreedPages);
    }

    /// <summary>
    /// A burst of new art reaches the device within an allowance a frame, oldest first and each piece once. A frame that draws from
    /// a page still waiting for pixels says so, until the last of them has gone or the rest is handed over at once; what waits
    /// for a page that its scene has freed is let go.
    /// </summary>
    [Fact]
    public void ABurstOfNewArtReachesTheDeviceOverFramesAndAFrameThatNeedsTheRestSaysSo()
    {
        const int PIECE = 102 * 102 * 4;
        const string WHOLE = "<rect x='-50' y='-50' width='100' height='100'/>";
        foreach (string name in new[] { "pennant", "banner" }) WriteArt(name, SQUARE, WHOLE);
        foreach (string name in new[] { "flag", "pennant", "banner" }) Scene.Add(new SpriteRenderer(name));

        var spread = new Painter(waitsForArt: true) { UploadBytesPerFrame = PIECE + PIECE / 2 };
        var frames = Enumerable.Range(0, 4).Select(_ => spread.Paint(1)).Select(frame => (frame.QuadCount, frame.Uploads.Count,
            frame.Uploads.Sum(upload => upload.Pixels.Length), spread.AwaitsUploads)).ToList();
        Assert.Equal([(3, 1, PIECE, true), (3, 1, PIECE, true), (3, 1, PIECE, false), (3, 0, 0, false)], frames);

        var atOnce = new Painter(waitsForArt: true) { UploadBytesPerFrame = 1 };
        var first = atOnce.Paint(1);
        Assert.Equal((1, true), (first.Uploads.Count, atOnce.AwaitsUploads));
        atOnce.HandOverAllUploads();
        Assert.Equal((3, 3, false), (first.Uploads.Count, first.Uploads.Select(upload => (upload.X, upload.Y)).Distinct().Count(),
            atOnce.AwaitsUploads));
        Assert.Empty(atOnce.Paint(1).Uploads);

        var leaving = new Painter(waitsForArt: true) { UploadBytesPerFrame = 1 };
        leaving.Paint(1);
        Scene.Register("next", () => { });
        Scene.Load("next");
        Tick();
        var next = leaving.Paint(1);
        Assert.Equal((1, 0, false), (next.FreedPages.Count, next.Uploads.Count, leaving.AwaitsUploads));
    }

    /// <summary>
    /// A picture or text that stays as it is moves with the rest, though it no longer looks its raster up every frame.
    /// </summary>
    [Fact]
    public void ASceneThatOutgrowsItsPageIsSoonOneBatchAgain()
    {
        var painter = new Painter(waitsForArt: true);
        WriteArt("pennant", SQUARE, "<rect x='-50' y='-50' width='100' height='100' fill='#00FF00'/>");
        Scene.Add(new SpriteRenderer("flag"));
        Scene.Add(new SpriteRenderer("pennant"));
        var growing = Scene.Add(new Picture("flag"));
        Scene.Add(new Label("Hold the wall", new TextStyle(20, Color.White)));
        for (int side = 300; side < 500 && painter.Paint(1).Batches[^1].Page.Width <= 2048; side += 2) Grow(side);

        Assert.True(painter.Paint(1).Batches is [{ Page.Width: > 2048 }]);
        Assert.Empty(painter.Paint(1).Uploads);

        void Grow(int side) => (growing.Width, growing.Height) = (side, side);
    }

    /// <summary>
    /// Each painter has pages of its own, and a text or sprite drawn by two finds its art on those of the one drawing it.
    /// </summary>
    [Fact]
    public void ATextAndASpriteDrawnByTwoPaintersTakeEachTheirOwnPages()
    {
        Scene.Add(new Label("Hold the wall", new TextStyle(20, Color.White)));
        Scene.Add(new SpriteRenderer("flag"));
        var (one, other) = (new Painter(waitsForArt: true), new Painter(waitsForArt: true));
        for (int frame = 0; frame < 3; frame++)
        {
            var ones = PagesOf(one.Paint(1));
            var others = PagesOf(other.Paint(1));
            Assert.Equal(12, one.Paint(1).QuadCount);
            Assert.Empty(ones.Intersect(others));
            Assert.Equal(ones, PagesOf(one.Paint(1)));
        }

        static AtlasPage[] PagesOf(DrawList frame) => [.. frame.Batches.ToArray().Select(batch => batch.Page).Distinct()];
    }

    /// <summary>
    /// A text that stands as it stood is drawn from the quads of its last frame; whatever changes in what it is drawn from, it
    /// comes out as it would have been drawn afresh.
    /// </summary>
    [Fact]
    public void AStillTextRepeatsItsLastFrameAndAnyChangeShowsAsIfDrawnAfresh()
    {
        Scene.Add(new Picture("flag"));
        var panel = Scene.Add(new Widget { Clips = true, Width = 200, Height = 80 });
        var label = panel.AddChild(new Label("Hold the <color=#FF0000>wall</color>", new TextStyle(20, Color.White, Color.Black)));
        var (painter, other) = (new Painter(waitsForArt: true), new Painter(waitsForArt: true));
        (string, Action, float)[] changes =
        [
            ("the text", () => label.Text = "Hold the gate", 1),
            ("the colour", () => label.Color = new Color(1, 1, 0), 1),
            ("a third of a pixel to the right", () => label.LocalPosition += new Vector3(0.34f, 0, 0), 1),
            ("a whole pixel down", () => label.LocalPosition += new Vector3(0, -1, 0), 1),
            ("the opacity above", () => panel.Alpha = 0.5f, 1),
            ("the clip, narrowed", () => panel.Width = 90, 1),
            ("a pulse", () => label.SetScale(1.1f), 1),
            ("the window's scale", () => { }, 1.5f),
        ];

        var last = Copy(painter.Paint(1));
        Assert.Equal(last, Copy(painter.Paint(1)));
        foreach (var (change, make, scale) in changes)
        {
            make();
            var kept = Copy(painter.Paint(scale));
            Assert.False(kept.Equals(last), $"Nothing changed with {change}.");
            other.Paint(scale);
            Assert.True(kept.Equals(Copy(painter.Paint(scale))), $"After {change}, what was kept differs from a new drawing.");
            Assert.Equal(kept, Copy(painter.Paint(scale)));
            last = kept;
        }
    }

    [Fact]
    public void WhatOverflowsTheRoomyPageGoesOnSmallPagesBesideIt()
    {
        // A hundred pictures of 500 by 500 pixels are more than a small page and a roomy one hold together.
        for (int i = 0; i < 100; i++)
        {
            WriteArt($"fx/disc-{i}", "viewBox='-250 -250 500 500'", "<circle r='250'/>");
            var disc = Scene.Add(new Picture($"fx/disc-{i}"));
            (disc.Width, disc.Height) = (500, 500);
        }
        var painter = new Painter(waitsForArt: true);
        var placed = painter.Paint(1).Uploads.Select(upload => upload.Page).Distinct().ToList();

        Assert.Equal([2048, 4096, 2048], placed.Take(3).Select(page => page.Width));
        Assert.Single(placed, page => page.Width > 2048);
        Assert.All(placed.Skip(2), page => Assert.Equal(2048, page.Width));
    }

    /// <summary>
    /// A hidden screen named ahead has its art made and handed to the device while it stays hidden, a piece a frame at the
    /// allowance, so that no frame shown beside it is held back for a page still waiting; the frame in which it opens then needs
    /// nothing more.
    /// </summary>
    [Fact]
    public void AHiddenScreenNamedAheadHasItsArtOnTheDeviceBeforeItOpens()
    {
        const string WHOLE = "<rect x='-50' y='-50' width='100' height='100'/>";
        foreach (string name in new[] { "pennant", "banner" }) WriteArt(name, SQUARE, WHOLE);
        var painter = new Painter { UploadBytesPerFrame = 1 };
        Scene.Add(new Picture("flag") { Width = 100, Height = 100 });
        Assert.True(SpinWait.SpinUntil(() => painter.Paint(1) is { QuadCount: 1 } && painter.IsComplete, TimeSpan.FromSeconds(30)));

        var screen = Scene.Add(new Widget(
            new Picture("pennant") { Width = 100, Height = 100 },
            new Picture("banner") { Width = 300, Height = 300, Alpha = 0 }));
        screen.Active = false;
        Preload.Hidden(screen);
        var shown = new List<(int Quads, bool Awaits)>();
        int uploaded = 0;
        Assert.True(SpinWait.SpinUntil(() =>
        {
            var frame = painter.Paint(1);
            uploaded += frame.Uploads.Count;
            shown.Add((frame.QuadCount, painter.AwaitsUploads));
            return uploaded == 2;
        }, TimeSpan.FromSeconds(30)));
        Assert.All(shown, frame => Assert.Equal((1, false), frame));

        screen.Active = true;
        var opened = painter.Paint(1);
        Assert.Equal((2, 0, false, false), (opened.QuadCount, opened.Uploads.Count, painter.HasGaps, painter.AwaitsUploads));
    }

    [Fact]
    public void ArtFromOtherThreadsArrivesAndTheOldSizeStandsInMeanwhile()
    {
        var painter = new Painter();
        Scene.Add(new Picture("flag"));
        Assert.True(SpinWait.SpinUntil(() => painter.Paint(0.5f).QuadCount == 1, TimeSpan.FromSeconds(30)));
        Assert.Equal((1, false), (painter.Paint(1).QuadCount, painter.IsComplete));
    }

    [Fact]
    public void PreloadedAndSmallArtAreWholeOnTheirFirstFrame()
    {
        WriteArt("fx/blast", "viewBox='-300 -300 600 600'", "<circle r='300'/>");
        var painter = new Painter();
        Preload.Folder("fx");
        Assert.True(SpinWait.SpinUntil(() => painter.Paint(1).Uploads.Count == 1, TimeSpan.FromSeconds(30)));
        for (int frame = 0; frame < 1000; frame++) painter.Paint(1);
        Scene.Add(new SpriteRenderer("fx/blast"));
        Scene.Add(new SpriteRenderer("flag"));
        Assert.Equal((2, false), (painter.Paint(1).QuadCount, painter.HasGaps));
    }

    [Theory]
    [InlineData("data-base='bad'", "")]
    [InlineData("viewBox='0 0 0 0'", "")]
    [InlineData(SQUARE, "<rect width='wide' height='9'/>")]
    [InlineData(SQUARE, "<rect width='9' height='9' fill='url(#nothing)'/>")]
    [InlineData(SQUARE, "<rect width='9' height='9' fill='#12'/>")]
    [InlineData(SQUARE, "<rect width='9' height='9' transform='translate()'/>")]
    [InlineData(SQUARE, "<rect width='9' height='9' data-shade='#111 #222 #333' data-shift=''/>")]
    [InlineData(SQUARE, "<g id='a'><use href='#a'/></g>")]
    public void AnyFaultInADrawingNamesItsFileAndDrawsAMarker(string attributes, string shapes)
    {
        WriteArt("bad", attributes, shapes);
        Scene.Add(new SpriteRenderer("bad"));
        Assert.Equal("FF00FF", ColorsAt((360, 640)));
        Assert.StartsWith("art/bad.svg", TakeErrors());
    }

    private static Drawn Copy(DrawList frame) => new([.. frame.Vertices.Take(frame.QuadCount * 4)], [.. frame.Batches]);

    private string ColorsAt(params (int X, int Y)[] points)
    {
        uint[] pixels = screen.Capture();
        return string.Join(' ', points.Select(point =>
            Convert.ToHexString(BitConverter.GetBytes(pixels[point.Y / 4 * screen.Width + point.X / 4]), 0, 3)));
    }

    /// <summary>A frame's quads and batches, kept past the next one.</summary>
    private sealed record Drawn(Vertex[] Vertices, DrawBatch[] Batches)
    {
        public bool Equals(Drawn? other) => other != null && Vertices.SequenceEqual(other.Vertices) && Batches.SequenceEqual(other.Batches);

        public override int GetHashCode() => Vertices.Length;
    }

    private sealed class Faulty : Widget
    {
        protected override void Draw(Painter painter) => throw new InvalidOperationException("cannot draw");
    }
}
