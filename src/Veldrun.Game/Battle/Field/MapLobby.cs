namespace Veldrun.Game.Battle;

/// <summary>The ground of the idle battle behind Home.</summary>
public sealed class MapLobby : Component
{
    public required BaseCastle castle { get; init; }

    /// <summary>The heights at which enemies walk in.</summary>
    public required Vector3[] lanes { get; init; }

    /// <summary>The enemies that come here, each with its template.</summary>
    public required IReadOnlyList<(EnemyID Id, ITemplate<BaseEnemy> Prefab)> enemyPrefabs { get; init; }

    public static string PathOf(int mapIndex) => $"{StaticValue.PATH_PREFAB_MAP_LOBBY}{mapIndex + 1}";
}
