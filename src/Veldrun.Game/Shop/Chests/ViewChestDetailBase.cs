namespace Veldrun.Game.Shop;

/// <summary>The prices and open buttons of one chest.</summary>
public abstract class ViewChestDetailBase : View
{
    private const int MANY = 10;

    private CostButton btOpenX1 = null!, btOpenX10 = null!;
    private Widget groupButtons = null!;
    private Label txStageUnlock = null!;

    /// <summary>The campaign stage from which it can be opened.</summary>
    protected virtual int StageUnlock => 0;

    /// <summary>Everything that the chest can give.</summary>
    public abstract List<RewardData> GetContents();

    protected abstract int GetGemPrice(bool isSingle);

    /// <summary>The label under which payment and grant are tracked.</summary>
    protected abstract string Source { get; }

    /// <summary>Rolls and grants what has been paid for.</summary>
    protected abstract void Open(int times);

    /// <summary>What opening costs the player now.</summary>
    protected virtual (ItemType Currency, int Amount) GetPrice(int times) => (ItemType.GEMS, GetGemPrice(isSingle: times == 1));

    protected override void OnCreate() => this.ListenWhileEnabled(EventID.OpenChest, CheckChests);

    protected override void OnEnable() => CheckChests();

    protected override Widget Layout() => Ui.Column(
        groupButtons = Ui.Grid(2,
            btOpenX1 = Ui.CostButton("Open x1", Tone.Secondary, "icons/gem").Stretched().OnClick(() => ClickBtOpen(1)),
            btOpenX10 = Ui.CostButton("Open x10", Tone.Magic, "icons/gem").Stretched().OnClick(() => ClickBtOpen(MANY))),
        Ui.Panel(Surface.Plate, Ui.Row(Ui.Icon("icons/lock", Extent.SMALL), txStageUnlock = Ui.Text())).Named("locked")
    ).Gapped(Space.SMALL);

    private void CheckChests()
    {
        groupButtons.Active = GameData.userData.campaign.currentStageId >= StageUnlock;
        txStageUnlock.GetInParents<Panel>()!.Active = !groupButtons.Active;
        txStageUnlock.Text = CampaignUtils.GetMessageUnlockStage(StageUnlock);
        ShowPrice(btOpenX1.Cost, 1);
        ShowPrice(btOpenX10.Cost, MANY);
    }

    private void ShowPrice(IconLabel label, int times)
    {
        var (currency, amount) = GetPrice(times);
        int held = ItemUtils.GetQuantityHave(currency);
        label.Icon.Sprite = GameData.staticData.items.GetData(currency)!.icon;
        label.ShowCost(amount, held >= amount);
        if (currency != ItemType.GEMS) label.Text = $"{held}/{amount}";
    }

    private void ClickBtOpen(int times)
    {
        var (currency, amount) = GetPrice(times);
        if (ItemUtils.GetQuantityHave(currency) < amount)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.NOT_ENOUGH_GEMS);
            return;
        }
        ItemUtils.Consume(currency, amount, Source);
        AudioManager.Instance.PlaySfx("sfx_chest_open");
        Open(times);
        CheckChests();
    }
}
