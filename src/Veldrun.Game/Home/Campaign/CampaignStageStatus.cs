namespace Veldrun.Game.Home;

/// <summary>Where a stage stands in the player's progress.</summary>
public enum CampaignStageStatus
{
    Passed = 0,
    Battling = 1,
    Locked = 2,
}
