/*
 * Registers factories for two views and, for each turret id except NONE, a lobby model under its
 * template path; the turret's data is looked up only when its factory runs.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>Makes the upgrade screens and their models known.</summary>
public static class UpgradeSetup
{
    public static void Register()
    {
        UIManager.Register(UIKey.HERO_INFO, () => new LHeroInfo());
        UIManager.Register(UIKey.INFO_STATS, () => new LInfoStats());
        foreach (int id in Enum.GetValues<TurretID>().Where(id => id != TurretID.NONE))
        {
            Templates.Register(GameUtils.TemplatePath(GameUtils.PATH_PREFAB_TURRETS_LOBBY, id),
                () => new TurretLobby(GameData.staticData.units.GetTurretData(id)!));
        }
    }
}
