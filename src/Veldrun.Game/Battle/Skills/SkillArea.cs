namespace Veldrun.Game.Battle;

/// <summary>An effect with a shape, which hears of the enemies that enter and leave it, also while it moves.</summary>
public abstract class SkillArea(Collider shape) : BaseEffect
{
    protected override void OnCreate()
    {
        Node.Layer = StaticValue.LAYER_BULLET_PLAYER;
        shape.Entered += other =>
        {
            if (GameController.Instance.GetUnit(other) is BaseEnemy enemy) OnEnemyEnter(enemy);
        };
        shape.Exited += other =>
        {
            if (GameController.Instance.GetUnit(other) is BaseEnemy enemy) OnEnemyExit(enemy);
        };
        Node.Add(shape);
    }

    protected abstract void OnEnemyEnter(BaseEnemy enemy);

    protected virtual void OnEnemyExit(BaseEnemy enemy) { }
}
