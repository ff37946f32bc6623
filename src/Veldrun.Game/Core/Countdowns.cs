namespace Veldrun.Game.Core;

/// <summary>Keeps countdowns running.</summary>
public static class Countdowns
{
    /// <summary>Runs the action now and after each second of game time, until the owner is hidden.</summary>
    public static Routine EverySecond(this Behaviour owner, Action action)
    {
        return owner.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                Log.Guard(action);
                yield return Wait.Seconds(1);
            }
        }
    }
}
