namespace Veldrun.Game.Battle;

/// <summary>The enemies that other enemies bring onto the field.</summary>
public static class Reinforcements
{
    /// <param name="isCounted">It holds up the win of a campaign stage. No other mode counts summons.</param>
    public static void Summon(EnemyID id, Vector3 position, int level, bool isCounted, EnemyType type = EnemyType.NORMAL)
    {
        var enemy = GameController.SpawnEnemy(id, position, Math.Max(level, 1), type);
        if (enemy != null && isCounted && GameController.Instance.mode is ModeCampaign campaign) campaign.CountEnemy(enemy);
    }
}
