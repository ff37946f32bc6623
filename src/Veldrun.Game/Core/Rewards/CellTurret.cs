/*
 * Supplies the turret lookup by which CellUnit draws its face.
 */
namespace Veldrun.Game.Core;

/// <inheritdoc/>
public sealed class CellTurret(float extent = Extent.CELL) : CellUnit<TurretID>(extent)
{
    protected override AllyData? Find(TurretID id) => GameData.staticData.units.GetTurretData(id);
}
