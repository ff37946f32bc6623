namespace Veldrun.Game.Upgrade;

/// <summary>Why a step of growth cannot be taken. A refused step changes nothing.</summary>
public enum Refusal
{
    None,

    /// <summary>There is no such step: the cap is reached, or the unit is already (or not yet) owned.</summary>
    Unavailable,
    CastleLevel,
    TeamLevel,
    CampaignStage,
    Fragments,
    Resources,
    Gems,
}
