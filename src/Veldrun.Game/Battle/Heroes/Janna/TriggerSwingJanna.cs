namespace Veldrun.Game.Battle.Heroes.Janna;

/// <summary>One wing of a phoenix.</summary>
public sealed class TriggerSwingJanna(BulletUltimateJanna phoenix, float length) : SkillArea(new BoxCollider(length, DEPTH))
{
    private const float DEPTH = 0.5f;

    protected override void OnEnemyEnter(BaseEnemy enemy) => phoenix.TakeDamageEnemyWing(enemy);
}
