/*
 * Sells artifact summon tickets for gems. OnEnable derives the range of the count from the gems
 * held, the steppers move quantityBuy inside that range, and Reload turns the count into a price
 * and the texts. ClickBtBuy then trades at that price, has the summon screen reload its tickets,
 * closes and shows a toast. A range of 0 to 0 stands for too few gems, and every step then leaves
 * the count at 0.
 */
namespace Veldrun.Game.Equipment;

/// <summary>
/// Buys artifact tickets for gems, never more than the gems held when it opened can pay for. Without the gems for one it stands
/// at none, says why, and its Buy button is greyed and only sounds the error.
/// </summary>
public sealed class PopupBuyArtifactTicket : BaseUI
{
    private const int COST = ArtifactUtils.ARTIFACT_SUMMON_TICKET_COST_GEM;

    private Label txQuantity = null!;
    private IconLabel txGemCost = null!;
    private Label txNotEnough = null!;
    private TextButton btBuy = null!;

    public int maxBuy { get; private set; }
    public int minBuy { get; private set; }
    public int quantityBuy { get; private set; }
    public int priceGems { get; private set; }
    public LArtifactSummon? summonController { get; set; }

    /// <summary>
    /// Besides drawing, this sets priceGems, which ClickBtBuy charges. Any change of quantityBuy
    /// must be followed by a Reload, or the gems taken would not match the tickets given.
    /// </summary>
    public void Reload()
    {
        txQuantity.Text = $"{quantityBuy}";
        priceGems = quantityBuy * COST;
        int gems = ItemUtils.GetQuantityHave(ItemType.GEMS);
        txGemCost.Text = $"{priceGems}/{gems}";
        txGemCost.Label.Color = priceGems <= gems ? Color.White : GameConfig.Instance.colorRed;
        // Both flags follow the count, not the gem total, because OnEnable lets the count be 0
        // only when one ticket is out of reach.
        btBuy.IsGrey = txNotEnough.Active = quantityBuy < 1;
    }

    public bool IsBuyGreyed => btBuy.IsGrey;

    protected override Widget Layout() => Ui.Popup("Buy Tickets", Back,
        Ui.Row(
            Ui.Icon("icons/items/artifact-summon-ticket", Extent.LARGE),
            Ui.Paragraph("Each ticket summons one artifact.").Fills()).Gapped(Space.SMALL),
        ArtifactSteppers.Row(
            () => { if (quantityBuy > 1) quantityBuy--; },
            () => { if (quantityBuy < maxBuy) quantityBuy++; },
            () => quantityBuy = minBuy,
            () => quantityBuy = maxBuy,
            Reload, out txQuantity,
            minus10: () => quantityBuy = Math.Max(minBuy, quantityBuy - 10),
            plus10: () => quantityBuy = Math.Min(maxBuy, quantityBuy + 10)),
        txGemCost = Ui.Pill("icons/gem", Lettering.Heading).Named("txGemCost"),
        txNotEnough = Ui.Text("Not enough gems", Lettering.Label.Bad).Named("txNotEnough").Hidden(),
        btBuy = Ui.Button("Buy", Tone.Primary).Named("btBuy").Quiet().OnClick(ClickBtBuy));

    /// <summary>
    /// The limits are taken afresh on each enabling. Integer division rounds down: if COST were
    /// 100, 250 gems would give a maxBuy of 2, and 99 gems would set all three counts to 0.
    /// </summary>
    protected override void OnEnable()
    {
        int gems = ItemUtils.GetQuantityHave(ItemType.GEMS);
        maxBuy = gems / COST;
        minBuy = quantityBuy = gems >= COST ? 1 : 0;
        Reload();
    }

    private void ClickBtBuy()
    {
        if (quantityBuy < 1)
        {
            AudioManager.Instance.PlaySfxError();
            return;
        }

        ItemUtils.Receive(ItemType.ARTIFACT_SUMMON_TICKET, quantityBuy, "artifact_ticket");
        ItemUtils.Consume(ItemType.GEMS, priceGems, "artifact_ticket");
        summonController?.ReloadTickets();
        Close();
        UIManager.Instance.ShowToastMessage(MessageTemplateType.PURCHASE_SUCCESS);
    }
}
