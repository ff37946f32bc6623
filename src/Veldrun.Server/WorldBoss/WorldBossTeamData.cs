namespace Veldrun.Server.WorldBoss;

/// <summary>The line-up that set a score.</summary>
internal sealed record WorldBossTeamData(WorldBossTeamData.Ally? Turret = null, List<WorldBossTeamData.Ally>? Heroes = null)
{
    internal sealed record Ally(int Id, int Level, int Quality);
}
