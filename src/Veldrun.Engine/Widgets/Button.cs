using Veldrun.Engine.Input;

namespace Veldrun.Engine.Widgets;

/// <summary>
/// Takes presses: down, then up wherever the pointer went, then a click if it is still on the button. It has no looks of its own.
/// A button that is not <see cref="Behaviour.Enabled"/> or not <see cref="Interactable"/> takes none, but can still be dragged.
/// </summary>
public class Button : Widget, IDraggable
{
    public Button(params ReadOnlySpan<Node?> children) : base(children) => BlocksPointer = true;

    public event Action? Pressed;
    public event Action? Released;
    public event Action? Clicked;

    /// <summary>
    /// The drag events carry the pointer's place in the world. Without listeners, a drag goes to the scroll view around.
    /// </summary>
    public event Action<Vector3>? DragBegan;
    public event Action<Vector3>? Dragged;
    public event Action<Vector3>? DragEnded;

    /// <summary>Unlike a disabled button, one that is not interactable also looks it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            OnStateChanged();
        }
    } = true;

    /// <summary>
    /// A press that wandered off while held is no click, even let go on it. For a background that any tap takes away: nothing on
    /// it is aimed at, so a drag that crosses it was meant for something else.
    /// </summary>
    public bool TakesOnlyTaps { get; set; }

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }
    public bool TakesClicks => IsRunning && Interactable && IsReachable;

    bool IDraggable.WantsDrag(Vector2 direction) => DragBegan != null || Dragged != null || DragEnded != null;

    void IDraggable.BeginDrag(Vector3 pointer) => DragBegan?.Invoke(pointer);

    void IDraggable.Drag(Vector3 pointer) => Dragged?.Invoke(pointer);

    void IDraggable.EndDrag(Vector3 pointer) => DragEnded?.Invoke(pointer);

    /// <summary>Hover, press or interactability changed.</summary>
    protected virtual void OnStateChanged() { }

    protected virtual void OnClick() => Clicked?.Invoke();

    internal void Hover(bool isHovered)
    {
        IsHovered = isHovered;
        OnStateChanged();
    }

    internal void Press(bool isPressed)
    {
        IsPressed = isPressed;
        OnStateChanged();
        Log.Guard(isPressed ? Pressed : Released);
    }

    internal void Click() => OnClick();
}
