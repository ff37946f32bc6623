namespace Veldrun.Engine.Physics;

/// <summary>A collider from being switched on to being switched off; a pooled one is a new presence each time.</summary>
internal readonly struct Presence(Collider collider)
{
    private readonly int life = collider.Life;

    public Collider Collider { get; } = collider;
    public bool Lasts => Collider.Life == life;
}
