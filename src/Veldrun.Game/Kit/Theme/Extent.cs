namespace Veldrun.Game.Kit;

/// <summary>The sizes in which icons, cells and pictures come.</summary>
public static class Extent
{
    public const float TINY = 28;
    public const float SMALL = 44;
    public const float MEDIUM = 72;
    public const float CELL = 100;
    public const float LARGE = 128;
    public const float HUGE = 200;
    public const float SHOWPIECE = 320;

    public const float HEADER = 104;
    public const float FOOTER = 124;
}
