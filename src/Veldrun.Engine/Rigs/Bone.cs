namespace Veldrun.Engine.Rigs;

/// <summary>A joint of a figure, with the piece that is drawn on it if there is one.</summary>
/// <param name="Rest">From the bone's space to the figure's, y down.</param>
internal sealed record Bone(string Name, int Parent, Matrix3x2 Rest, Sprite? Sprite = null, Sprite? Edge = null);
