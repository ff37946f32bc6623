namespace Veldrun.Game.Core;

/// <summary>
/// The event bus: a post calls the event's listeners at once, in the order in which they registered. A scene load
/// ends all but what surviving behaviours hear through <see cref="EventDispatcherExtension"/>, the way to listen from one.
/// </summary>
public sealed class EventDispatcher
{
    private readonly Dictionary<EventID, List<EventListener>> listeners = [];
    private readonly HashSet<(Behaviour, EventID, Delegate)> subscriptions = [];
    private int postDepth;
    private bool hasRemovals;

    public EventDispatcher() => Scene.Unloaded += _ => RemoveWhere(static listener => listener.Owner is not { IsAlive: true });

    public static EventDispatcher Instance => PerRun<EventDispatcher>.Value;

    /// <summary>The number of events that have a listener.</summary>
    public int ListenerCount => listeners.Values.Count(list => list.Exists(listener => !listener.IsRemoved));

    /// <summary>Posts on the running game's bus.</summary>
    public static void Post(EventID eventID, object? param = null) => Instance.PostEvent(eventID, param);

    /// <inheritdoc cref="Post(EventID, object?)"/>
    public static void Post<T>(EventID eventID, T param) where T : struct => Instance.PostEvent(eventID, param);

    /// <summary>Listens until removed or until the scene ends. A callback registered twice is called twice.</summary>
    public void RegisterListener(EventID eventID, Action<object?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        Add(eventID, new EventListener(callback, null));
    }

    /// <summary>Removes the first listener that binds the same method to the same object, if there is one.</summary>
    public void RemoveListener(EventID eventID, Action<object?> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        DebugCustom.Assert(eventID != EventID.None, "RemoveListener, event = None !!");
        Remove(eventID,
            listeners.GetValueOrDefault(eventID)?.Find(listener => !listener.IsRemoved && listener.Callback == callback));
    }

    /// <summary>
    /// A listener added during a post misses it, as does one removed before its turn. One that throws is dropped.
    /// </summary>
    public void PostEvent(EventID eventID, object? param = null)
    {
        DebugCustom.Assert(eventID != EventID.None, "PostEvent, event = None !!");
        if (!listeners.TryGetValue(eventID, out var list)) return;

        postDepth++;
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (!list[i].IsRemoved) Call(eventID, list[i], param);
        }
        postDepth--;
        Compact();
    }

    /// <summary>
    /// As <see cref="PostEvent(EventID, object?)"/>, but a listener that takes a <typeparamref name="T"/> has it unboxed; the
    /// value is boxed once, and only for a listener that takes an object.
    /// </summary>
    public void PostEvent<T>(EventID eventID, T param) where T : struct
    {
        DebugCustom.Assert(eventID != EventID.None, "PostEvent, event = None !!");
        if (!listeners.TryGetValue(eventID, out var list)) return;

        object? boxed = null;
        postDepth++;
        for (int i = 0, count = list.Count; i < count; i++)
        {
            var listener = list[i];
            if (listener.IsRemoved) continue;
            if (listener.Handler is Action<T> typed) Call(eventID, listener, typed, param);
            else if (listener.Handler is Action plain) Call(eventID, listener, plain);
            else Call(eventID, listener, boxed ??= param);
        }
        postDepth--;
        Compact();
    }

    internal void Subscribe(Behaviour owner, EventID eventID, Delegate handler, Action<object?> callback, bool onlyWhileEnabled)
    {
        if (!owner.IsAlive || !subscriptions.Add((owner, eventID, handler))) return;
        EventListener? listener = null;

        if (!onlyWhileEnabled || owner.IsRunning) Attach();
        if (onlyWhileEnabled)
        {
            owner.Activated += Attach;
            owner.Deactivated += Detach;
        }
        owner.Destroyed += () =>
        {
            subscriptions.Remove((owner, eventID, handler));
            Detach();
        };

        void Attach()
        {
            if (listener is not { IsRemoved: false }) Add(eventID, listener = new EventListener(callback, owner, handler));
        }

        void Detach() => Remove(eventID, listener);
    }

    private void Call(EventID eventID, EventListener listener, object? param)
    {
        try
        {
            listener.Callback(param);
        }
        catch (Exception e)
        {
            Log.Error($"Remove listener at {eventID} that cause the exception, message: {e}");
            Remove(eventID, listener);
        }
    }

    private void Call<T>(EventID eventID, EventListener listener, Action<T> handler, T param)
    {
        try
        {
            handler(param);
        }
        catch (Exception e)
        {
            Log.Error($"Remove listener at {eventID} that cause the exception, message: {e}");
            Remove(eventID, listener);
        }
    }

    private void Call(EventID eventID, EventListener listener, Action handler)
    {
        try
        {
            handler();
        }
        catch (Exception e)
        {
            Log.Error($"Remove listener at {eventID} that cause the exception, message: {e}");
            Remove(eventID, listener);
        }
    }

    private void Add(EventID eventID, EventListener listener)
    {
        DebugCustom.Assert(eventID != EventID.None, "RegisterListener, event = None !!");
        if (!listeners.TryGetValue(eventID, out var list)) listeners[eventID] = list = [];
        list.Add(listener);
    }

    private void Remove(EventID eventID, EventListener? listener)
    {
        if (listener is not { IsRemoved: false }) return;
        listener.IsRemoved = true;
        if (postDepth > 0) hasRemovals = true;
        else listeners[eventID].Remove(listener);
    }

    private void RemoveWhere(Func<EventListener, bool> isDropped)
    {
        foreach (var listener in listeners.Values.SelectMany(list => list).Where(isDropped))
            listener.IsRemoved = hasRemovals = true;
        Compact();
    }

    // Lists keep their shape while a post walks them, so that nobody is skipped.
    private void Compact()
    {
        if (postDepth > 0 || !hasRemovals) return;
        hasRemovals = false;
        foreach (var list in listeners.Values) list.RemoveAll(static listener => listener.IsRemoved);
    }
}
