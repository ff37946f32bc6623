namespace Veldrun.Game.Upgrade;

/// <summary>The views of the upgrade tab.</summary>
public enum MenuUpgradeType
{
    HEROES = 0,
    TURRETS = 1,
    CASTLE = 2,
    TALENT = 3,
}
