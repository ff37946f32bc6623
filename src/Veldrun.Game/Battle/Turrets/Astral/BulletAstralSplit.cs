namespace Veldrun.Game.Battle;

/// <summary>A splinter of a star, which pierces everyone but the enemy it burst from.</summary>
public sealed class BulletAstralSplit : BaseBullet
{
    public BaseUnit? startUnit { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Root != startUnit?.Node) base.OnTriggerEnter(other);
    }
}
