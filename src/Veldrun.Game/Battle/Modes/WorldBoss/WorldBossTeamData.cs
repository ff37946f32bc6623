namespace Veldrun.Game.Battle;

/// <summary>The line-up that made a world boss score.</summary>
public sealed class WorldBossTeamData
{
    public SimpleAllyData? turret;
    public List<SimpleAllyData> heroes = [];
}
