namespace Veldrun.Game.Core;

/// <summary>One registration on the <see cref="EventDispatcher"/>.</summary>
internal sealed class EventListener(Action<object?> callback, Behaviour? owner)
{
    public Action<object?> Callback => callback;
    public Behaviour? Owner => owner;
    public bool IsRemoved { get; set; }
}
