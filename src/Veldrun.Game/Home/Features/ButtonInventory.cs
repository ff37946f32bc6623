namespace Veldrun.Game.Home;

/// <summary>Opens the inventory, and is dotted while something in it is worth using.</summary>
public sealed class ButtonInventory() : BaseFeatureButton(Loc.Key("Bag"), "icons/bag", UIKey.INVENTORY)
{
    protected override bool HasNews =>
        GameData.staticData.items
            .Exists(item => item is { isUseable: true, isNotify: true } && ItemUtils.GetQuantityHave(item.type) > 0);

    protected override (string Name, int Id)? Tracking => ("inventory", 6);
}
