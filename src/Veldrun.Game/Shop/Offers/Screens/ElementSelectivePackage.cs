/*
 * Sells a package made of fixed rewards and options of the player's choice. The constructor builds
 * the options and slots once, and enabling the card refreshes its price and count and clears the
 * picks. A pick lives in three places, the index list, the option's highlight and a slot, which
 * SelectReward, DeselectReward and ResetElements keep in step. Buying needs a full selection, and
 * success grants the fixed and chosen rewards, records the purchase and starts a new selection.
 */
namespace Veldrun.Game.Shop;

/// <summary>
/// A selective package: its fixed rewards, the options from which the player picks a few into its slots, its price and the
/// purchases left. It is sold only with every slot filled; a bought-out card shows its mark beside the button, which stays.
/// </summary>
public sealed class ElementSelectivePackage : View
{
    private const int CONSTANT_CELLS = 3;
    private const int OPTION_COLUMNS = 5;

    /// <summary>
    /// C# runs field initialisers before the base constructor, so these cells already exist when
    /// Layout places them.
    /// </summary>
    private readonly CellReward[] constantRewards =
        [.. Enumerable.Range(0, CONSTANT_CELLS).Select(_ => new CellReward(Extent.CELL - 12))];
    private readonly List<ElementOptionalReward> optionalRewardElements = [];
    /// <summary>
    /// Indexes into optionalRws in the order picked, without duplicates and at most
    /// countSelectRewards long.
    /// </summary>
    private readonly List<int> selectedRewardIndexes = [];
    private ElementSelectedReward[] selectedRewards = [];
    private List<RewardData> optionalRws = [];
    private Label txName = null!, txLimited = null!;
    private TextButton btBuy = null!;
    private Widget objPurchased = null!, objTag = null!;
    private Row groupSlots = null!;
    private Grid groupOptionalRewards = null!;

    public ElementSelectivePackage(SelectivePackageData packageData, bool isShowTag = false)
    {
        (this.packageData, this.isShowTag) = (packageData, isShowTag);
        Name = $"selective{packageData.packageId:D}";
        productId = packageData.Product?.productId ?? "";
        // Writes to widgets that Layout assigns, so Layout must have run by now. packageData must
        // be set before this call too.
        LoadRewards();
    }

    public SelectivePackageData packageData { get; }
    public bool isShowTag { get; }
    public string productId { get; }
    public IReadOnlyList<int> SelectedIndexes => selectedRewardIndexes;
    internal bool ShowsBuy => btBuy.Active && btBuy.Interactable;
    public IReadOnlyList<ElementSelectedReward> Slots => selectedRewards;
    public IReadOnlyList<RewardData> Options => optionalRws;

    public static string SourceOf(SelectivePackageData package) => $"selective_package_{package.packageId:D}";

    public void LoadTexts() => btBuy.Text = OfferLabels.PriceOf(productId, packageData.priceDollars);

    /// <summary>
    /// Also runs each time the card is enabled, so picks do not survive hiding and showing it.
    /// </summary>
    public void ResetElements()
    {
        selectedRewardIndexes.Clear();
        foreach (var option in optionalRewardElements) option.SetHighlight(false);
        foreach (var slot in selectedRewards) slot.Reset();
    }

    public void CheckPurchased()
    {
        int remaining = packageData.Remaining;
        txLimited.Text = $"{Loc.Get("Limit")}: {remaining}/{packageData.limit}";
        objPurchased.Active = remaining < 1;
        objTag.Active = remaining > 0 && isShowTag;
    }

    protected override Widget Layout() => Ui.Panel(Surface.Paper,
        Ui.Row(
            txName = Ui.Text(Lettering.Heading).Left().Fills(),
            objTag = Ui.Panel(Surface.Gold, Ui.Text("Best value", Lettering.Label)).Padded(Space.MEDIUM, Space.TINY).Hidden()),
        Ui.Row(
            Ui.Column(
                Ui.Text("Always in it", Lettering.Label).Left(),
                Ui.Row(constantRewards).Gapped(Space.SMALL).Justified(Align.Start)).Gapped(Space.TINY).Fills(),
            Ui.Column(
                Ui.Text("Your picks", Lettering.Label),
                groupSlots = Ui.Row().Gapped(Space.SMALL)).Gapped(Space.TINY)),
        Ui.Panel(Surface.PaperWell, groupOptionalRewards = Ui.Grid(OPTION_COLUMNS).With(grid => grid.Gap = Space.SMALL)),
        Ui.Row(
            txLimited = Ui.Text(Lettering.Label).Left().Fills(),
            objPurchased = Ui.Row(Ui.Icon("icons/check", Extent.SMALL), Ui.Text("Purchased", Lettering.Heading.Gold))
                .Gapped(Space.TINY).Hidden(),
            btBuy = Ui.SmallButton("").Named("btBuy").OnClick(ClickBtBuy).Wide(220))
    ).Gapped(Space.SMALL);

    protected override void OnEnable()
    {
        LoadTexts();
        ResetElements();
        CheckPurchased();
    }

    private void LoadRewards()
    {
        txName.Text = Loc.Get(packageData.displayName);
        optionalRws = packageData.GetOptionalRewards();
        while (optionalRewardElements.Count < optionalRws.Count)
            optionalRewardElements.Add(groupOptionalRewards.AddChild(new ElementOptionalReward()));
        foreach (var (i, option) in optionalRewardElements.Index())
        {
            // Hidden first, then Load switches it on again. Options beyond the package's list
            // therefore stay hidden.
            option.Active = false;
            if (i < optionalRws.Count) option.Load(i, optionalRws[i], OnClickOptionalReward);
        }

        var constants = packageData.GetConstantRewards();
        foreach (var (i, cell) in constantRewards.Index())
        {
            cell.Active = false;
            if (i < constants.Count) cell.Load(constants[i]);
        }

        // One slot for each pick that the package requires. Init and Reset leave each slot wired
        // to the deselect handler and empty.
        selectedRewards = [.. Enumerable.Range(0, packageData.countSelectRewards).Select(_ => new ElementSelectedReward())];
        foreach (var slot in selectedRewards)
        {
            groupSlots.AddChild(slot);
            slot.Init(OnClickSelectedRewards);
            slot.Reset();
        }
    }

    private void OnClickOptionalReward(int index)
    {
        // A press on a chosen option takes it back. With all picks used, a press on another option
        // does nothing until one is given back.
        if (optionalRewardElements[index].IsSelected) DeselectReward(index);
        else if (selectedRewardIndexes.Count < packageData.countSelectRewards) SelectReward(index);
    }

    private void OnClickSelectedRewards(int index)
    {
        if (index != -1) DeselectReward(index);
    }

    private void SelectReward(int index)
    {
        if (!selectedRewardIndexes.Contains(index)) selectedRewardIndexes.Add(index);
        optionalRewardElements[index].SetHighlight(true);
        // Takes the first empty slot, so slot order can differ from the index list. With slots
        // holding 4, 1 and 6, giving back 1 and picking 2 makes the slots 4, 2, 6 while the list
        // reads 4, 6, 2.
        if (Array.Find(selectedRewards, slot => slot.index == -1) is { } slot) slot.SetData(index, optionalRws[index]);
    }

    private void DeselectReward(int index)
    {
        selectedRewardIndexes.Remove(index);
        optionalRewardElements[index].SetHighlight(false);
        // Finds the slot by the option it holds, not by position, and leaves the other slots where
        // they are.
        Array.Find(selectedRewards, slot => slot.index == index)?.Reset();
    }

    internal void ClickBtBuy()
    {
        if (selectedRewardIndexes.Count < packageData.countSelectRewards)
            UIManager.Instance.ShowToastMessage("Select your wanted gifts");
        else
        {
            // Copies the picks because the list can change or be cleared before the purchase
            // succeeds. The buyer gets what was selected at the press.
            int[] chosen = [.. selectedRewardIndexes];
            OfferLabels.Buy(productId, isSoldOut: false, () => BuySuccess(chosen));
        }
    }

    private void BuySuccess(int[] chosen)
    {
        // The copied indexes still fit, since optionalRws is set only during construction. Each
        // chosen reward is cloned, so the options on show are not the objects handed to Grant.
        List<RewardData> rewards = [.. packageData.GetConstantRewards(), .. chosen.Select(i => optionalRws[i].Clone())];
        OfferLabels.Grant(rewards, SourceOf(packageData), productId,
            () => GameData.userData.purchases.PurchasePackage(packageData.packageId));
        // Rereads the remaining count now that Grant has been given the purchase to record.
        // Clearing the picks afterwards makes the next purchase need a new selection.
        CheckPurchased();
        ResetElements();
    }
}
