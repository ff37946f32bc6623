/*
 * Rebuilds a line of 65 points each time the bolt is shown, from its two ends inwards. Every
 * midpoint lies between two points that are already set.
 */
using System.Runtime.InteropServices;

namespace Veldrun.Game.Battle;

/// <summary>A bolt made by halving a line again and again, and pushing each new midpoint aside half as far as the last.</summary>
public sealed class JaggedBolt : Bolt
{
    private const int GENERATIONS = 6;
    private const float CHAOS_FACTOR = 0.15f;

    private readonly Engine.Effects.Line line = new("fx/ray", 0) { Color = Glow, Core = 0.4f };

    public JaggedBolt() => Add(line);

    protected override void GenerateLightningBolt(Vector3 start, Vector3 end, float width)
    {
        const int SEGMENTS = 1 << GENERATIONS;
        var points = line.Points;
        // The list must have its full length before it is written by index. Its old contents do
        // not matter, since both ends and all midpoints are overwritten.
        CollectionsMarshal.SetCount(points, SEGMENTS + 1);
        points[0] = start;
        points[SEGMENTS] = end;
        line.Width = width / 2;
        float offset = start.DistanceTo(end) * CHAOS_FACTOR;
        for (int half = SEGMENTS / 2; half > 0; half /= 2, offset /= 2)
        {
            // The first pass sets point 32 from 0 and 64, the next sets 16 and 48. For a bolt 4
            // long, the push is at most 0.6 in the first pass and 0.3 in the second.
            for (int middle = half; middle < SEGMENTS; middle += 2 * half)
            {
                var (from, to) = (points[middle - half], points[middle + half]);
                points[middle] = (from + to) / 2
                    + Angles.Direction(Angles.Of(to - from) + 90) * Rand.Looks.Range(-offset, offset);
            }
        }
    }
}
