namespace Veldrun.Game.Battle;

/// <summary>Where enemies that come from the sky touch down.</summary>
internal static class Landing
{
    private const float LOWEST_Y = -2.4f;

    /// <summary>A random drop below a point, but never behind the wall, where nothing could reach the enemy.</summary>
    /// <param name="blindWalk">How far it moves on before it looks for the castle.</param>
    public static Vector3 Below(Vector3 point, float leastDrop, float mostDrop, float blindWalk = 0) =>
        point with { Y = MathF.Max(point.Y - Rand.Rules.Range(leastDrop, mostDrop), LOWEST_Y + blindWalk) };
}
