/*
 * Sorts running behaviours into one list per hook, so that a tick visits only those whose type
 * overrides it. Add queues a behaviour, RunStarts starts it and lists it, and Run walks one hook's
 * list. ListedHooks records which lists hold a behaviour; one that stops stays listed until Run
 * reaches it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Veldrun.Engine.Scenes;

/// <summary>Calls the per-tick hooks of the running behaviours, in the order in which they were enabled.</summary>
internal sealed class HookScheduler
{
    /// <summary>
    /// Lies above the bits of Hook, 0 to 3: overriding Update and OnStart gives 2 + 256 = 258, and
    /// OnStart alone still passes the test in Add.
    /// </summary>
    private const int HAS_START = 1 << 8;

    private static readonly string[] hookNames = Enum.GetNames<Hook>();
    private static readonly ConcurrentDictionary<Type, int> overriddenHooks = new();

    private readonly List<Behaviour> arriving = [];
    private readonly List<Behaviour>[] listed = [.. hookNames.Select(_ => new List<Behaviour>())];

    /// <summary>A bit for each hook that the type overrides, so that the others cost nothing.</summary>
    public static int HooksOf(Type type) => overriddenHooks.GetOrAdd(type, static type =>
    {
        bool Overrides(string name) =>
            type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
        return hookNames.Select((name, bit) => Overrides(name) ? 1 << bit : 0).Sum() | (Overrides("OnStart") ? HAS_START : 0);
    });

    public void Add(Behaviour behaviour)
    {
        if (behaviour.Hooks != 0) arriving.Add(behaviour);
    }

    public void RunStarts()
    {
        // Count is read at each step, so a behaviour added during a start is handled in this pass.
        for (int i = 0; i < arriving.Count; i++)
        {
            var behaviour = arriving[i];
            if (!behaviour.IsRunning) continue;
            behaviour.StartOnce();
            for (int hook = 0; hook < listed.Length; hook++)
            {
                // Skips lists that still hold the behaviour after a stop and restart, or it would
                // run twice a tick.
                if ((behaviour.Hooks & ~behaviour.ListedHooks & (1 << hook)) != 0) listed[hook].Add(behaviour);
            }

            behaviour.ListedHooks = behaviour.Hooks;
        }

        arriving.Clear();
    }

    public void Run(Hook hook)
    {
        var list = listed[(int)hook];
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            if (i + Prefetch.AHEAD < list.Count) Prefetch.Object(list[i + Prefetch.AHEAD]);
            var behaviour = list[i];
            if (!behaviour.IsRunning)
            {
                behaviour.ListedHooks &= ~(1 << (int)hook);
                continue;
            }

            // Closes gaps in order: if the second of three has stopped, the third moves to index
            // 1.
            if (kept != i) list[kept] = behaviour;
            kept++;
            behaviour.Run(hook);
        }

        list.RemoveRange(kept, list.Count - kept);
    }
}
