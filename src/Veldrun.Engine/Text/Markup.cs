namespace Veldrun.Engine.Text;

/// <summary>Rich text made of parts that are not all the game's own.</summary>
public static class Markup
{
    /// <summary>
    /// Makes a text show as it was written inside rich text, as other people's words must: no tag in it is read. A zero-width
    /// space after each opening bracket stops it starting a tag, and takes no room.
    /// </summary>
    public static string Plain(string text) => text.Replace("<", "<\u200B", StringComparison.Ordinal);
}
