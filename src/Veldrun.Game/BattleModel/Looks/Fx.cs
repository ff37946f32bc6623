namespace Veldrun.Game.BattleModel;

/// <summary>Makes the templates of effects. Keep each in a static field: a template object is the key of its pool.</summary>
public static class Fx
{
    /// <summary>The sparks of an ordinary hit.</summary>
    public static Template<BaseEffect> Hit { get; } = Impact("hit");

    /// <summary>What a critical hit adds to its own impact.</summary>
    public static Template<BaseEffect> Crit { get; } = Impact("crit");

    public static Template<BaseEffect> Impact(string preset, float scale = 1, Color? tint = null) =>
        new(preset, () => new BaseImpact(new Particles(preset) { Tint = tint }) { defaultScale = scale });

    /// <summary>A preset of content/effects. One that loops needs a life time, or an owner who ends it.</summary>
    public static Template<BaseEffect> Particles(string preset, float scale = 1, Color? tint = null, float lifeTime = 0) =>
        new(preset,
            () => new BaseFxParticle(new Particles(preset) { Tint = tint }) { defaultScale = scale, lifeTime = lifeTime });

    /// <summary>A picture that springs up and fades; with 0 seconds it stays until its owner ends it.</summary>
    public static Template<BaseEffect> Pop(
        string sprite, float seconds = 0.4f, float scale = 1, SortingLayer layer = SortingLayer.Effects) =>
        new(sprite, () => new FxSprite(new SpriteRenderer(sprite, layer)) { defaultScale = scale, lifeTime = seconds });
}
