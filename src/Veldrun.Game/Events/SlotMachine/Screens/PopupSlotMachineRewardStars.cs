/*
 * Lists the star milestones of the slot machine and lets the player claim them. Enabling the popup
 * refreshes the star total and loads one row per configured milestone; each row then works out its
 * own state from the saved stars and claims. A claim is recorded first, then the reward is
 * granted, and last the row and the owning screen are refreshed. Rows are tied to milestones by
 * index, which is also the key under which a claim is saved.
 */
namespace Veldrun.Game.Events;

/// <summary>The star milestones: each is claimed once, as soon as the stars reach it; stars are never spent.</summary>
public sealed class PopupSlotMachineRewardStars : BaseUI
{
    private readonly List<ElementSlotMachineRewardStars> elements = [];
    private Label txStars = null!;
    private Column group = null!;

    public LEventSlotMachine? slotMachineController { get; set; }
    public IReadOnlyList<ElementSlotMachineRewardStars> Elements => elements;

    public void LoadStars() => txStars.Text = $"{GameData.userData.events.slotMachine.stars}";

    /// <summary>
    /// Rows are reused: opening the popup again adds only those that are lacking. With five
    /// milestones and three rows, two are added and then all five are loaded.
    /// </summary>
    public void LoadElements()
    {
        var milestones = GameConfig.Instance.eventSlotMachineData.starRewards;
        while (elements.Count < milestones.Length) elements.Add(group.AddChild(new ElementSlotMachineRewardStars()));
        foreach (var (index, element) in elements.Index()) element.Load(this, index);
    }

    protected override Widget Layout() => Ui.Popup("Star Rewards", Back,
        Ui.Row(Ui.Icon("icons/star", Extent.MEDIUM), txStars = Ui.Text(Lettering.Title.Gold).Named("txStars")).Gapped(Space.SMALL),
        Ui.Scroll(group = Ui.Column().Gapped(Space.SMALL)).High(720));

    protected override void OnEnable()
    {
        LoadStars();
        LoadElements();
    }
}

/// <summary>One milestone: the stars it asks, its reward, and its claim.</summary>
public sealed class ElementSlotMachineRewardStars : View
{
    private CellReward cellReward = null!;
    private Label txStarRequire = null!;
    private TextButton btClaim = null!;
    private Picture objNotify = null!, objClaimed = null!;
    private PopupSlotMachineRewardStars? controller;

    public int index { get; private set; }
    public EventSlotStarRewardMilestone? data { get; private set; }
    /// <summary>
    /// Read from the button, so it is only as fresh as the last ReloadDynamicInfo; stars gained
    /// since then do not count until the row is refreshed.
    /// </summary>
    public bool IsClaimable => btClaim.Active && btClaim.Interactable;

    public void Load(PopupSlotMachineRewardStars controller, int index)
    {
        (this.controller, this.index, Name) = (controller, index, $"milestone{index}");
        var milestones = GameConfig.Instance.eventSlotMachineData.starRewards;
        // Rows are not removed when the table is shorter than the list, so a row past its end
        // hides itself.
        if (index >= milestones.Length)
        {
            Active = false;
            return;
        }

        data = milestones[index];
        txStarRequire.Text = $"{data.starRequire}";
        cellReward.Load(data.rewardData);
        ReloadDynamicInfo();
        // Set on every load, so a row hidden while its signature item was locked comes back once
        // the stage is reached.
        Active = SlotMachineMilestones.IsShown(data);
    }

    /// <summary>
    /// Refreshes only what a claim or new stars can change, leaving the reward and requirement as
    /// loaded. Does nothing before the first load.
    /// </summary>
    public void ReloadDynamicInfo()
    {
        if (data == null) return;
        bool isClaimed = SlotMachineMilestones.IsClaimed(index);
        Alpha = isClaimed ? 0.5f : 1;
        (objClaimed.Active, btClaim.Active) = (isClaimed, !isClaimed);
        // Reaching the requirement exactly is enough: for 50 stars, 49 leaves the button disabled
        // and 50 enables it and shows the dot.
        bool isReady = !isClaimed && GameData.userData.events.slotMachine.stars >= data.starRequire;
        (btClaim.Interactable, objNotify.Active) = (isReady, isReady);
    }

    protected override Widget Layout() => Ui.Panel(Surface.Plate, Ui.Row(
        Ui.Row(Ui.Icon("icons/star", Extent.SMALL), txStarRequire = Ui.Text(Lettering.Heading.Gold)).Gapped(Space.TINY).Sized(150, Extent.CELL),
        cellReward = new CellReward(),
        Ui.Spacer(),
        Ui.Stack(
            btClaim = Ui.SmallButton("Claim").Named("btClaim").OnClick(ClickBtClaim).Carrying(objNotify = Ui.Dot()),
            objClaimed = Ui.Icon("icons/check", Extent.MEDIUM).Hidden()).Sized(150, Extent.CELL)
    ).Gapped(Space.MEDIUM));

    private void ClickBtClaim()
    {
        // The check belongs here because ClaimSlotMachineStarRewards does not test the stars
        // itself.
        if (data == null || !IsClaimable) return;
        // Recorded before the grant, so the refresh below finds the milestone claimed and swaps
        // the button for the check mark.
        GameData.userData.events.slotMachine.ClaimSlotMachineStarRewards(index);
        var reward = data.rewardData.Clone();
        // These two types lead to a choice of card, so they are received without the usual popup
        // and the choice opens after a delay of 0.5.
        if (reward.type is ItemType.CARD_SELECT_HERO or ItemType.CARD_SELECT_EVOLUTION_STONE)
        {
            UIManager.Instance.ActiveShield(true, 1);
            ItemUtils.Receive(reward, showPopup: false, trackingSource: "claim_star_lucky_machine");
            Delay(0.5f, () => UIManager.Instance.ShowCardChoice(reward.type, reward.quantity, isPreview: false));
        }
        else ItemUtils.Receive(reward, showPopup: true, trackingSource: "claim_star_lucky_machine");
        ReloadDynamicInfo();
        // Both links may be null, in which case the claim still stands and only the screen's
        // refresh is skipped.
        controller?.slotMachineController?.ReloadResources();
    }
}
