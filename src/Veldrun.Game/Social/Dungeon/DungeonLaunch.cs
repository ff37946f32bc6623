namespace Veldrun.Game.Social;

/// <summary>Team selection for a dungeon battle: each hero brings the health it has left in this run, and the fallen stay out.</summary>
public sealed class DungeonLaunch : TeamLaunchTB
{
    public override bool KeepsWounds => true;

    public override float HealthOf(int heroId) => GameData.userData.challenges.GetDungeonHeroHpPercent(heroId);
}
