namespace Veldrun.Game.Equipment;

/// <summary>The player's heroes and turrets, as wearers of gear and gemstones.</summary>
internal static class OwnedUnits
{
    /// <summary>The heroes and then the turrets, each in the order they were acquired.</summary>
    public static List<UserAlly> All() =>
        [.. GameData.userData.heroes.acquiredHeroes.Values, .. GameData.userData.turrets.acquiredTurrets.Values];

    /// <summary>The hero or, when its id is 0, the turret; null when it is not owned.</summary>
    public static UserAlly? Find(int heroId, int turretId) => heroId != 0
        ? GameData.userData.heroes.acquiredHeroes.GetValueOrDefault(heroId.ToDictionaryKey())
        : GameData.userData.turrets.acquiredTurrets.GetValueOrDefault(turretId.ToDictionaryKey());
}
