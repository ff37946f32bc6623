namespace Veldrun.Engine.Input;

/// <summary>A widget that can take a drag which starts on it or on one of its children. Points are in the world.</summary>
internal interface IDraggable
{
    bool WantsDrag(Vector2 direction);

    void BeginDrag(Vector3 pointer);

    void Drag(Vector3 pointer);

    void EndDrag(Vector3 pointer);
}
