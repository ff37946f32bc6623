/*
 * Builds the gear popup: the cell and names, the gear's own stats, the set bonuses and a row of
 * buttons. Open fills the blocks and decides which of them and which buttons show. Equip, Unequip
 * and Replace only close the popup and post an event with the gear's id, while Sell and Change
 * open other screens.
 */
namespace Veldrun.Game.Equipment;

public sealed partial class LGearInfo
{
    private CellGear cellGear = null!;
    private Label txGearName = null!, txGearSlot = null!, txSetName = null!;
    /// <summary>
    /// The campaign blocks take campaignModifiers and campaignSetBonus, the arena blocks modifiers
    /// and setBonus. Arena blocks are hidden for a turret or while arena values are locked.
    /// </summary>
    private GearStatBlock statCampaignBasic = null!, statArenaBasic = null!, statCampaignSet = null!, statArenaSet = null!;
    /// <summary>
    /// Each group is hidden as a whole when it would be empty: groupSet if the set has no bonuses,
    /// groupButtons if no button is active.
    /// </summary>
    private Widget groupSet = null!, groupButtons = null!;
    private TextButton btOpenInventoryChange = null!, btSell = null!, btReplace = null!, btEquip = null!, btUnequip = null!;

    protected override Widget Layout() => Ui.Popup("Gear", Back,
        Ui.Stack(Ui.Rays(), cellGear = new CellGear(Extent.LARGE)).Padded(0, Space.SMALL),
        Ui.Column(txGearName = Ui.Text(Lettering.Title.Gold), txGearSlot = Ui.Paragraph()).Gapped(Space.NONE),
        Ui.Row(statCampaignBasic = Campaign(), statArenaBasic = Arena()).Gapped(Space.SMALL),
        groupSet = Ui.Column(
            txSetName = Ui.Paragraph(),
            Ui.Row(statCampaignSet = Campaign(), statArenaSet = Arena()).Gapped(Space.SMALL)).Gapped(Space.SMALL),
        groupButtons = Ui.Row(
            btSell = Ui.Button("Sell", Tone.Danger, "icons/sell").OnClick(ClickBtSell),
            btUnequip = Ui.Button("Unequip", Tone.Danger).OnClick(() => Answer(EventID.UnequipGear)),
            btOpenInventoryChange = Ui.Button("Change", Tone.Secondary).OnClick(ClickBtOpenInventoryChange),
            btEquip = Ui.Button("Equip").OnClick(() => Answer(EventID.EquipGear)),
            btReplace = Ui.Button("Replace").OnClick(() => Answer(EventID.ReplaceGear))));

    /// <summary>
    /// Builds a new block on each call, as the gear's own stats and its set bonuses need one each.
    /// </summary>
    private static GearStatBlock Campaign() => new GearStatBlock("Campaign", "icons/flag").Fills();

    private static GearStatBlock Arena() => new GearStatBlock("Arena", "icons/arena").Fills();
}
