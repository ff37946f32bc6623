namespace Veldrun.Game.Shop;

/// <summary>The prices and open buttons of one chest.</summary>
public abstract class ViewChestDetailBase(SummonKind kind) : View
{
    private Widget groupButtons = null!;
    private Label txStageUnlock = null!;

    /// <summary>The campaign stage from which it can be opened.</summary>
    protected virtual int StageUnlock => 0;

    /// <summary>Everything that the chest can give.</summary>
    public abstract List<RewardData> GetContents();

    protected override void OnEnable() => CheckChests();

    protected override Widget Layout() => Ui.Column(
        groupButtons = Ui.Grid(2,
            new SummonButton(kind, 1).Stretched().Named("btOpenX1"),
            new SummonButton(kind, Summons.MANY).Stretched().Named("btOpenX10")),
        Ui.Panel(Surface.Plate, Ui.Row(Ui.Icon("icons/lock", Extent.SMALL), txStageUnlock = Ui.Text())).Named("locked")
    ).Gapped(Space.SMALL);

    private void CheckChests()
    {
        groupButtons.Active = GameData.userData.campaign.currentStageId >= StageUnlock;
        txStageUnlock.GetInParents<Panel>()!.Active = !groupButtons.Active;
        txStageUnlock.Text = CampaignUtils.GetMessageUnlockStage(StageUnlock);
    }
}
