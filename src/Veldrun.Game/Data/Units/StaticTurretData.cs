/*
 * Finds turrets by their own id and draws a random one of a tier for a summon, or null when the
 * tier has none.
 */
namespace Veldrun.Game.Data;

/// <summary>The playable turrets, by rising id.</summary>
public sealed class StaticTurretData : Catalogue<TurretID, TurretData>
{
    public List<TurretData> GetSummonPoolTurrets(Tier tier) => FindAll(turret => turret.tier == tier);

    public TurretData? GetSummonRandomTurretID(Tier tier) =>
        GetSummonPoolTurrets(tier) is { Count: > 0 } pool ? Rand.Rules.Pick(pool) : null;

    protected override TurretID IdOf(TurretData entry) => entry.id;
}
