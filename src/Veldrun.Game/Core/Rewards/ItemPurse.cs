namespace Veldrun.Game.Core;

/// <summary>Keeps a <see cref="Purse"/> at what the player has of an item, whoever changes it.</summary>
public sealed class ItemPurse(Purse purse, ItemType type) : Component
{
    /// <summary>A purse for the header of a screen.</summary>
    public static Purse Of(ItemType type, Action? getMore = null)
    {
        var purse = Ui.Purse(GameData.staticData.items.GetData(type)?.icon ?? Sprite.White, getMore);
        return purse.With(new ItemPurse(purse, type));
    }

    protected override void OnEnable() => LateUpdate();

    // Only gold and gems announce their changes, so the purse looks for itself.
    protected override void LateUpdate() => purse.Amount = ItemUtils.GetQuantityHave(type);
}
