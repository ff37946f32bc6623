namespace Veldrun.Game.Battle;

/// <summary>Plays one group of a wave: its enemies enter one after another, from its start time on.</summary>
/// <param name="template">The use of the formation that the group is part of, if it is.</param>
internal sealed class SpawnObjectEnemyFollowLevelDesign(
    ModeCampaign mode, GroupSpawnData group, CampaignSpawnWaveData wave, InfoTemplateWaveData? template = null)
{
    private const float LANE_SCATTER = 0.3f;

    private readonly float timeStartWave = group.timeStart + (template?.timeStartWaveTemplate ?? 0);
    private float timeObject;
    private float timeCurrentSpawnStep;
    private bool isSpawn;
    private int quantityLeft = Math.Max(group.totalMonsters, 1);

    public void Step(float seconds)
    {
        if (quantityLeft == 0) return;
        timeObject += seconds;
        if (!isSpawn && timeObject > timeStartWave)
        {
            isSpawn = true;
            Spawn();
        }

        // The first interval counts the step of the first spawn.
        if (quantityLeft == 0 || !isSpawn) return;
        timeCurrentSpawnStep += seconds;
        if (timeCurrentSpawnStep <= group.intervalSpawn) return;
        timeCurrentSpawnStep = 0;
        Spawn();
    }

    public void Stop() => quantityLeft = 0;

    private void Spawn()
    {
        quantityLeft--;
        SpawnEnemy();
        if (quantityLeft == 0) mode.DoneObjWave();
    }

    private void SpawnEnemy()
    {
        var id = template?.idEnemyWaveTemplate ?? group.id;
        int level = wave.isUseLevelEnemyObj ? wave.levelEnemyNormalInWave : group.level;
        var position = GameController.GetRandomSpawnPosition();
        if (group.lineSpawn != LineSpawn.NONE)
            position.X = GameController.lanes[(int)group.lineSpawn] + Rand.Rules.Range(-LANE_SCATTER, LANE_SCATTER);

        mode.UpdateProgressSpawn();
        if (GameController.SpawnEnemy(id, position, level, group.type) is not { } enemy) return;
        enemy.bounty = mode.GetEnemyBounty();
        mode.CountEnemy(enemy);
        if (BaseEnemy.TypeOf(id) == EnemyType.BOSS) GameData.userData.campaign.PassCampaignBoss((int)id, level);
    }
}
