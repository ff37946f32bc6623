/*
 * Files each item definition under its own type, so that a saved item number can be looked up.
 */
namespace Veldrun.Game.Data;

/// <summary>The catalogue of item definitions.</summary>
public sealed class StaticItemData : Catalogue<ItemType, ItemData>
{
    public const string PATH = "Scriptable Objects/Items";

    public StaticItemData(IEnumerable<ItemData> assets) => AddRange(assets);

    protected override ItemType IdOf(ItemData entry) => entry.type;
}
