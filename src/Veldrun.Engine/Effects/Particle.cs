namespace Veldrun.Engine.Effects;

/// <summary>
/// All that is kept of a particle. Its whole flight follows from its seed and age, so nothing is stepped while nobody draws.
/// </summary>
/// <param name="Slot">Its share of the emitter's range of directions, from 0 to 1.</param>
/// <param name="Origin">Where the node was in the world at its birth.</param>
internal readonly record struct Particle(double Birth, int Seed, float Slot, Vector2 Origin)
{
    /// <summary>A glow over the whole view would otherwise take a texture of its own, larger than the screen.</summary>
    private const float SHARP_UP_TO = 2.5f;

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

    public void Draw(Painter painter, Emitter emitter, double now, Matrix3x2 toWorld, Color? tint, Color shade,
        ref KeptSprite kept)
    {
        float age = (float)(now - Birth), share = age / Pick(emitter.life, Trait.Life);
        if (!(share < 1)) return;

        float direction = float.Lerp(emitter.direction.X, emitter.direction.Y, Slot);
        float flight = emitter.drag > 0 ? (1 - MathF.Exp(-emitter.drag * age)) / emitter.drag : age;
        var spot = emitter.orbit != 0
            ? Angles.Direction(direction + 360 * emitter.orbit * share).XY
            : Angles.Direction(360 * Roll(Trait.Bearing)).XY * MathF.Sqrt(Roll(Trait.Distance));
        var velocity = Angles.Direction(direction).XY * Pick(emitter.speed, Trait.Speed);
        var at = emitter.offset + spot * emitter.area + velocity * flight;
        at.Y -= emitter.gravity * age * age / 2;

        float size = Pick(emitter.size, Trait.Size) * (emitter.grow?.At(share) ?? 1) / Camera.PIXELS_PER_UNIT;
        float turn = (emitter.aligned ? direction : 0) + Pick(emitter.turn, Trait.Turn) + Pick(emitter.spin, Trait.Spin) * age;
        var place = Matrix3x2.CreateScale(emitter.stretch * size) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
        place.Translation = at;
        if (emitter.lingers) toWorld.Translation = Origin;

        var color = Color.Lerp(emitter.color, emitter.endColor ?? emitter.color, share);
        if (emitter.tinted && tint is { } chosen) color = chosen.Faded(color.A);
        painter.Draw(emitter.sprite!, place * toWorld, (color * shade).Faded(emitter.alpha?.At(share) ?? 1), emitter.look,
            ref kept, SHARP_UP_TO);
    }

    private float Pick(Vector2 range, Trait trait) => float.Lerp(range.X, range.Y, Roll(trait));

    private float Roll(Trait trait) => Scatter.At(Seed, (int)trait);
}
