namespace Veldrun.Engine.Rigs;

/// <summary>
/// What a clip can do to a bone, in the drawing's terms: y is down and turns are clockwise. From Scale on, rest is 1.
/// </summary>
internal enum Channel
{
    X,
    Y,
    Turn,
    Scale,
    Wide,
    Tall,
    Alpha,
}
