/*
 * Shows what one socket holds and passes clicks on the row and its remove button to the callbacks
 * given to Load. Layout wires the handlers once, and they read the index and callbacks from fields
 * at click time, so a row can be loaded again for another socket. A null callback is skipped.
 */
namespace Veldrun.Game.Equipment;

/// <summary>The row for one socket on the screen of a hero or turret.</summary>
public sealed class ElementGemstoneInfoStats : View
{
    private Picture icGemstone = null!;
    private Label txName = null!;
    private IconLabel txDescCampaign = null!, txDescTB = null!;
    private KitButton btRemove = null!;
    private int index;
    private Action? clickAction;
    private Action<int>? removeAction;

    public void Load(int index, GemstoneID id, Action? clickAction, Action<int>? removeAction, bool isShowTurnBasedStats)
    {
        (this.index, this.clickAction, this.removeAction) = (index, clickAction, removeAction);
        var gemstone = id == GemstoneID.NONE ? null : GameData.staticData.gemstones.GetData(id);
        (icGemstone.Sprite, txName.Text) = (gemstone?.icon ?? "icons/plus", gemstone?.GetTitle() ?? Loc.Get("Empty socket"));
        (txDescCampaign.Text, txDescTB.Text) = (gemstone?.GetDescription(StatsFold.RealTime) ?? "", gemstone?.GetDescription(StatsFold.TurnBased) ?? "");
        // With turn-based stats hidden a single figure remains, so the flag that tells it from the
        // other goes too.
        txDescCampaign.Icon.Active = txDescTB.Active = isShowTurnBasedStats;
        // The parent is the row around both figures, so an empty socket hides them together.
        txDescCampaign.Parent!.Active = btRemove.Active = id != GemstoneID.NONE;
        (Alpha, Active) = (id == GemstoneID.NONE ? 0.5f : 1, true);
    }

    protected override Widget Layout() => Ui.Clickable(Ui.Panel(Surface.Plate, Ui.Row(
        Ui.Medallion(icGemstone = Ui.Icon(null), Extent.MEDIUM).At(Spot.Center),
        Ui.Column(
            txName = Ui.Text().Left(),
            Ui.Row(
                txDescCampaign = Ui.Amount("icons/flag", Lettering.Label.Good),
                txDescTB = Ui.Amount("icons/arena", Lettering.Label.Good)).Justified(Align.Start)
        ).Gapped(Space.NONE).Fills(),
        btRemove = Ui.IconButton("ui/close", Extent.SMALL).OnClick(() => removeAction?.Invoke(index)))
    ).Padded(new Insets(Space.MEDIUM, Space.SMALL, Space.MEDIUM, Space.MEDIUM))).Stretched().OnClick(OnClick);

    /// <summary>
    /// The tutorial advances even when there is no callback.
    /// </summary>
    private void OnClick()
    {
        clickAction?.Invoke();
        TutorialController.Instance.Next();
    }
}
