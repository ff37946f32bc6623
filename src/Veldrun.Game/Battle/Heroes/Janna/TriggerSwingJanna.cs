namespace Veldrun.Game.Battle;

/// <summary>One wing of a phoenix. Like the body, it hits each enemy once in a flight.</summary>
public sealed class TriggerSwingJanna(BulletUltimateJanna phoenix, float length) : SkillArea(new BoxCollider(length, DEPTH))
{
    private const float DEPTH = 0.5f;

    private readonly HashSet<int> impactedUnits = [];

    protected override void OnEnable() => impactedUnits.Clear();

    protected override void OnEnemyEnter(BaseEnemy enemy)
    {
        if (impactedUnits.Add(enemy.battleId)) phoenix.TakeDamageEnemyWing(enemy);
    }
}
