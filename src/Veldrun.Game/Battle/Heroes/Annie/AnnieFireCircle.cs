/*
 * Shows and times a burning area that strikes the enemies inside it with one prepared attack.
 * Active sets its size, attack and glow before Begin starts the ticks, the ticks reach enemies
 * through ApplyDamage, and LateUpdate animates the glow alone. HeroAnnie keeps the circle and asks
 * Holds whether a death took place inside it.
 */
namespace Veldrun.Game.Battle;

/// <summary>
/// Annie's circle of fire. It burns and slows whoever stands in it at every tick, from the moment it is lit; its rim stays
/// bright while the glow inside rises and falls.
/// </summary>
public sealed class AnnieFireCircle() : TickingArea(new CircleCollider(1), BaseHero.MOST_VICTIMS)
{
    private const float ALPHA_LOW = 0.1f;
    private const float ALPHA_HIGH = 0.6f;

    private readonly SpriteRenderer spriteRenderer = new("fx/annie-circle", SortingLayer.Ground, 2);
    private AttackData tick;
    private bool isAlphaUp;

    /// <summary>Alpha a second.</summary>
    public float flashSpeed = 1;

    public float Radius { get; private set; }

    public void Active(Vector3 position, float radius, float duration, float interval, in AttackData tickAttack)
    {
        Radius = radius;
        tick = tickAttack;
        // The collider is made with radius 1, so the radius itself serves as the scale.
        defaultScale = radius;
        spriteRenderer.Color = spriteRenderer.Color with { A = ALPHA_HIGH };
        isAlphaUp = false;
        Begin(position, duration, interval, ticksAtOnce: true);
    }

    public bool Holds(Vector3 point) => IsAlive && Node.Active && point.DistanceTo(Position) <= Radius;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.AddChild("Glow").Add(spriteRenderer);
        Node.AddChild("Ring").Add(new SpriteRenderer("fx/annie-ring", SortingLayer.Ground, 3));
        Node.AddChild("Flames").Add(new Particles("annie-flames", SortingLayer.Ground, 4));
    }

    protected override void ApplyDamage(BaseEnemy enemy) => enemy.TakeAttack(tick);

    protected override void LateUpdate()
    {
        base.LateUpdate();
        var color = spriteRenderer.Color;
        float step = flashSpeed * Time.Delta, goal = isAlphaUp ? ALPHA_HIGH : ALPHA_LOW;
        // The last step lands exactly on the goal, so that the tests below see it reached and turn
        // the glow round: at 0.11 with a step of 0.02, alpha becomes 0.1 and not 0.09. At a
        // flashSpeed of 1 the way from 0.6 down to 0.1 takes half a second.
        float alpha = MathF.Abs(goal - color.A) <= step ? goal : color.A + MathF.Sign(goal - color.A) * step;
        spriteRenderer.Color = color with { A = alpha };
        if (alpha >= ALPHA_HIGH) isAlphaUp = false;
        else if (alpha <= ALPHA_LOW) isAlphaUp = true;
    }
}
