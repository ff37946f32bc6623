/*
 * Builds the team for a trial battle and stores it in the shared DynamicValue.Current. Both public
 * methods choose the units and hand them to Prepare, which adds a castle at its maximum levels and
 * replaces the previous team, trial flag and game mode.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>The fixed line-ups with which any hero or turret can be tried, owned or not.</summary>
public static class Trial
{
    private const int UNIT_LEVEL = 200;
    private const int ESCORT_LEVEL = 101;
    private const int HERO_SLOT = 1;

    public static void PrepareHero(int heroId, int outfitId) => Prepare(
        new BattleTurretData((int)TurretID.BALISTA, (int)Quality.LEGENDARY, ESCORT_LEVEL),
        new BattleHeroData(heroId, outfitId, (int)Quality.MYTHIC, UNIT_LEVEL));

    public static void PrepareTurret(int turretId) =>
        Prepare(new BattleTurretData(turretId, (int)Quality.MYTHIC, UNIT_LEVEL), hero: null);

    private static void Prepare(BattleTurretData turret, BattleHeroData? hero)
    {
        var castle = new BattleCastleData(
            StaticValue.MAX_LEVEL_UPGRADE_CASTLE, UserCastleData.MAX_MP_LEVEL, UserCastleData.MAX_REGEN_MP_LEVEL);
        var run = DynamicValue.Current;
        run.playerTeamData = new TeamData { castle = castle, turret = turret };
        // A turret trial passes null: no hero is placed, and isTrialHero below becomes false even
        // after an earlier hero trial.
        if (hero != null) run.playerTeamData.heroes[HERO_SLOT] = hero;
        (run.isTrialHero, run.curGameMode) = (hero != null, GameMode.TRIAL);
    }
}
