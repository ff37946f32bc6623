namespace Veldrun.Engine;

/// <summary>The home of what would otherwise be static state: one <typeparamref name="T"/> for each run of the game.</summary>
public static class PerRun<T> where T : class, new()
{
    private static readonly int slot = RunSlots.Reserve();

    /// <summary>Made on first use, and disposed of with the run if it is disposable.</summary>
    public static T Value
    {
        get
        {
            var slots = Runtime.Current.Slots;
            return (T)(slots[slot] ??= new T());
        }
        set => Runtime.Current.Slots[slot] = value;
    }
}
