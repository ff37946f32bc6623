namespace Veldrun.Engine.Scenes;

/// <summary>A piece of behaviour added to a node with <see cref="Node.Add{T}"/>.</summary>
public abstract class Component : Behaviour
{
    /// <summary>The node's place in the world.</summary>
    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public void SetActive(bool active) => Node.SetActive(active);
}
