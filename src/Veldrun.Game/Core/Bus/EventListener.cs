namespace Veldrun.Game.Core;

/// <summary>
/// One registration on the <see cref="EventDispatcher"/>. <see cref="Handler"/> is the behaviour's own method, which a value
/// posted as what it takes reaches without being boxed.
/// </summary>
internal sealed class EventListener(Action<object?> callback, Behaviour? owner, Delegate? handler = null)
{
    public Action<object?> Callback => callback;
    public Delegate? Handler => handler;
    public Behaviour? Owner => owner;
    public bool IsRemoved { get; set; }
}
