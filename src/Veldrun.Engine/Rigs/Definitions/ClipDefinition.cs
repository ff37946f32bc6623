namespace Veldrun.Engine.Rigs.Definitions;

/// <summary>A clip as it is written.</summary>
internal sealed class ClipDefinition
{
    /// <summary>
    /// Clips whose motion is added to this one's. The first also gives the length and the events, unless they are stated.
    /// </summary>
    public string[] with = [];

    public float? length = null;

    /// <summary>How many times the motion runs within the length.</summary>
    public int repeat = 1;

    /// <summary>".4 attack, .7 shake 2": a share of the length, a name and, if wanted, an argument.</summary>
    public string? events = null;

    /// <summary>Curves by "bone.channel"; several bones may share one, as in "cape tail.turn".</summary>
    public Dictionary<string, string> keys = [];

    /// <summary>Whether a machine loops the clip.</summary>
    public bool loop = false;

    /// <summary>The clip that a machine goes on to.</summary>
    public string? next = null;
}
