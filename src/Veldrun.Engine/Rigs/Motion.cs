using System.Runtime.CompilerServices;

namespace Veldrun.Engine.Rigs;

/// <summary>How far each <see cref="Channel"/> of a bone is from rest, so that clips add up.</summary>
[InlineArray((int)Channel.Alpha + 1)]
internal struct Motion
{
    private float channel;

    public readonly Vector2 Offset => new(this[(int)Channel.X], this[(int)Channel.Y]);
    public readonly float Turn => this[(int)Channel.Turn];
    public readonly Vector2 Scale =>
        new Vector2(1 + this[(int)Channel.Wide], 1 + this[(int)Channel.Tall]) * (1 + this[(int)Channel.Scale]);
    public readonly float Alpha => Numbers.Clamp01(1 + this[(int)Channel.Alpha]);
}
