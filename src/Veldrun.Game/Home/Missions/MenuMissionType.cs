namespace Veldrun.Game.Home;

/// <summary>The views of the missions tab. There are no weekly missions, so that view has no tab.</summary>
public enum MenuMissionType
{
    DAILY = 0,
    WEEKLY = 1,
    ACHIEVEMENT = 2,
}
