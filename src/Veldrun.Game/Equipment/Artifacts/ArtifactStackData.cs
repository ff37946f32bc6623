namespace Veldrun.Game.Equipment;

/// <summary>Equal artifacts that a screen shows in one cell.</summary>
public sealed class ArtifactStackData
{
    public int idSource;

    /// <summary>The inventory id of the first of them.</summary>
    public int idInventory;

    public int exp;
    public int quantity;
    public int equippedHeroId;
    public List<int> stackIds = [];
}
