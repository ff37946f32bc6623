/*
 * Keeps the owned turrets by saved key and gives the roster base class the lookups behind its
 * fragment, evolve and summon checks. New turrets, the starting one included, enter through
 * ReceiveTurret, which tests the catalogue and refuses duplicates.
 */
namespace Veldrun.Game.Data;

/// <summary>The saved turrets and their fragments.</summary>
public sealed class UserTurretData : UserRosterData
{
    public Dictionary<string, UserTurret> acquiredTurrets = [];

    protected override string AnalyticsCategory => "turret";

    protected override int CatalogueCount => GameData.staticData.units.turrets.Count;

    public override void InitData()
    {
        var turret = GameConfig.Instance.startingTurret;
        ReceiveTurret((int)turret.id, (int)turret.quality, turret.level);
        isDataChanged = true;
    }

    /// <summary>A miss is logged; to ask whether a turret is owned, use <see cref="UserRosterData.IsAcquired"/>.</summary>
    public UserTurret? GetData(int id) => FindOwned(id).OrLog($"Turret not acquired={id}");

    public UserTurret? GetData(TurretID id) => GetData((int)id);

    /// <summary>
    /// Null when no turret is owned; among equal levels the first one met wins.
    /// </summary>
    public UserTurret? GetHighestLevelTurret() => acquiredTurrets.Values.MaxBy(turret => turret.level);

    public void ReceiveTurret(int id, int quality, int level)
    {
        // An owned turret keeps its level and quality when it is received again, and a level below
        // 1 becomes 1.
        if (FindDefinition(id) != null &&
            acquiredTurrets.TryAdd(id.ToDictionaryKey(), new UserTurret(id, quality, Math.Max(level, 1))))
            isDataChanged = true;
    }

    public void ViewAdsGetTurret(int id) => CountViewedAd(id);

    protected override string GetDataKey() => UserData.DATA_KEY_TURRETS;

    protected override IEnumerable<UserAlly> Owned => acquiredTurrets.Values;

    protected override bool IsPlayableAt(int index, out int id)
    {
        // No turret is filtered out here, so the ready checks walk the whole catalogue.
        id = (int)GameData.staticData.units.turrets[index].id;
        return true;
    }

    protected override UserTurret? FindOwned(int id) => acquiredTurrets.GetValueOrDefault(id.ToDictionaryKey());

    protected override AllyData? FindDefinition(int id) => GameData.staticData.units.GetTurretData(id);
}
