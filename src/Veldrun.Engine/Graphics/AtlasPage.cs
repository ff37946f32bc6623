namespace Veldrun.Engine.Graphics;

/// <summary>One texture, filled shelf by shelf.</summary>
public sealed class AtlasPage(int width, int height)
{
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int usedHeight;

    public int Width => width;
    public int Height => height;

    /// <summary>The device's own object for this page.</summary>
    public object? Texture { get; set; }

    internal long LastDrawn { get; set; }
    internal bool IsFreed { get; set; }

    internal bool TryPlace(int needWidth, int needHeight, out int x, out int y)
    {
        int shelf = shelves.FindIndex(s => s.Height >= needHeight && s.Height <= needHeight * 1.3f + 4 && s.Used + needWidth <= width);
        if (shelf < 0 && needWidth <= width && usedHeight + needHeight <= height)
        {
            shelf = shelves.Count;
            shelves.Add((usedHeight, Math.Min((needHeight + 7) & ~7, height - usedHeight), 0));
            usedHeight += shelves[shelf].Height;
        }
        (x, y) = shelf < 0 ? (0, 0) : (shelves[shelf].Used, shelves[shelf].Y);
        if (shelf >= 0) shelves[shelf] = shelves[shelf] with { Used = x + needWidth };
        return shelf >= 0;
    }
}
