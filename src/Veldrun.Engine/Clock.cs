namespace Veldrun.Engine;

/// <summary>Game time and real time, both counted in ticks so that a run is the same at any frame rate.</summary>
public sealed class Clock
{
    public const int TICKS_PER_SECOND = 60;
    public const double TICK = 1.0 / TICKS_PER_SECOND;

    /// <summary>Slack for comparing durations: 0.1f is a hair more than six ticks, and must still be six.</summary>
    internal const double SLACK = 1e-4;

    private double skipped;

    public long Ticks { get; private set; }
    public double Now { get; private set; }
    public double Real => Ticks * TICK + skipped;
    public float Delta { get; private set; }
    public float Scale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = TICKS_PER_SECOND;

    /// <summary>Accounts for real time in which the host ran no ticks, as when the machine slept.</summary>
    public void Skip(double seconds) => skipped += seconds;

    internal void Advance()
    {
        Ticks++;
        Now += Scale * TICK;
        Delta = (float)(Scale * TICK);
    }
}
