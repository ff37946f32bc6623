namespace Veldrun.Engine.Art;

/// <summary>A named part of a figure, drawn around its own pivot.</summary>
/// <param name="Parent">The piece it hangs from, when the drawing overrides its skeleton's choice.</param>
/// <param name="Rest">From the piece's space to the figure's, in the drawing's units (y down).</param>
/// <param name="IsPoint">It has no shapes and only marks a place, such as a muzzle.</param>
public sealed record DrawingPiece(string Name, string? Parent, Matrix3x2 Rest, bool IsPoint);
