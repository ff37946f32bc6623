namespace Veldrun.Engine.Scenes;

/// <summary>
/// A named recipe for an object. The recipe returns a draft: a node, or a component somewhere in a tree of nodes.
/// </summary>
public sealed class Template<T>(string name, Func<T> build) : ITemplate<T> where T : Behaviour
{
    public string Name => name;

    public T Instantiate(Node? parent = null)
    {
        var instance = build();
        if (instance is Component { Node: null } component) new Node().Add(component);
        var root = instance.Node!.Root;
        if (root.Name.Length == 0) root.Name = name[(name.LastIndexOf('/') + 1)..];
        root.SetParent(parent, keepWorldPose: false);
        return instance;
    }

    public override string ToString() => name;
}
