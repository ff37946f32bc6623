namespace Veldrun.Engine.Rigs.Definitions;

/// <summary>
/// An entry of content/rigs: a shared skeleton, a character or a clip machine. docs/rigs.md describes the format.
/// </summary>
internal sealed class RigDefinition
{
    public string name = "";

    /// <summary>The entry that this one starts from.</summary>
    public string? skeleton = null;

    /// <summary>The drawing, when it is not the one with the entry's name.</summary>
    public string? art = null;

    public float? scale = null;
    public Dictionary<string, string> parents = [];

    /// <summary>Bones that exist whether or not the drawing has such a piece.</summary>
    public Dictionary<string, Vector2> pivots = [];

    public Dictionary<string, string> aliases = [];
    public Dictionary<string, ClipDefinition> clips = [];

    /// <summary>The clip that a machine plays whenever it is shown.</summary>
    public string? start = null;

    /// <summary>The clip that each trigger of a machine leads to.</summary>
    public Dictionary<string, string> triggers = [];
}
