namespace Veldrun.Game.Equipment;

/// <summary>
/// Shows a gear's stats and set bonuses. It changes nothing itself: the unit screen that is showing answers its events.
/// Reach it through <see cref="UIManager.ShowGearInfo"/>.
/// </summary>
public sealed partial class LGearInfo : BaseUI
{
    private int equippedHeroId;
    private int equippedTurretId;
    private int gearId;

    /// <summary>The unit ids name the unit for which the gear is viewed, 0 for none. An unknown gear opens nothing.</summary>
    public void Open(int gearId, int equippedHeroId, int equippedTurretId, bool isActiveBtSell,
        bool isActiveBtOpenInventoryChange,
        bool isActiveBtEquip, bool isActiveBtUnequip, bool isActiveBtReplace)
    {
        if (GameData.staticData.gears.GetGearData(gearId) is not { } gearData) return;
        (this.gearId, this.equippedHeroId, this.equippedTurretId) = (gearId, equippedHeroId, equippedTurretId);
        cellGear.Load(gearData.id);
        (txGearName.Text, txGearSlot.Text) = (gearData.GetName(), GearUtils.GetGearSlotName(gearData.slotType));

        bool isArenaUnlocked = StatsUtils.ShowsTurnBasedValues;
        bool showsArena = isArenaUnlocked && equippedTurretId == 0;
        statCampaignBasic.Show(gearData.campaignModifiers.Select(StatsUtils.DescribeBonus), isArenaUnlocked);
        statArenaBasic.Show(gearData.modifiers.Select(StatsUtils.DescribeBonus), isNamed: true);
        statArenaBasic.Active = showsArena;
        ShowSet(gearData.setData, isArenaUnlocked, showsArena);

        (btSell.Active, btOpenInventoryChange.Active) = (isActiveBtSell, isActiveBtOpenInventoryChange);
        (btEquip.Active, btUnequip.Active, btReplace.Active) = (isActiveBtEquip, isActiveBtUnequip, isActiveBtReplace);
        groupButtons.Active = groupButtons.Children.Any(button => button.Active);
        Present();
    }

    protected override void RegisterListeners() => this.ListenWhileEnabled(EventID.SellGear, Close);

    /// <summary>The first bonus takes two pieces, and each further bonus one more.</summary>
    private static IEnumerable<string> Ladder(List<StatsModifier> bonuses, int worn) => bonuses.Select((bonus, step) =>
        $"<color={(step + 2 <= worn ? "green" : "grey")}>({step + 2}) {StatsUtils.DescribeBonus(bonus)}</color>");

    private void ShowSet(GearSetData set, bool isArenaUnlocked, bool showsArena)
    {
        groupSet.Active = set.campaignSetBonus.Count + set.setBonus.Count > 0;
        int worn = GearUtils.GetNumberGearSameSet(OwnedUnits.Find(equippedHeroId, equippedTurretId)?.GetEquippedGears(), set.id);
        int pieces = set.setBonus.Count + 1;
        txSetName.Text = worn > 0 ? $"{set.GetSetName()} ({worn}/{pieces})" : $"{set.GetSetName()} ({pieces})";
        statCampaignSet.Show(Ladder(set.campaignSetBonus, worn), isArenaUnlocked);
        statArenaSet.Show(Ladder(set.setBonus, worn), isNamed: true);
        (statCampaignSet.Active, statArenaSet.Active) = (set.campaignSetBonus.Count > 0, showsArena && set.setBonus.Count > 0);
    }

    private void Answer(EventID request)
    {
        Close();
        this.PostEvent(request, gearId);
    }

    private void ClickBtOpenInventoryChange()
    {
        Close();
        UIManager.Instance.LoadUI<LGearChange>(UIKey.GEAR_CHANGE)
            ?.Open(GearUtils.SlotOf((GearID)gearId), equippedHeroId, equippedTurretId);
    }

    // Only an overlay stands in front of this popup.
    private void ClickBtSell() => (UIManager.Instance.LoadUI(UIKey.GEAR_SELL, isOverlay: true) as LGearSell)?.Open(gearId);
}
