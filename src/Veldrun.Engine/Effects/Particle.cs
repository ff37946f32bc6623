namespace Veldrun.Engine.Effects;

/// <summary>
/// All that is kept of a particle. Its whole flight follows from its seed and age, so nothing is stepped while nobody draws; what
/// its seed picks is picked once, at its birth.
/// </summary>
internal readonly struct Particle
{
    /// <summary>A glow over the whole view would otherwise take a texture of its own, larger than the screen.</summary>
    private const float SHARP_UP_TO = 2.5f;

    private readonly float life;
    private readonly float direction;
    private readonly Vector2 spot;
    private readonly Vector2 velocity;
    private readonly float size;
    private readonly float turn;
    private readonly float spin;

    /// <param name="slot">Its share of the emitter's range of directions, from 0 to 1.</param>
    /// <param name="origin">Where the node was in the world at its birth.</param>
    public Particle(Emitter emitter, double birth, int seed, float slot, Vector2 origin)
    {
        (Birth, Origin) = (birth, origin);
        life = Pick(emitter.life, seed, Trait.Life);
        direction = float.Lerp(emitter.direction.X, emitter.direction.Y, slot);
        if (emitter.orbit == 0)
            spot = Angles.Direction(360 * Roll(seed, Trait.Bearing)).XY * MathF.Sqrt(Roll(seed, Trait.Distance));
        velocity = Angles.Direction(direction).XY * Pick(emitter.speed, seed, Trait.Speed);
        size = Pick(emitter.size, seed, Trait.Size);
        turn = (emitter.aligned ? direction : 0) + Pick(emitter.turn, seed, Trait.Turn);
        spin = Pick(emitter.spin, seed, Trait.Spin);
    }

    private enum Trait
    {
        Life,
        Bearing,
        Distance,
        Speed,
        Size,
        Turn,
        Spin,
    }

    public double Birth { get; }
    public Vector2 Origin { get; }

    public void Draw(Painter painter, Emitter emitter, double now, Matrix3x2 toWorld, Color? tint, Color shade,
        ref KeptSprite kept)
    {
        float age = (float)(now - Birth), share = age / life;
        if (!(share < 1)) return;

        float flight = emitter.drag > 0 ? (1 - MathF.Exp(-emitter.drag * age)) / emitter.drag : age;
        var spot = emitter.orbit != 0 ? Angles.Direction(direction + 360 * emitter.orbit * share).XY : this.spot;
        var at = emitter.offset + spot * emitter.area + velocity * flight;
        at.Y -= emitter.gravity * age * age / 2;

        float size = this.size * (emitter.grow?.At(share) ?? 1) / Camera.PIXELS_PER_UNIT;
        float turn = this.turn + spin * age;
        var place = Matrix3x2.CreateScale(emitter.stretch * size) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
        place.Translation = at;
        if (emitter.lingers) toWorld.Translation = Origin;

        var color = Color.Lerp(emitter.color, emitter.endColor ?? emitter.color, share);
        if (emitter.tinted && tint is { } chosen) color = chosen.Faded(color.A);
        painter.Draw(emitter.sprite!, place * toWorld, (color * shade).Faded(emitter.alpha?.At(share) ?? 1), emitter.look,
            ref kept, SHARP_UP_TO);
    }

    private static float Pick(Vector2 range, int seed, Trait trait) => float.Lerp(range.X, range.Y, Roll(seed, trait));

    private static float Roll(int seed, Trait trait) => Scatter.At(seed, (int)trait);
}
