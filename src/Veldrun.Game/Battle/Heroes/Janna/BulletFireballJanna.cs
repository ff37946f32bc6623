namespace Veldrun.Game.Battle;

/// <summary>A fireball. The enemy that it touches is hurt only as one of the explosion's victims.</summary>
public sealed class BulletFireballJanna : BaseBullet
{
    public HeroJanna heroJanna { get; set; } = null!;

    protected override void Hit(BaseUnit unit) => heroJanna.ActiveFireBall(Position);
}
