namespace Veldrun.Game.Home;

/// <summary>The tabs of Home, from left to right.</summary>
public enum HomeMenuType
{
    CAMPAIGN = 0,
    UPGRADE = 1,
    MISSIONS = 2,
    CHALLENGE = 3,
    SHOP = 4,
}
