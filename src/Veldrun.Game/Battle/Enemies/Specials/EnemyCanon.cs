/*
 * Fires a pooled stone in place of the normal attack, aimed at the current target and carrying the
 * shooter's level for the golem it summons.
 */
namespace Veldrun.Game.Battle;

/// <summary>The mortarback: lobs curled-up pebbles at the wall, where they unfold and fight.</summary>
public sealed class EnemyCanon : BaseEnemyRanged
{
    private static readonly Template<BaseEffect> landing = Fx.Impact("dust");

    private static readonly Template<BulletEnemyStone> stonePrefab = Shots.Template("shots/enemy-36",
        () => new BulletEnemyStone { moveSpeed = 5, yOffset = 0, impactPrefab = landing }, radius: 0.45f, spin: 540);

    public EnemyCanon() => timeRelax = 2;

    protected override void ReleaseNormalAttack()
    {
        var stone = PoolingController.Instance.GetBulletFromPool(stonePrefab);
        // Set for each shot, since a pooled stone may still hold an earlier shooter's level.
        stone.SetLevelEnemy(level);
        stone.Active(firePoint, GetNormalAttackData(), target);
    }
}
