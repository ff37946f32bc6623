/*
 * Load builds one catalogue for each kind of definition and a single castle, and the getters then
 * answer by id or by quality. Turrets, enemies and qualities are asked of their catalogues on each
 * call, while heroes pass through a dictionary that keeps the first answer for each id.
 */
namespace Veldrun.Game.Data;

/// <summary>The definitions of all heroes, turrets, enemies and qualities, and of the castle.</summary>
public sealed class StaticUnitData
{
    public const string PATH_STATIC_HERO_DATA = "Scriptable Objects/Heroes";
    public const string PATH_STATIC_ENEMY_DATA = "Scriptable Objects/Enemies";
    public const string PATH_STATIC_TURRET_DATA = "Scriptable Objects/Turrets";
    public const string PATH_STATIC_CASTLE_DATA = "Scriptable Objects/Castle/CastleData";
    public const string PATH_STATIC_UNIT_QUALITY_DATA = "Scriptable Objects/Unit Quality";

    /// <summary>
    /// A stored null is an answer as well, so a hero added to the catalogue after a failed lookup
    /// would still come back as null from GetHeroData.
    /// </summary>
    private readonly Dictionary<HeroID, HeroData?> cachedHeroData = [];

    public required StaticHeroData heroes { get; init; }
    public required StaticTurretData turrets { get; init; }
    public required StaticEnemyData enemies { get; init; }
    public required CastleData castle { get; init; }
    public required StaticUnitQualityData qualityData { get; init; }

    /// <summary>
    /// Locked heroes and turrets are dropped before sorting, so a lookup by id finds none of them.
    /// Enemies and qualities keep the order in which they were loaded.
    /// </summary>
    public static StaticUnitData Load() => new()
    {
        heroes = [.. Resources.LoadAll<HeroData>(PATH_STATIC_HERO_DATA).Where(hero => !hero.isLocked).OrderBy(hero => hero.id)],
        enemies = [.. Resources.LoadAll<EnemyData>(PATH_STATIC_ENEMY_DATA)],
        turrets = [.. Resources.LoadAll<TurretData>(PATH_STATIC_TURRET_DATA)
            .Where(turret => !turret.isLocked).OrderBy(turret => turret.id)],
        castle = Resources.Load<CastleData>(PATH_STATIC_CASTLE_DATA),
        qualityData = [.. Resources.LoadAll<UnitQualityData>(PATH_STATIC_UNIT_QUALITY_DATA)],
    };

    /// <summary>A miss is remembered too, so that it is reported once.</summary>
    public HeroData? GetHeroData(HeroID id) =>
        cachedHeroData.TryGetValue(id, out var hero) ? hero : cachedHeroData[id] = heroes.GetData(id);

    /// <summary>
    /// The cast leads into the cached lookup, so both overloads share one answer per id.
    /// </summary>
    public HeroData? GetHeroData(int id) => GetHeroData((HeroID)id);

    public TurretData? GetTurretData(TurretID id) => turrets.GetData(id);

    public TurretData? GetTurretData(int id) => turrets.GetData(id);

    public EnemyData? GetEnemyData(EnemyID id) => enemies.GetData(id);

    public EnemyData? GetEnemyData(int id) => enemies.GetData(id);

    public UnitQualityData? GetQualityData(Quality quality) => qualityData.GetData(quality);
}
