using Veldrun.Engine;

namespace Veldrun.Desktop;

/// <summary>Turns the time that frames take into sixty ticks a second, whatever the display's rate.</summary>
public sealed class TickPacer
{
    /// <summary>After a longer stall the game goes on where it was, instead of rushing to catch up.</summary>
    private const int MOST_TICKS_PER_FRAME = 6;

    /// <summary>A tick may be this early, so that a 60 Hz display's jitter does not give no tick and then two.</summary>
    private const double LEEWAY = Clock.TICK / 4;

    private double owed;

    /// <summary>The seconds until the next tick may run.</summary>
    public double Idle => Math.Max(0, Clock.TICK - LEEWAY - owed);

    /// <summary>The ticks to run now that some seconds have passed, and the seconds that no tick will ever cover.</summary>
    public (int Ticks, double Dropped) Advance(double seconds)
    {
        owed += seconds;
        int due = (int)((owed + LEEWAY) / Clock.TICK), ticks = Math.Min(due, MOST_TICKS_PER_FRAME);
        owed -= due * Clock.TICK;
        return (ticks, (due - ticks) * Clock.TICK);
    }
}
