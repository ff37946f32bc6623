namespace Veldrun.Game.Upgrade;

/// <inheritdoc/>
public sealed class TurretGrowth(int id) : AllyGrowth(id)
{
    public override TurretData Definition => GameData.staticData.units.GetTurretData(Id)!;

    public override UserTurret? Owned => Roster.acquiredTurrets.GetValueOrDefault(Id.ToDictionaryKey());

    public override UserTurretData Roster => GameData.userData.turrets;

    protected override string Kind => "turret";

    /// <summary>Every turret, the owned ones first and the strongest of them in front.</summary>
    public static List<TurretGrowth> InListOrder() => [.. GameData.staticData.units.turrets
        .Select(turret => new TurretGrowth((int)turret.id))
        .OrderByDescending(turret => (turret.Owned != null, turret.Level, turret.Quality))];

    /// <summary>Its stats with all it wears and the player's talents.</summary>
    public Stats GetStats() =>
        (Owned is { } turret ? new BattleTurretData(turret) : new BattleTurretData(Id, quality: 0, level: 1))
        .GetStats(GameData.userData.GetOtherModifiers());

    public override void CountAd() => Roster.ViewAdsGetTurret(Id);

    protected override void Receive() => Roster.ReceiveTurret(Id, quality: 0, level: 1);
}
