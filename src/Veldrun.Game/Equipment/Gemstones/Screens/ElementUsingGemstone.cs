/*
 * Shows the gemstone in one socket, with its level and bonus, and reports a click on the remove
 * button with the slot number fixed at construction. Load fills it, and NONE leaves it half faded
 * without a button. ActiveEffect must follow the Load that brought the gemstone, because it takes
 * the flash colour from it.
 */
namespace Veldrun.Game.Equipment;

/// <summary>One socket of the unit shown on the gemstone screen.</summary>
public sealed class ElementUsingGemstone(int slotIndex, Action<int> removeAction) : View
{
    private Widget socket = null!;
    private Picture icGemstone = null!;
    private Label txDescription = null!;
    private KitButton btRemove = null!;
    /// <summary>
    /// Null for an empty socket; kept so that ActiveEffect can find the colour.
    /// </summary>
    private GemstoneData? gemstoneData;

    public void Load(GemstoneID id, StatsFold fold)
    {
        gemstoneData = id == GemstoneID.NONE ? null : GameData.staticData.gemstones.GetData(id);
        (icGemstone.Sprite, btRemove.Active, Alpha) =
            (gemstoneData?.icon, id != GemstoneID.NONE, id == GemstoneID.NONE ? 0.5f : 1);
        txDescription.Text = gemstoneData == null
            ? Loc.Get("Empty")
            : Loc.Format("Lv.{0}: {1}", gemstoneData.level, gemstoneData.GetDescription(fold));
    }

    /// <summary>Marks the arrival of a gemstone.</summary>
    public void ActiveEffect()
    {
        icGemstone.PopIn();
        socket.Burst("gem-flash", 0.6f, gemstoneData?.typeData.textColor);
    }

    protected override Widget Layout() => Ui.Panel(Surface.Plate,
        socket = Ui.Medallion(icGemstone = Ui.Icon(null), Extent.CELL - Space.MEDIUM).At(Spot.Center),
        txDescription = Ui.Text(Lettering.Label).Wrapping().High(Extent.SMALL + Space.SMALL),
        btRemove = Ui.IconButton("ui/close", Extent.SMALL).Pinned(Spot.TopRight, Space.TINY)
            .With(button => button.IsSilent = true).OnClick(() => removeAction(slotIndex))
    ).Gapped(Space.NONE);
}
