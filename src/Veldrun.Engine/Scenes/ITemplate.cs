namespace Veldrun.Engine.Scenes;

/// <summary>Makes objects of one kind. Pools tell kinds apart by their template.</summary>
public interface ITemplate<out T> where T : Behaviour
{
    string Name { get; }

    /// <summary>Builds an object under the parent or at the top of the scene. Its create and enable hooks run now.</summary>
    T Instantiate(Node? parent = null);
}
