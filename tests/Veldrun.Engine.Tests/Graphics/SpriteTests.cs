using Veldrun.Engine.Graphics;
using Veldrun.Engine.Maths;

namespace Veldrun.Engine.Tests.Graphics;

public sealed class SpriteTests : EngineTest
{
    /// <summary>
    /// A sprite read ahead answers for its frame without parsing on the game's thread, unlike one that was not; a broken one keeps
    /// its problem for whatever shows it, rather than log it from the other thread.
    /// </summary>
    [Fact]
    public void SpritesReadAheadAreParsedOffTheGameThreadAndKeepTheirProblems()
    {
        const string shapes = "<rect x='-50' y='-20' width='100' height='40' fill='#0000FF'/><circle cx='0' cy='0' r='10'/>";
        WriteArt("banner", "viewBox='-50 -20 100 40'", shapes);
        WriteArt("pennant", "viewBox='-50 -20 100 40'", shapes);
        var (banner, pennant, nobody) = (Sprite.Named("banner"), Sprite.Named("pennant"), Sprite.Named("nobody"));

        Sprite.ReadAhead([banner, nobody]);
        Game.Background.Settle(TimeSpan.FromSeconds(10));
        Tick();
        long BytesToFrame(Sprite sprite, out Rect frame)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            frame = sprite.Frame;
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, BytesToFrame(banner, out var bannerFrame));
        Assert.True(BytesToFrame(pennant, out var pennantFrame) > 1000);
        Assert.Equal(new Rect(-50, -20, 100, 40), bannerFrame);
        Assert.Equal(pennantFrame, bannerFrame);
        Assert.Empty(TakeErrors());
        nobody.Checked();
        Assert.Contains("nobody", TakeErrors(), StringComparison.Ordinal);
    }
}
