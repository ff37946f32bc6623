namespace Veldrun.Game.Battle;

/// <summary>An enemy of the idle battle: it walks to the left, hurts nobody and dies without a sound or a reward.</summary>
public class EnemyIdle : BaseEnemy
{
    public float healthShare = 1;

    public override void Die()
    {
        base.Die();
        ActiveGroundShade(false);
    }

    protected override void LoadStaticModifiers() => AddModifier(StatsModifierType.MAX_HP_PERCENT, healthShare - 1);

    protected override void UpdateMove()
    {
        if (currentState == UnitState.MOVE) Position = Position.Offset(-stats.moveSpeed * Time.Delta, 0);
    }

    protected override void ReleaseNormalAttack() { }

    protected override void ShowTextDamage(in BattleNote<BaseUnit> hit) { }

    protected override void PlaySfxDie() { }
}
