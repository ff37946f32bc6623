namespace Veldrun.Game.Battle;

/// <summary>A crescent, which hurts everyone after its first victim less.</summary>
public sealed class BulletLapis : BaseBullet
{
    public float damageAfterPiercing { get; set; } = 1;

    protected override void Hit(BaseUnit unit)
    {
        base.Hit(unit);
        attackData = attackData with { damageMultiply = damageAfterPiercing };
    }
}
