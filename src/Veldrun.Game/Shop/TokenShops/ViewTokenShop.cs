namespace Veldrun.Game.Shop;

/// <summary>The shelves of a shop that takes one kind of token and is restocked every week.</summary>
public abstract class ViewTokenShop<TElement>(ItemType token) : BaseUI where TElement : ElementShopDefault, new()
{
    private const int COLUMNS = 3;

    private readonly List<TElement> elements = [];
    private IconLabel textTimeRefresh = null!;
    private Grid shelves = null!;

    protected abstract List<ItemShopData> GetShopItems();

    protected override Widget Layout() => Ui.Column(
        Ui.Row(textTimeRefresh = Ui.Pill("icons/clock"), Ui.Spacer(), ItemPurse.Of(token)),
        Ui.Scroll(shelves = new Grid(COLUMNS) { Gap = Space.SMALL }).Fills()
    ).Gapped(Space.SMALL);

    protected override void RegisterListeners()
    {
        this.ListenWhileEnabled(EventID.NewWeek, ReloadElements);
        this.ListenWhileEnabled(EventID.BuyElementShopDone, OnBuyElementShop);
    }

    protected override void OnEnable()
    {
        this.EverySecond(LoadTime);
        ReloadElements();
    }

    private void LoadTime() =>
        textTimeRefresh.Text = Loc.Format("Refreshed after {0}", MasterInfo.Instance.GetWeekTimeLeft().GetFormattedTimerLong());

    private void ReloadElements()
    {
        var items = GetShopItems();
        while (elements.Count < items.Count) elements.Add(shelves.AddChild(new TElement()));
        foreach (var (i, element) in elements.Index())
        {
            if (i < items.Count) element.Load(items[i]);
            else element.Active = false;
        }
    }

    // Entries of one item type share their count, so a purchase can sell out a neighbour too.
    private void OnBuyElementShop()
    {
        foreach (var element in elements.Where(element => element.Active)) element.CheckPurchased();
    }
}
