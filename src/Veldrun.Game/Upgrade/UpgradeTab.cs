namespace Veldrun.Game.Upgrade;

/// <summary>The tabs below a hero or turret.</summary>
public enum UpgradeTab
{
    INFO = 0,
    GEMSTONES = 1,
    GEARS = 2,
}
