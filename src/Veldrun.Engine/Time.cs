namespace Veldrun.Engine;

/// <summary>The three clocks of the running game, in seconds.</summary>
public static class Time
{
    public const float REAL_DELTA = (float)Clock.TICK;

    /// <summary>Game time: it follows <see cref="Scale"/>.</summary>
    public static float Now => (float)Runtime.Current.Clock.Now;

    /// <summary>The game time that this tick covers.</summary>
    public static float Delta => Runtime.Current.Clock.Delta;

    /// <summary>Real time since the start.</summary>
    public static float Real => (float)Runtime.Current.Clock.Real;

    /// <summary>The device's clock.</summary>
    public static DateTime UtcNow => Runtime.Current.Options.Calendar.GetUtcNow().UtcDateTime;

    public static float Scale
    {
        get => Runtime.Current.Clock.Scale;
        set => Runtime.Current.Clock.Scale = value;
    }

    /// <summary>The nominal rate of rules that are stated per frame. The game ticks sixty times a second regardless.</summary>
    public static int TargetFrameRate
    {
        get => Runtime.Current.Clock.TargetFrameRate;
        set => Runtime.Current.Clock.TargetFrameRate = value;
    }

    /// <summary>How much of a nominal frame one tick is: multiply a per-frame step by it.</summary>
    public static float FramesPerTick => TargetFrameRate * REAL_DELTA;
}
