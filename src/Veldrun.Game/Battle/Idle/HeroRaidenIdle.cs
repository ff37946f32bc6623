namespace Veldrun.Game.Battle;

/// <summary>The idle hero who calls lightning down on its target.</summary>
public sealed class HeroRaidenIdle : HeroIdle
{
    private static readonly Template<ThunderLobby> thunder = new("thunder-lobby", () => new ThunderLobby());

    /// <summary>His bolts, and the strikes on the ground under them.</summary>
    public override void Warm(int enemies)
    {
        PoolingController.Instance.Warm(thunder, enemies);
        ThunderLobby.Warm(enemies);
    }

    protected override void ReleaseNormalAttack()
    {
        if (target != null) PoolingController.Instance.GetBulletFromPool(thunder).Active(target, GetNormalAttackData());
    }
}
