namespace Veldrun.Engine.Widgets;

/// <summary>Walks the child widgets that are shown and take room, without allocating.</summary>
public struct FlowChildren(List<Node> children)
{
    private int index = -1;

    public readonly Widget Current => (Widget)children[index];

    public readonly FlowChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        while (++index < children.Count)
        {
            if (children[index] is Widget { Active: true, Floats: false }) return true;
        }

        return false;
    }
}
