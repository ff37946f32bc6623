namespace Veldrun.Game.Core;

/// <summary>
/// A behaviour's way to the event bus. Its subscriptions end by themselves, and subscribing the same method again changes
/// nothing, so there is never anything to undo: <c>this.Listen&lt;int&gt;(EventID.AdjustGold, OnGoldChanged)</c>.
/// </summary>
public static class EventDispatcherExtension
{
    public static void PostEvent(this Behaviour sender, EventID eventID, object? param = null) =>
        EventDispatcher.Post(eventID, param);

    /// <summary>Posts a value without boxing it for the listeners that take it as it is.</summary>
    public static void PostEvent<T>(this Behaviour sender, EventID eventID, T param) where T : struct =>
        EventDispatcher.Post(eventID, param);

    /// <summary>Hears the event until the behaviour is destroyed, also while it is hidden.</summary>
    public static void Listen(this Behaviour owner, EventID eventID, Action handler) =>
        EventDispatcher.Instance.Subscribe(owner, eventID, handler, _ => handler(), onlyWhileEnabled: false);

    /// <inheritdoc cref="Listen(Behaviour, EventID, Action)"/>
    public static void Listen<T>(this Behaviour owner, EventID eventID, Action<T> handler) =>
        EventDispatcher.Instance.Subscribe(owner, eventID, handler, param => handler((T)param!), onlyWhileEnabled: false);

    /// <summary>Hears the event whenever the behaviour is enabled and showing.</summary>
    public static void ListenWhileEnabled(this Behaviour owner, EventID eventID, Action handler) =>
        EventDispatcher.Instance.Subscribe(owner, eventID, handler, _ => handler(), onlyWhileEnabled: true);

    /// <inheritdoc cref="ListenWhileEnabled(Behaviour, EventID, Action)"/>
    public static void ListenWhileEnabled<T>(this Behaviour owner, EventID eventID, Action<T> handler) =>
        EventDispatcher.Instance.Subscribe(owner, eventID, handler, param => handler((T)param!), onlyWhileEnabled: true);
}
