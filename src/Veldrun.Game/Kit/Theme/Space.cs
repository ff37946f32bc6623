namespace Veldrun.Game.Kit;

/// <summary>The gaps and margins of the interface.</summary>
public static class Space
{
    public const float NONE = 0;
    public const float TINY = 4;
    public const float SMALL = 8;
    public const float MEDIUM = 16;
    public const float LARGE = 24;
    public const float HUGE = 48;

    /// <summary>From the edge of the screen.</summary>
    public const float MARGIN = 18;
}
