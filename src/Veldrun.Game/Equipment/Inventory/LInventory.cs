/*
 * Runs the inventory's state: the remembered tab, the selected reward and the number to use.
 * Switching a tab or receiving a listened event leads to ReloadElements, which either hands over
 * to the artifacts page or refills the grid and clears the selection. A click on an element goes
 * to Select, which refreshes the plate and starts the count through SetCountUse. Keep that order,
 * since Select reads the elements that the reload has just put in place.
 */
namespace Veldrun.Game.Equipment;

/// <summary>Lists everything the player holds, and uses it or leads to where it is used.</summary>
public sealed partial class LInventory : BaseUI
{
    private const int BIG_STEP = 10;

    private RewardData? selected;
    /// <summary>
    /// Change it through SetCountUse, which clamps it and keeps the label and the Use button in
    /// step.
    /// </summary>
    private int countUse;

    /// <summary>The tab that it was left on, and opens on.</summary>
    public static InventoryTab curTab { get => PerRun<Memory>.Value.tab; set => PerRun<Memory>.Value.tab = value; }

    private int countMax => selected == null ? 0 : ItemUtils.GetQuantityHave(selected.type);

    protected override void RegisterListeners()
    {
        tabs.Selected += OnSwitchTab;
        // The reload waits for the end of the frame, so it reads the holdings after the rest of
        // the frame's work.
        foreach (var change in new[] { EventID.UseRewardChoice, EventID.ForgeGear, EventID.SellGear, EventID.ClosePopupGemstone })
            this.ListenWhileEnabled(change, () => AtEndOfFrame(ReloadElements));
        foreach (var change in new[]
                 {
                     EventID.SummonArtifact, EventID.LevelUpArtifact, EventID.DismantleArtifact, EventID.UnlockArtifact,
                     EventID.UpgradeUniversalArtifact, EventID.EquipArtifact, EventID.UnequipArtifact,
                 })
            this.ListenWhileEnabled(change, () => AtEndOfFrame(ReloadElements));
    }

    protected override void OnEnable()
    {
        tabs.Tabs[(int)InventoryTab.GEMSTONES].Active =
            GameData.userData.campaign.HasReached(GameConfig.Instance.stageUnlockGemstone);
        // Nothing else here loads the list, so the first fill relies on this assignment raising
        // Selected, which runs OnSwitchTab.
        tabs.SelectedIndex = (int)curTab;
    }

    private void OnSwitchTab(int index)
    {
        (curTab, scroll.Offset) = ((InventoryTab)index, 0);
        // curTab must be set by now, because the reload reads it to choose the contents.
        ReloadElements();
    }

    private void ReloadElements()
    {
        bool isArtifacts = curTab == InventoryTab.ARTIFACTS;
        (itemsPage.Active, itemPlate.Active, artifactsPage.Parent!.Active) = (!isArtifacts, !isArtifacts, isArtifacts);
        tabs.Tabs[(int)InventoryTab.ARTIFACTS].Dot.Active = GameData.userData.artifacts.IsNotifyExchangeFragment();
        if (isArtifacts)
        {
            // The steps below serve the items page only, which is hidden here.
            artifactsPage.Reload();
            return;
        }

        var contents = InventoryContents.Of(curTab);
        elements.Load(contents, (element, reward) =>
        {
            element.Load(reward);
            element.SetNotify(curTab == InventoryTab.MISC && reward.Definition is { isUseable: true, isNotify: true });
        });
        btGoCombineGemstone.Active = curTab == InventoryTab.GEMSTONES;
        btGoForge.Active = curTab == InventoryTab.GEARS;
        objNotifyForge.Active = btGoForge.Active && Enum.GetValues<GearSlotType>().Any(GameData.userData.gears.IsNotifyForge);
        // The old reward may be used up or belong to another tab, so the selection is cleared.
        // This must follow elements.Load, as Select looks at the shown elements to tell whether
        // the tab is empty.
        Select(null);
        // The layout is brought up to date first, because the next line reads the scroll's size.
        scroll.LayoutNow();
        // The height left for slots is the scroll's height less its padding and the inset of
        // Space.SMALL at top and bottom, which Layout sets.
        slots.Fill(contents.Count, scroll.Size.Y - scroll.Padding.Total.Y - Space.SMALL * 2);
    }

    /// <summary>
    /// A gear opens its own popup and is not selected, so the plate keeps its hint on that tab.
    /// Elsewhere, a second click on the selected reward clears it.
    /// </summary>
    private void OnClickElement(RewardData reward)
    {
        if (reward.Detail is RewardGearDetail gear) UIManager.Instance.ShowGearInfo((int)gear.id, isActiveBtSell: true);
        else Select(reward == selected ? null : reward);
    }

    private void Select(RewardData? reward)
    {
        selected = reward;
        foreach (var element in elements.Shown) element.SetHighlight(element.rewardData == reward);
        cellSelected.Load(reward, isClickable: false);
        // Distinguishes a tab with no contents, which gets the bag icon and "Nothing here yet",
        // from one where nothing is selected.
        bool isEmpty = !elements.Shown.Any();
        cellSelected.Active = reward != null;
        (objEmpty.Active, txItemTitle.Active) = (isEmpty, reward != null || isEmpty);
        txItemTitle.Text = reward?.GetTitle() ?? (isEmpty ? Loc.Get("Nothing here yet") : "");
        txItemDescription.Text = reward?.GetDescription() ?? (curTab == InventoryTab.GEARS
            ? Loc.Get("Select a gear to see its bonuses or to sell it.")
            : Loc.Get("Select an item to see what it does."));
        btGoEvolve.Active = reward != null && curTab == InventoryTab.FRAGMENTS;
        // The count row needs a useable item of the first tab with at least one held.
        groupUseItem.Active = curTab == InventoryTab.MISC && reward?.Definition is { isUseable: true } && countMax > 0;
        // The count starts at the whole stack: with 7 held it reads 7/7.
        if (groupUseItem.Active) SetCountUse(countMax);
    }

    private void SetCountUse(int count)
    {
        // Out-of-range steps are clamped: with 7 held, -10 gives 0 and disables Use, while +1
        // stays at 7.
        countUse = Math.Clamp(count, 0, countMax);
        (stepper.Label.Text, btnUse.Interactable) = ($"{countUse}/{countMax}", countUse > 0);
    }

    private void ClickBtMinus()
    {
        // Single steps stop at 1, whereas the -10 button can reach 0.
        if (countUse > 1) SetCountUse(countUse - 1);
    }

    /// <summary>
    /// The state behind curTab. An untouched tab is MISC, the enum's zero value.
    /// </summary>
    private sealed class Memory
    {
        public InventoryTab tab;
    }
}
