namespace Veldrun.Game.Battle;

/// <summary>A shot that does no damage, but leaves a small golem where it meets the castle.</summary>
public sealed class BulletEnemyStone : BaseBullet
{
    private int levelEnemy = 1;

    public void SetLevelEnemy(int level) => levelEnemy = level;

    protected override void Hit(BaseUnit unit) =>
        Reinforcements.Summon(EnemyID.ENEMY_37_GOLEM_BALANCE_TINY, Position, levelEnemy, isCounted: true);
}
