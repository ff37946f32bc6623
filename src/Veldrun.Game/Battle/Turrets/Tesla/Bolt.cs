/*
 * Places one piece of a beam with a spark at its far end, and leaves the shape between to the
 * subclass. Show is the entry: it moves the node, turns it on, varies the spark and then calls
 * GenerateLightningBolt.
 */
namespace Veldrun.Game.Battle;

/// <summary>The picture of one stretch of a chain beam, with sparks at its end.</summary>
public abstract class Bolt : Node
{
    private const float SPARK_TO_WIDTH = 2.4f;

    private readonly Node hitEffect;

    protected Bolt() : base("Bolt")
    {
        Active = false;
        hitEffect = AddChild("Spark").Add(new SpriteRenderer("fx/atom-spark", SortingLayer.Effects, 1)).Node;
    }

    protected static Color Glow => Color.Hex(0x4FF0D8);

    public void Show(Vector3 start, Vector3 end, float width)
    {
        Position = start;
        Active = true;
        hitEffect.Position = end;
        hitEffect.LocalRotation = Rand.Looks.Range(0f, 360f);
        // For a width of 0.42 the base scale is 1.008, so the spark flickers between about 0.76
        // and 1.11.
        hitEffect.SetScale(width * SPARK_TO_WIDTH * Rand.Looks.Range(0.75f, 1.1f));
        GenerateLightningBolt(start, end, width);
    }

    protected abstract void GenerateLightningBolt(Vector3 start, Vector3 end, float width);
}
