namespace Veldrun.Game.Upgrade;

/// <summary>
/// What the upgrade screens last showed. It outlives the Home scene, so that they open where the player left them.
/// </summary>
internal sealed class UpgradeSelection
{
    public MenuUpgradeType view;
    public int heroId = (int)HeroID.SOSUKE;
    public int turretId = (int)TurretID.BALISTA;
    public UpgradeTab turretTab;
    public List<int> sortedHeroIds = [];

    public static UpgradeSelection Current => PerRun<UpgradeSelection>.Value;
}
