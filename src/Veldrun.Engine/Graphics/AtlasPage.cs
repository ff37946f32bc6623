namespace Veldrun.Engine.Graphics;

/// <summary>One texture, filled by cutting each picture from the smallest free rectangle that holds it.</summary>
public sealed class AtlasPage(int width, int height)
{
    /// <summary>The side of the page that a scene starts with, and of those that take what a roomy page cannot.</summary>
    public const int SIDE = 2048;

    /// <summary>
    /// A scene that outgrows its first page moves to one of this size, picture by picture as they are drawn. Spread over two
    /// pages, a crowd would cost a draw call at every change between them.
    /// </summary>
    public const int ROOMY_SIDE = 4096;

    private readonly List<(int X, int Y, int Width, int Height)> free = [(0, 0, width, height)];

    public int Width => width;
    public int Height => height;

    /// <summary>A square page for many pictures, as opposed to one that a large picture has to itself.</summary>
    public bool IsShared { get; internal init; }

    /// <summary>The device's own object for this page.</summary>
    public object? Texture { get; set; }

    internal long LastDrawn { get; set; }
    internal bool IsFreed { get; set; }

    /// <summary>How many pieces of new pixels for it have not yet been handed to the device.</summary>
    internal int WaitingUploads { get; set; }

    /// <summary>It holds art that was made ahead of need, so it stays however long nothing on it is drawn.</summary>
    internal bool IsKept { get; set; }

    /// <summary>What is on it only stands in until it has been made again on a larger page.</summary>
    internal bool IsOutgrown { get; set; }

    internal bool TryPlace(int needWidth, int needHeight, out int x, out int y)
    {
        (int best, int least) = (-1, int.MaxValue);
        for (int i = 0; i < free.Count; i++)
        {
            int area = free[i].Width * free[i].Height;
            if (area < least && free[i].Width >= needWidth && free[i].Height >= needHeight) (best, least) = (i, area);
        }
        (x, y) = (0, 0);
        if (best < 0) return false;

        (x, y, int roomWidth, int roomHeight) = free[best];
        (int right, int below) = (roomWidth - needWidth, roomHeight - needHeight);

        // The larger remainder stays in one piece.
        free[best] = (x + needWidth, y, right, right < below ? needHeight : roomHeight);
        free.Add((x, y + needHeight, right < below ? roomWidth : needWidth, below));
        return true;
    }
}
