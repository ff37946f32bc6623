/*
 * Files each quality's definition under the quality that the entry itself names.
 */
namespace Veldrun.Game.Data;

/// <summary>The twelve qualities.</summary>
public sealed class StaticUnitQualityData : Catalogue<Quality, UnitQualityData>
{
    protected override Quality IdOf(UnitQualityData entry) => entry.quality;
}
