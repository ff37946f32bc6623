/*
 * Exchanges universal fragments through a popup with two tabs that share one quantity. Open sets
 * the fragment id and shows the first tab; ShowView switches the tab and calls Reload, which takes
 * the cost from ArtifactUtils, works out maxExchange and starts the quantity there. The stepper
 * buttons move quantityExchange between 0 and maxExchange, and the button of the visible tab
 * grants the reward, consumes the fragments and closes the popup.
 */
namespace Veldrun.Game.Equipment;

/// <summary>
/// Spends universal fragments: on random whole artifacts of their tier, or, for R and SR, on ten universal fragments of the next
/// tier at a time. It closes after one exchange.
/// </summary>
public sealed class LArtifactUniversal : BaseUI
{
    private TabBar toggles = null!;
    private Widget[] views = [];
    private Label txQuantityExchange = null!, txQuantityHave = null!, txUniversalHave = null!, txUniversalReceive = null!;
    private CellArtifact cellArtifact = null!, cellUniversal_1 = null!, cellUniversal_2 = null!;
    private TextButton btExchange = null!, btUpgrade = null!;

    public ArtifactID id { get; private set; }
    public int maxExchange { get; private set; }
    public int quantityExchange { get; private set; }
    public int quantityRequire { get; private set; }
    public bool isViewingExchange { get; private set; } = true;

    public void Open(ArtifactID id)
    {
        isViewingExchange = true;
        this.id = id;
        if (!ArtifactUtils.IsUniversal((int)id))
        {
            Active = false;
            return;
        }

        // SSR is the top tier here, with nothing to upgrade into, so the tabs disappear and just
        // the exchange view remains.
        toggles.Active = id != ArtifactID.UniversalSSR;
        toggles.SelectedIndex = 0;
        // Called outright so that the view reloads for the new id even if setting the index raises
        // no Selected event.
        ShowView(0);
        Present();
    }

    public void ShowView(int index)
    {
        isViewingExchange = index == 0;
        views[0].Active = isViewingExchange;
        views[1].Active = !isViewingExchange;
        (btExchange.Active, btUpgrade.Active) = (isViewingExchange, !isViewingExchange);
        Reload();
    }

    public void Reload()
    {
        int have = GameData.userData.artifacts.GetQuantityFragmentHave((int)id);
        if (isViewingExchange)
        {
            quantityRequire = ArtifactUtils.GetUniversalFragmentRequireExchange((int)id);
            cellArtifact.Load(id, true, 0, true);
            txQuantityHave.Text = $"{have}/{quantityRequire}";
        }
        else
        {
            quantityRequire = ArtifactUtils.GetUniversalFragmentRequireUpgrade((int)id);
            cellUniversal_1.Load(id, true, 0, false);
            // The universal ids are consecutive by tier, so id + 1 is the next one up. Hiding the
            // tabs for SSR keeps this from running past the end.
            cellUniversal_2.Load(id + 1, true, 0, false);
            txUniversalReceive.Text = $"{ArtifactUtils.UNIVERSAL_FRAGMENT_UPGRADE_RECEIVE}";
            txUniversalHave.Text = $"{have}/{quantityRequire}";
        }

        // Whole exchanges affordable: 47 fragments at a cost of 20 give 2, with 7 left over. A
        // cost of zero gives 0 instead of a division by zero.
        maxExchange = quantityExchange = quantityRequire > 0 ? have / quantityRequire : 0;
        SetText();
    }

    public void SetText() => txQuantityExchange.Text = quantityExchange.ToShortString();

    protected override void RegisterListeners() => toggles.Selected += ShowView;

    /// <summary>
    /// The order of views has to match the tabs, because ShowView reads the tab index as 0 for
    /// exchange and anything else for upgrade. Stepping down stops at 1, while the third stepper
    /// action goes straight to 0.
    /// </summary>
    protected override Widget Layout() => Ui.Popup("Universal Fragments", Back,
        toggles = Ui.Tabs(Ui.Tab("Exchange").Named("tabExchange"), Ui.Tab("Upgrade").Named("tabUpgrade")),
        Ui.Stack(views =
        [
            Ui.Column(
                cellArtifact = new CellArtifact(Extent.LARGE),
                txQuantityHave = Ui.Text(Lettering.Heading).Named("txQuantityHave"),
                Ui.Note("Each exchange gives one random artifact of this tier.")),
            Ui.Column(
                Ui.Row(
                    cellUniversal_1 = new CellArtifact(),
                    Ui.Icon("icons/arrow-right", Extent.SMALL),
                    Ui.Column(cellUniversal_2 = new CellArtifact(), txUniversalReceive = Ui.Text(Lettering.Heading.Gold))
                        .Gapped(Space.TINY)).Gapped(Space.MEDIUM),
                txUniversalHave = Ui.Text(Lettering.Heading).Named("txUniversalHave")).Hidden(),
        ]),
        ArtifactSteppers.Row(
            () => { if (quantityExchange > 1) quantityExchange--; },
            () => { if (quantityExchange < maxExchange) quantityExchange++; },
            () => quantityExchange = 0,
            () => quantityExchange = maxExchange,
            SetText, out txQuantityExchange),
        Ui.Row(
            btExchange = Ui.Button("Exchange").Named("btExchange").Quiet().OnClick(ClickBtExchange),
            btUpgrade = Ui.Button("Upgrade", Tone.Magic).Named("btUpgrade").Quiet().OnClick(ClickBtUpgrade).Hidden()));

    private void ClickBtExchange()
    {
        if (!isViewingExchange) return;
        if (quantityExchange < 1)
        {
            AudioManager.Instance.PlaySfxError();
            return;
        }

        // The offset from UniversalR is used as the tier, so UniversalR maps to the value 0 and
        // the ids must follow the order of Tier.
        var pool = GameData.staticData.artifacts.GetPoolByTier((Tier)(id - ArtifactID.UniversalR));
        // An empty pool ends here with no fragments spent.
        if (pool.Count == 0) return;
        var rewards = Enumerable.Range(0, quantityExchange).Select(_ => RewardData.Artifact(Rand.Rules.Pick(pool).id, false, 1));
        ItemUtils.Receive(rewards, showPopup: true, trackingSource: "artifact_exchange");
        GameData.userData.artifacts.ConsumeFragment((int)id, quantityExchange * quantityRequire);
        EventDispatcher.Post(EventID.UnlockArtifact);
        Close();
    }

    private void ClickBtUpgrade()
    {
        if (isViewingExchange) return;
        if (quantityExchange < 1)
        {
            AudioManager.Instance.PlaySfxError();
            return;
        }

        var reward = RewardData.Artifact(id + 1, true, quantityExchange * ArtifactUtils.UNIVERSAL_FRAGMENT_UPGRADE_RECEIVE);
        ItemUtils.Receive(reward, showPopup: true, trackingSource: "artifact_upgrade");
        // quantityRequire was set by the last Reload for the upgrade view, which the check on
        // isViewingExchange ensures.
        GameData.userData.artifacts.ConsumeFragment((int)id, quantityExchange * quantityRequire);
        EventDispatcher.Post(EventID.UpgradeUniversalArtifact);
        Close();
    }
}
