namespace Veldrun.Engine.Text;

/// <summary>How a text looks. With an outline it also gets a dropped copy of that outline as its shadow.</summary>
public sealed record TextStyle(float Size, Color Color, Color? Outline = null)
{
    /// <summary>Bold instead of extra bold, for running text.</summary>
    public bool IsLight { get; init; }

    /// <summary>Multiplies the colours that tags ask for.</summary>
    public Color TagShade { get; init; } = Color.White;

    /// <summary>What &lt;sprite=N&gt; shows.</summary>
    public IReadOnlyList<string> Sprites { get; init; } = [];

    /// <summary>What &lt;color=name&gt; means.</summary>
    public IReadOnlyDictionary<string, Color> NamedColors { get; init; } = new Dictionary<string, Color>();
}
