/*
 * Switches the popup between chests. Open can be called from outside or by a tap on a chest, and
 * refreshes everything that depends on the type before presenting the popup.
 */
namespace Veldrun.Game.Shop;

/// <summary>Shows what each chest can give, and opens it once or ten times.</summary>
public sealed partial class LChestDetail : BaseUI
{
    private ChestDetailType curChestType;

    public void Open(ChestDetailType chestType)
    {
        curChestType = chestType;
        foreach (var (i, view) in views.Index())
        {
            view.Active = i == (int)chestType;
            chests[i].Highlight(view.Active);
        }
        cells.Load(views[(int)chestType].GetContents(), (cell, reward) =>
        {
            cell.Load(reward);
            // A quantity of one is left unlabelled.
            cell.Quantity.Active = reward.quantity > 1;
        });
        groupWishlist.Active = banner.Active = chestType == ChestDetailType.HEROES;
        // The grid now holds another list, so it starts from the top again.
        scroll.Offset = 0;
        Present();
    }

    private void OnClickChest(ChestDetailType type)
    {
        if (type != curChestType) Open(type);
    }
}
