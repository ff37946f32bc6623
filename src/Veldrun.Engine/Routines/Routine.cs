namespace Veldrun.Engine.Routines;

/// <summary>A handle on a routine or delayed action. The default value is one that is not running.</summary>
public readonly struct Routine
{
    private readonly RoutineState? state;
    private readonly int serial;

    internal Routine(RoutineState state)
    {
        this.state = state;
        serial = state.Serial;
    }

    public bool IsRunning => state != null && state.Serial == serial && state.IsLive;

    /// <summary>Ends it at its current wait; a routine may stop itself.</summary>
    public void Stop()
    {
        if (IsRunning) state!.Owner = null;
    }
}
