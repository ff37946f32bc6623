/*
 * Lets the player pick a gear and a quantity, then forges and shows the result. A tab loads its
 * list and selects the first gear; a selection sets the largest quantity; and SetQuantity redraws
 * everything that depends on gear, quantity or stock. Costs and limits are computed from the
 * current stock on each read, so any change of stock must be followed by SetQuantity to bring the
 * screen up to date.
 */
namespace Veldrun.Game.Equipment;

/// <summary>The forge, where three spare gears and some gold become one gear of the next set.</summary>
public sealed partial class LGearForge : BaseUI
{
    private const int MATERIALS = StaticValue.QUANTITY_MATERIAL_GEAR_FORGE;

    private GearData gearForgeData = null!;
    private int quantityForge;
    private bool isForging;

    private static UserGearData Stock => GameData.userData.gears;

    private GearSlotType curTab => (GearSlotType)tabs.SelectedIndex;
    private int quantityMaterialHave => Stock.GetQuantityAvailableEquip(gearForgeData.materialGearID);
    private int quantityMaterialNeed => quantityForge * MATERIALS;
    /// <summary>
    /// Limited by material alone, not gold. With three per piece, 7 spare give 7 / 3 = 2. With 2
    /// spare the division gives 0, which is raised to 1 so that the screen still shows the cost of
    /// one piece, as 2/3.
    /// </summary>
    private int QuantityMax => Math.Max(1, quantityMaterialHave / MATERIALS);
    private int goldNeed => Workshop.GoldToForge(gearForgeData, quantityForge);
    private bool HasGold => ItemUtils.GetQuantityHave(ItemType.GOLD) >= goldNeed;
    private bool HasMaterial => quantityMaterialHave >= quantityMaterialNeed;

    /// <summary>
    /// This handler has the only call to ReloadListGears, so the list and the first selection
    /// depend on a tab being selected.
    /// </summary>
    protected override void RegisterListeners() => tabs.Selected += _ => ReloadListGears();

    protected override void OnEnable() => tabs.SelectedIndex = (int)GearSlotType.WEAPON;

    private void ReloadListGears()
    {
        // Gears without a material can't be forged and are left out. Each tab needs at least one
        // that can, because the first entry is selected without a check.
        List<GearData> listGears = [.. GameData.staticData.gears.inventory
            .Where(gear => gear.slotType == curTab && gear.materialGearID != GearID.NONE).OrderBy(gear => gear.id)];
        elements.Load(listGears, (element, gear) => element.Load(gear));
        Select(listGears[0]);
    }

    private void OnChangeElementForge(GearData gear)
    {
        // A click on the gear already chosen keeps the quantity the player has set, which Select
        // would put back to the maximum.
        if (gear == gearForgeData) return;
        Select(gear);
        cellGearForge.Pulse(0.1f);
    }

    private void Select(GearData gear)
    {
        gearForgeData = gear;
        SetQuantity(QuantityMax);
    }

    private void SetQuantity(int quantity)
    {
        // QuantityMax is at least 1, so the range is valid even without material.
        quantityForge = Math.Clamp(quantity, 1, QuantityMax);
        ReloadInfo();
    }

    private void ReloadInfo()
    {
        foreach (var element in elements.Shown)
        {
            element.Highlight(element.id == gearForgeData.id);
            element.CheckNotify();
        }
        foreach (var (slot, tab) in tabs.Tabs.Index()) tab.Dot.Active = Stock.IsNotifyForge((GearSlotType)slot);
        ReloadMaterials();
    }

    private void ReloadMaterials()
    {
        (txGearName.Text, txGearStats.Text) = (gearForgeData.GetName(), gearForgeData.GetSummary());
        cellGearForge.Load(RewardData.Gear(gearForgeData.id, 0));
        cellGearMaterial.Load(RewardData.Gear(gearForgeData.materialGearID, 0), isClickable: false);
        cellGold.Load(new RewardData(ItemType.GOLD, 0), isClickable: false);
        txMaterial.ShowCost(quantityMaterialNeed, HasMaterial);
        // Comes after ShowCost so that the held and needed amounts are the text that stays.
        txMaterial.Text = $"{quantityMaterialHave}/{quantityMaterialNeed}";
        txGoldNeed.ShowCost(goldNeed, HasGold);
        stepper.Label.Text = $"{quantityForge}";
        (stepper.Minus.Interactable, stepper.Plus.Interactable) = (quantityForge > 1, quantityForge < QuantityMax);
    }

    private void ClickBtForge()
    {
        if (isForging) return;
        // Forging is settled before the hammer moves; the animation only delays the reward popup.
        if (!Workshop.TryForge(gearForgeData, quantityForge))
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
            return;
        }
        // Taken before SetQuantity, which may lower quantityForge. Forging 2 from 7 leaves 1
        // material and a quantity of 1, yet the popup must still say 2.
        var forged = RewardData.Gear(gearForgeData.id, quantityForge);
        SetQuantity(QuantityMax);

        // Blocks another forging until the blows end. Strike runs its callback even if the screen
        // closes, so the flag is cleared in that case too.
        isForging = true;
        anvil.Strike(() =>
        {
            isForging = false;
            UIManager.Instance.ShowRewards(forged);
        });
    }

    private void ClickBtOpenChestDetail()
    {
        if (UIManager.Instance.LoadUI<LChestDetail>(UIKey.CHEST_DETAIL) is not { } chest) return;
        chest.Open(ChestDetailType.GEARS);
        // What the chest gave may be material.
        chest.Deactivated += () => AtEndOfFrame(() => SetQuantity(QuantityMax));
    }
}
