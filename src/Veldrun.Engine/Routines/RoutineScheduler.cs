/*
 * Keeps each waiting routine or delayed action as a pooled record in one list, in starting order.
 * In a tick, Advance resumes the timed waits that are due, and RunEndOfFrame later resumes the
 * end-of-frame ones. Stopping or finishing only marks a record dead; RunEndOfFrame alone takes it
 * off the list and recycles it, so indexes hold while resumed code starts more.
 */
namespace Veldrun.Engine.Routines;

/// <summary>Resumes routines and runs delayed actions when they are due, in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<RoutineState> waiting = [];
    private readonly Stack<RoutineState> spare = [];
    private long endOfFramePass;

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var state = Enlist(owner);
        state.Steps = steps;
        Resume(state);
        return new Routine(state);
    }

    public Routine Schedule(Behaviour owner, Wait wait, Action action)
    {
        var state = Enlist(owner);
        state.Action = action;
        Begin(state, wait);
        return new Routine(state);
    }

    public void Advance(Clock clock)
    {
        for (int i = 0; i < waiting.Count; i++)
        {
            var state = waiting[i];
            // A wait begun in this tick is skipped, so even one of zero seconds lasts until the
            // next.
            if (state.Kind == WaitKind.EndOfFrame || state.Since == clock.Ticks) continue;
            if ((state.Kind == WaitKind.GameTime ? clock.Now : clock.Real) >= state.Due && state.IsLive) Resume(state);
        }
    }

    public void RunEndOfFrame()
    {
        // Raised before the loop, so waits begun earlier in the tick are due now, and those begun
        // during this pass hold until the next.
        endOfFramePass++;
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            var state = waiting[i];
            if (state.Kind == WaitKind.EndOfFrame && state.Since != endOfFramePass && state.IsLive) Resume(state);
            if (state.IsLive) waiting[kept++] = state;
            else Recycle(state);
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    private RoutineState Enlist(Behaviour owner)
    {
        // Out of spares with many waiting, it makes half as many again, so that a crowd whose timers grow slowly through a
        // battle does not make one at each new height.
        if (spare.Count == 0)
        {
            // With 40 waiting this makes 20; with one or none it makes nothing, and the fallback
            // below creates a single record.
            for (int i = waiting.Count / 2; i > 0; i--) spare.Push(new RoutineState());
        }

        var state = spare.TryPop(out var used) ? used : new RoutineState();
        state.Owner = owner;
        state.OwnerEpoch = owner.RoutineEpoch;
        waiting.Add(state);
        return state;
    }

    private void Recycle(RoutineState state)
    {
        state.Serial++;
        state.Owner = null;
        state.Steps = null;
        state.Action = null;
        spare.Push(state);
    }

    private void Begin(RoutineState state, Wait wait)
    {
        var clock = Runtime.Current.Clock;
        state.Kind = wait.Kind;
        state.Since = wait.Kind == WaitKind.EndOfFrame ? endOfFramePass : clock.Ticks;
        state.Due = (wait.Kind == WaitKind.GameTime ? clock.Now : clock.Real) + wait.Duration - Clock.SLACK;
    }

    private void Resume(RoutineState state)
    {
        try
        {
            if (state.Steps?.MoveNext() == true)
            {
                // A routine that has just stopped itself also gets here, but its owner stays null,
                // so it is still dropped.
                Begin(state, state.Steps.Current);
                return;
            }

            // Dead before the action runs, so inside it the handle already reads as not running.
            state.Owner = null;
            state.Action?.Invoke();
        }
        catch (Exception e)
        {
            state.Owner = null;
            Log.Exception(e);
        }
    }
}
