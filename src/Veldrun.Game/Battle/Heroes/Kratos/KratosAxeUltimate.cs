namespace Veldrun.Game.Battle;

/// <summary>
/// A great spinning axe that drifts along its heading, hurting everyone inside its circle several times a second, until it
/// has left the screen.
/// </summary>
public sealed class KratosAxeUltimate : BaseEffect
{
    /// <summary>How far past the screen's edge it flies before it is gone.</summary>
    public const float BEYOND_SCREEN = 2;

    /// <summary>What the aim shows: the circle of the axe at its largest.</summary>
    public const float LANE_HALF_WIDTH = 1.3f;

    private const float SPIN = -900;

    public float moveSpeed = 3.5f;

    private HeroKratos? kratos;
    private float radius;
    private float interval;
    private float damageMultiply;
    private float timer;

    public void Init(HeroKratos kratos, float radius)
    {
        this.kratos = kratos;
        this.radius = radius;
    }

    /// <summary>It hits at once, and then at every interval.</summary>
    public void Active(Vector3 from, float heading, float interval, float damageMultiply)
    {
        (this.interval, this.damageMultiply, timer) = (interval, damageMultiply, interval);
        Node.Rotation = heading;
        Active(from);
        Node.SetScale(radius);
        AudioManager.Instance.PlaySfx("sfx_kratos_whirl");
    }

    protected override void OnCreate()
    {
        var picture = Node.AddChild("Picture");
        picture.Add(new Spinner(SPIN));
        picture.Add(new SpriteRenderer("fx/kratos-axe", SortingLayer.Effects, 2));
        Node.Add(new Particles("kratos-whirl", order: 1));
    }

    protected override void Update()
    {
        Position += Node.Up * (moveSpeed * Time.Delta);
        if (!CameraController.IsObjectInScreen(Position, BEYOND_SCREEN))
        {
            Deactive();
            return;
        }

        timer += Time.Delta;
        if (timer < interval || kratos == null) return;
        timer = 0;
        var attack = kratos.AxeAttack(damageMultiply);
        foreach (var enemy in Targets.InCircle(Position, radius, BaseHero.MOST_VICTIMS)) enemy.TakeAttack(attack);
    }
}
