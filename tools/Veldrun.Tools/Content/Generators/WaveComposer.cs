/*
 * Fills a stage's ordinary waves with formations and elites, then adds a boss wave where one is
 * due. The constructor turns the team's damage into a health budget per second and an enemy level,
 * which the waves then spend. The clock, the random source and the last enemy and formation carry
 * over from wave to wave, so waves must be laid out in order, and Compose is meant to run once per
 * instance.
 */
using Veldrun.Engine.Maths;

namespace Veldrun.Tools.Content;

/// <summary>
/// Lays out one stage's waves. Each formation is followed by a pause in proportion to its health, so the pressure stays as
/// planned whichever enemies are drawn; a stage's id seeds its draws.
/// </summary>
internal sealed class WaveComposer
{
    private const float WAVE_SECONDS = 11;
    private const float BREATHER_SECONDS = 2;
    /// <summary>
    /// Limits how many enemies a formation may have, not the pause itself.
    /// </summary>
    private const float LONGEST_PAUSE = 9;
    private const int STAGES_BETWEEN_NEW_ENEMIES = 2;
    private const int FIRST_STAGE_WITH_SPECIALS = 8;
    private const int LARGEST_GROUP_OF_SPECIALS = 3;
    private const float ELITE_PAUSE = 4;
    private const float ESCORT_INTERVAL = 5;
    private const int ESCORTS_PER_FLANK = 4;

    private readonly StagePlan stage;
    private readonly Yardstick yardstick;
    private readonly IReadOnlyList<TemplateWaveData> formations;
    private readonly RandomSource random;
    private readonly float healthPerSecond;
    private readonly int level;

    // Seconds after the start of the wave being laid out at which its next formation is due.
    private float clock = 1;

    /// <summary>
    /// Remembered across waves, so that the next draw can avoid a repeat.
    /// </summary>
    private EnemyID lastEnemy;
    private TemplateWaveData? lastFormation;

    public WaveComposer(StagePlan stage, Yardstick yardstick, IReadOnlyList<TemplateWaveData> formations)
    {
        this.stage = stage;
        this.yardstick = yardstick;
        this.formations = formations;
        // The same sequence of draws gives the same waves. Adding, dropping or reordering a draw
        // changes all that follow it in the stage.
        random = new RandomSource(stage.Id);

        float pressure = CampaignPlan.PRESSURE * stage.Rhythm;
        healthPerSecond = yardstick.TeamDamagePerSecond(stage) * pressure;
        // Reaches its cap at ordinal 44. More enemies share the same budget, so each gets weaker:
        // 70 health per second at 0.7 enemies per second asks for a toughness of 100.
        float enemiesPerSecond = Math.Min(0.55f + 0.015f * stage.Ordinal, 1.2f);
        level = yardstick.LevelFor(stage.Map.Enemies[0], healthPerSecond / enemiesPerSecond);
    }

    /// <summary>The rank and file that the player has met on this map so far.</summary>
    public EnemyID[] KnownEnemies => [.. stage.Map.Enemies.Take(KindsDue)];

    /// <summary>
    /// Stage 1 of the first map has one kind and stage 2 has two; later maps start with two. It can
    /// exceed the number of enemies planned, which Take tolerates.
    /// </summary>
    private int KindsDue => Math.Min(stage.MapIndex, 1) + 1 + stage.Number / STAGES_BETWEEN_NEW_ENEMIES;

    private int WaveCount => stage.IsBoss ? 2 : stage.Ordinal switch { < 8 => 3, < 40 => 4, _ => 5 };

    /// <summary>
    /// Elites go to the last waves, one in each, so this must not exceed WaveCount.
    /// </summary>
    private int EliteCount => stage.Beat switch
    {
        5 or 9 => 1,
        7 => Math.Min(stage.MapIndex, 1) + 1,
        3 when stage.MapIndex >= 2 => 1,
        _ => 0,
    };

    public List<CampaignSpawnWaveData> Compose()
    {
        // The spread lays out these waves at once, before BossWave reads the clock they leave
        // behind.
        List<CampaignSpawnWaveData> waves = [.. Enumerable.Range(0, WaveCount).Select(OrdinaryWave)];
        if (stage.IsBoss) waves.Add(BossWave());
        return waves;
    }

    /// <summary>
    /// Counted from the formation's start: a group that starts at 1 with 4 monsters 0.5 apart ends
    /// at 2.5.
    /// </summary>
    private static float Duration(TemplateWaveData formation) =>
        formation.groups.Max(group => group.timeStart + (group.totalMonsters - 1) * group.intervalSpawn);

    /// <summary>
    /// Only the written times are rounded. The clock stays exact, so errors do not add up.
    /// </summary>
    private static float Tenths(float seconds) => MathF.Round(seconds, 1);

    private CampaignSpawnWaveData OrdinaryWave(int index)
    {
        var wave = new CampaignSpawnWaveData { isUseLevelEnemyObj = true, levelEnemyNormalInWave = level };
        float end = clock + WAVE_SECONDS;
        float lastEntry = 0;

        // A stage that brings in a new enemy opens with it, so that it is met alone.
        var enemy = index == 0 && KindsDue <= stage.Map.Enemies.Length ? KnownEnemies[^1] : DrawEnemy();
        if (index % 2 == 1 && stage.Number >= FIRST_STAGE_WITH_SPECIALS && stage.Map.Specials.Length > 0)
            enemy = random.Pick(stage.Map.Specials);
        // Adds at least one formation. From a clock of 1 the end is 12, and formations are added
        // until the clock reaches 10. The enemy drawn after the last one goes unused, but still
        // advances the random source.
        do
        {
            lastEntry = Math.Max(lastEntry, AddFormation(wave, enemy));
            enemy = DrawEnemy();
        }
        while (clock < end - BREATHER_SECONDS);

        if (index >= WaveCount - EliteCount)
        {
            lastEntry = Math.Max(lastEntry, clock);
            wave.groups.Add(Elite());
            clock += ELITE_PAUSE;
        }
        // What is left of the pause after the last entry passes to the next wave. A clock of 12.5
        // with a last entry at 10 becomes 4.5; if the last enemy enters after the pause is over,
        // it becomes 2.
        clock = Math.Max(clock - lastEntry, 0) + BREATHER_SECONDS;
        return wave;
    }

    /// <summary>Gives the time at which the formation's last enemy enters.</summary>
    private float AddFormation(CampaignSpawnWaveData wave, EnemyID enemy)
    {
        float secondsEach = yardstick.Toughness(enemy, level) / healthPerSecond;
        // At 0.8 seconds each, at most 11 ordinary enemies fit into the longest pause.
        int largest = stage.Map.Specials.Contains(enemy) ? LARGEST_GROUP_OF_SPECIALS : (int)(LONGEST_PAUSE / secondsEach);
        // Lets the smallest formation through even for very tough enemies, so there is something
        // to pick.
        largest = Math.Max(largest, formations.Min(candidate => candidate.EnemyCount));
        var fitting = formations.Where(candidate => candidate.EnemyCount <= largest).ToList();
        // A repeat is allowed only when nothing else fits.
        if (fitting.Count > 1) fitting.Remove(lastFormation!);
        var formation = random.Pick(fitting);

        float start = Tenths(clock);
        wave.listTemplateWave.Add(
            new() { template = formation.name, idEnemyWaveTemplate = enemy, timeStartWaveTemplate = start });
        clock += secondsEach * formation.EnemyCount;
        (lastEnemy, lastFormation) = (enemy, formation);
        return start + Duration(formation);
    }

    /// <summary>
    /// With one or two kinds known, the same enemy may come twice running.
    /// </summary>
    private EnemyID DrawEnemy() => random.Pick(KnownEnemies.Length > 2 ? [.. KnownEnemies.Except([lastEnemy])] : KnownEnemies);

    /// <summary>An elite has eleven times its health, so only the lighter kinds become one.</summary>
    private GroupSpawnData Elite()
    {
        // The first enemy is within its own limit, so the pick has at least one candidate.
        float limit = yardstick.Toughness(stage.Map.Enemies[0], level) * 1.5f;
        return new GroupSpawnData
        {
            id = random.Pick([.. KnownEnemies.Where(enemy => yardstick.Toughness(enemy, level) <= limit)]),
            type = EnemyType.ELITE,
            timeStart = Tenths(clock),
            lineSpawn = (LineSpawn)random.Range((int)LineSpawn.LINE2, (int)LineSpawn.LINE5),
        };
    }

    private CampaignSpawnWaveData BossWave()
    {
        // Stage 10 takes entry 0 and stage 20 entry 1, so the plan needs an entry for each tenth
        // stage.
        var bosses = stage.Map.Bosses[stage.Number / StagePlan.BOSS_INTERVAL - 1];
        // Bosses share one budget: two get half the toughness each.
        float toughness = yardstick.TeamDamagePerSecond(stage) * CampaignPlan.BOSS_SECONDS / bosses.Length;
        // Zip stops at the shorter list, so these lanes serve one or two bosses.
        LineSpawn[] lanes = bosses.Length == 1 ? [LineSpawn.LINE3] : [LineSpawn.LINE2, LineSpawn.LINE4];
        var wave = new CampaignSpawnWaveData { isBoss = true, quantityBoss = bosses.Length };
        foreach (var (boss, lane) in bosses.Zip(lanes))
        {
            wave.groups.Add(new GroupSpawnData
            {
                id = boss,
                type = EnemyType.BOSS,
                level = yardstick.LevelFor(boss, toughness),
                timeStart = Tenths(clock + wave.groups.Count * ESCORT_INTERVAL),
                lineSpawn = lane,
            });
        }
        // The flanks alternate: one spawns 5, 15, 25 and 35 seconds after the clock's value here,
        // the other at 10, 20, 30 and 40.
        foreach (var flank in (LineSpawn[])[LineSpawn.LINE0, LineSpawn.LINE6])
        {
            clock += ESCORT_INTERVAL;
            wave.groups.Add(new GroupSpawnData
            {
                id = stage.Map.Enemies[0],
                level = level,
                timeStart = Tenths(clock),
                intervalSpawn = ESCORT_INTERVAL * 2,
                totalMonsters = ESCORTS_PER_FLANK,
                lineSpawn = flank,
            });
        }
        return wave;
    }
}
