namespace Veldrun.Game.Battle;

/// <summary>Nerine's mire. Whoever stands in it is hurt, slowed and poisoned at every tick, from the moment it spreads.</summary>
public sealed class PoisonMire() : TickingArea(new CircleCollider(1), BaseHero.MOST_VICTIMS)
{
    private AttackData tick;

    public void Active(Vector3 position, float radius, float duration, float interval, in AttackData tickAttack)
    {
        tick = tickAttack;
        defaultScale = radius;
        Begin(position, duration, interval, ticksAtOnce: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.AddChild("Pool").Add(new SpriteRenderer("fx/lillia-mire", SortingLayer.Ground, 2));
        Node.AddChild("Bubbles").Add(new Particles("lillia-bubbles", SortingLayer.Ground, 3));
    }

    protected override void ApplyDamage(BaseEnemy enemy) => enemy.TakeAttack(tick);
}
