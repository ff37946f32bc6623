/*
 * Shows a sprite and tinted particles at the spot where a unit stands on activation, which
 * restarts the clock that both the pulse and the fade in Update are read from.
 */
namespace Veldrun.Game.Battle;

/// <summary>A picture that pulses at the feet of a hero or turret, behind it, for as long as a buff lasts.</summary>
public sealed class FxAura(Sprite sprite, Color sparks) : BaseEffect
{
    private const float PULSES_PER_SECOND = 2.5f;
    private const float SWELL = 0.08f;
    private const float FADE_SECONDS = 0.2f;

    private Node picture = null!;
    private float age;

    public static Template<FxAura> Template(string sprite, Color sparks, float scale = 1) =>
        new(sprite, () => new FxAura(sprite, sparks) { defaultScale = scale });

    public void Active(BaseUnit unit, float seconds)
    {
        lifeTime = seconds;
        age = 0;
        Node.Alpha = 0;
        Active(unit.Position);
    }

    protected override void OnCreate()
    {
        picture = Node.AddChild("Picture").Add(new SpriteRenderer(sprite, SortingLayer.Units, UnitParts.ORDER_ALLY - 1)).Node;
        Node.Add(new Particles("buff") { Tint = sparks });
    }

    protected override void Update()
    {
        age += Time.Delta;
        float swell = SWELL * MathF.Sin(age * PULSES_PER_SECOND * MathF.Tau);
        picture.LocalScale = new Vector2(1 - swell / 2, 1 + swell);
        // The nearer end of its life sets the opacity: with a life of 5 seconds it is half faded
        // at 0.1 and again at 4.9. A life under 0.4 seconds never reaches full opacity.
        Node.Alpha = Numbers.Clamp01(MathF.Min(age, lifeTime - age) / FADE_SECONDS);
    }
}
