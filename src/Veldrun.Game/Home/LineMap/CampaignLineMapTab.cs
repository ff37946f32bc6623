namespace Veldrun.Game.Home;

/// <summary>The tabs of the line map.</summary>
public enum CampaignLineMapTab
{
    ALL = 0,
    STAR_3 = 1,
    STAR_2 = 2,
    STAR_1 = 3,
}
