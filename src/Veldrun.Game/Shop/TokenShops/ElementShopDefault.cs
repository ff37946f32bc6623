/*
 * Shows one entry and carries out its exchange. ViewTokenShop calls Load with the entry, a click
 * asks for confirmation, and Buy checks everything again before it trades. Subclasses supply the
 * count and save the purchase, and may replace the limit. After a purchase an event lets the shop
 * recheck the other entries.
 */
namespace Veldrun.Game.Shop;

/// <summary>An entry of a token shop, which does the exchange. Each shop says how its weekly purchases are counted.</summary>
public abstract class ElementShopDefault : View
{
    private const string SOURCE = "shop";

    private CellReward cellReward = null!;
    private TextButton btBuy = null!;
    private Label txLimit = null!;
    private Widget objSoldOut = null!;
    private ItemData? priceItemData;

    /// <summary>
    /// Starts as an empty entry, so the limits can be read before the first Load.
    /// </summary>
    protected ItemShopData data { get; private set; } = new();

    protected virtual int WeeklyLimit => data.limitByWeek;

    protected abstract int BoughtThisWeek { get; }

    protected static UserPurchaseData Purchases => GameData.userData.purchases;

    /// <summary>
    /// With a limit of 3 the third purchase sells the entry out; with a limit of 0 it never does.
    /// </summary>
    private bool IsSoldOut => WeeklyLimit > 0 && BoughtThisWeek >= WeeklyLimit;

    public void Load(ItemShopData data)
    {
        (this.data, priceItemData) = (data, GameData.staticData.items.GetData(data.priceType));
        Active = priceItemData != null;
        // An entry whose price item is unknown stays hidden, so the buy button can rely on
        // priceItemData.
        if (priceItemData == null) return;
        cellReward.Load(data.receiveData);
        (btBuy.Icon.Sprite, btBuy.Text) = (priceItemData.icon, data.price.ToShortString());
        CheckPurchased();
    }

    public void CheckPurchased()
    {
        // Shows the whole weekly limit, not what is left of it.
        txLimit.Text = WeeklyLimit > 0 ? $"{Loc.Get("Limit")}: {WeeklyLimit}" : "";
        (objSoldOut.Active, btBuy.Interactable, cellReward.IsGrey) = (IsSoldOut, !IsSoldOut, IsSoldOut);
    }

    protected abstract void SavePurchased();

    protected override Widget Layout() => Ui.Panel(Surface.Paper,
        Ui.Stack(
            cellReward = new CellReward().At(Spot.Center),
            objSoldOut = Ui.Panel(Surface.Well, Ui.Text("Sold out")).Padded(Space.SMALL).Docked(Spot.Center)
        ),
        txLimit = Ui.Note(),
        btBuy = Ui.SmallButton("", Tone.Primary, "icons/gem").Stretched().OnClick(OnClickBtBuy)
    ).Gapped(Space.TINY);

    private void OnClickBtBuy()
    {
        // Held for the callback, because Load may put another entry in this row while the question
        // is open. Buy then compares the two by reference.
        var entry = data;
        string question = Loc.Format("Exchange {0:n0} {1} for this item?", entry.price, priceItemData!.GetName());
        UIManager.Instance.ShowNotice(question, isLocalizeContent: false, yesCallback: () => Buy(entry));
    }

    private void Buy(ItemShopData entry)
    {
        // A new week may have restocked the row while the question was open.
        if (entry != data) UIManager.Instance.ShowToastMessageError();
        else if (IsSoldOut) UIManager.Instance.ShowToastMessage("Sold out");
        else if (ItemUtils.GetQuantityHave(entry.priceType) < entry.price)
            UIManager.Instance.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
        else
        {
            ItemUtils.Receive(entry.receiveData, showPopup: true, trackingSource: SOURCE);
            ItemUtils.Consume(entry.priceType, entry.price, SOURCE);
            // Has to come before CheckPurchased, which reads the new count to tell whether the
            // entry is now sold out.
            SavePurchased();
            CheckPurchased();
            this.PostEvent(EventID.BuyElementShopDone);
        }
    }
}
