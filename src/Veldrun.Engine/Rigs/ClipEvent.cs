using System.Globalization;

namespace Veldrun.Engine.Rigs;

/// <summary>A named moment of a clip, at a share of its length.</summary>
public readonly record struct ClipEvent(string Name, float Share, string Argument = "")
{
    /// <summary>The argument as a number; 0 when it is none.</summary>
    public float Number => float.TryParse(Argument, CultureInfo.InvariantCulture, out float number) ? number : 0;
}
