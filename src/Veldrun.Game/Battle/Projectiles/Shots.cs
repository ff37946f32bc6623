namespace Veldrun.Game.Battle;

/// <summary>Makes the templates of projectiles. Keep each in a static field: a template object is the key of its pool.</summary>
public static class Shots
{
    private const float TRAIL_SECONDS = 0.12f;

    /// <param name="sprite">Drawn pointing up.</param>
    /// <param name="spin">Degrees a second by which the picture turns, while the flight stays straight.</param>
    /// <param name="wake">A looping preset that it draws along. Such a shot is drawn over its own impacts.</param>
    /// <param name="scale">Of the picture and the trail alone.</param>
    public static Template<T> Template<T>(string sprite, Func<T> create,
        float radius = 0.12f, Color? trail = null, float spin = 0, string? wake = null, float scale = 1)
        where T : BaseBullet => new(sprite, () =>
        {
            var root = new Node();
            root.Add(new CircleCollider(radius) { IsSwept = true });
            if (trail is { } color) root.Add(new Trail(color, radius * 1.5f * scale, TRAIL_SECONDS));
            if (wake != null) root.Add(new Particles(wake, order: -1));
            var picture = root.AddChild(new Node("Picture") { LocalScale = new Vector2(scale) });
            if (spin != 0) picture.Add(new Spinner(spin));
            picture.Add(new SpriteRenderer(sprite, SortingLayer.Effects, wake == null ? 0 : 1));
            return root.Add(create());
        });
}
