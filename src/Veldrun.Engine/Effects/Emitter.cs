namespace Veldrun.Engine.Effects;

/// <summary>
/// One kind of particle in a preset. Lengths are world units, and a pair is a range unless it is said to be a place.
/// </summary>
internal sealed class Emitter
{
    public Sprite? sprite = null;
    public Look look = Look.Normal;

    /// <summary>Particles at once, after <see cref="delay"/>.</summary>
    public int count = 0;

    /// <summary>Particles a second.</summary>
    public float rate = 0;

    public float delay = 0;
    public Vector2 life = new(0.5f);

    /// <summary>The middle of the ellipse in which particles are born.</summary>
    public Vector2 offset = default;

    /// <summary>The two radii of that ellipse.</summary>
    public Vector2 area = default;

    /// <summary>Degrees from up. A burst is spread evenly over the range.</summary>
    public Vector2 direction = new(0, 360);

    public Vector2 speed = default;
    public float drag = 0;
    public float gravity = 0;

    /// <summary>Turns in a life around the rim of <see cref="area"/>, in place of a random spot within it.</summary>
    public float orbit = 0;

    public Vector2 size = Vector2.One;

    /// <summary>Scales the sprite's two axes.</summary>
    public Vector2 stretch = Vector2.One;

    public Vector2 turn = default;
    public Vector2 spin = default;

    /// <summary>The sprite points the way it was thrown.</summary>
    public bool aligned = false;

    public Curve? grow = null;
    public Curve? alpha = null;
    public Color color = Color.White;
    public Color? endColor = null;

    /// <summary>Takes <see cref="Particles.Tint"/> in place of its colours.</summary>
    public bool tinted = false;

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool lingers = false;
}
