/*
 * Binds the shared ally rules to the turret catalogue, its level costs and the saved turret
 * section, and weighs gemstones by real-time battle power only.
 */
namespace Veldrun.Game.Data;

/// <summary>One turret that the player owns.</summary>
public sealed class UserTurret : UserAlly
{
    public UserTurret(int id, int quality, int level)
    {
        this.id = id;
        this.quality = quality;
        // Stored as given, unlike in UserHero; ReceiveTurret raises it to 1 beforehand.
        this.level = level;
    }

    public TurretData staticData => GameData.staticData.units.GetTurretData(id)!;

    public override AllyLevelUpCostData LevelUpCosts => GameData.staticData.turretLevelUpCost;

    protected override BaseUserData Section => GameData.userData.turrets;

    protected override string AnalyticsType => "turrets";

    public List<GemstoneID> AutoEquipGemstones() => SocketBestGemstones(StatsFold.RealTime, GameData.staticData.units.GetTurretData(id));
}
