/*
 * Supplies the hero lookup by which CellUnit draws its face.
 */
namespace Veldrun.Game.Core;

/// <inheritdoc/>
public sealed class CellHero(float extent = Extent.CELL) : CellUnit<HeroID>(extent)
{
    protected override AllyData? Find(HeroID id) => GameData.staticData.units.GetHeroData(id);
}
