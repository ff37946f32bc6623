namespace Veldrun.Game.Battle;

/// <summary>The idle hero who calls lightning down on its target.</summary>
public sealed class HeroRaidenIdle : HeroIdle
{
    private static readonly Template<ThunderLobby> thunder = new("thunder-lobby", () => new ThunderLobby());

    protected override void ReleaseNormalAttack()
    {
        if (target != null) PoolingController.Instance.GetBulletFromPool(thunder).Active(target, GetNormalAttackData());
    }
}
