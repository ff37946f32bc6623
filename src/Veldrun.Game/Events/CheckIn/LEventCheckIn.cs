/*
 * Drives the check-in popup from the player's event record. Initialize makes one row per
 * configured prize day, and OnEnable refreshes the screen and starts the countdown. ReloadElements
 * is the hub: buying the pass and claiming all first change the record, then call it to derive the
 * unclaimed list, the buttons and the amounts afresh. The static eventType chooses the event
 * throughout, so it must be set before the screen is created.
 */
namespace Veldrun.Game.Events;

/// <summary>
/// An event's check-in track: a day opens every 24 hours from the event's start; each gives its currency, and more with the event
/// pass, which also unlocks the pass rewards of days already taken. Claimed a day at a time or all at once.
/// </summary>
public sealed partial class LEventCheckIn : BaseUI
{
    private readonly List<ElementEventCheckIn> elements = [];
    /// <summary>
    /// Derived from the record by ReloadElements and handed out by Claim All; it is cleared and
    /// refilled, so readers of UnclaimedRewards see it change.
    /// </summary>
    private readonly List<RewardData> unClaimedRewards = [];
    /// <summary>
    /// Set by Initialize from the pass product and granted by BuyPassDone; 0 grants nothing.
    /// </summary>
    private int vipPoints;

    /// <summary>The event shown; its button sets it before the screen opens.</summary>
    public static GameEvent eventType { get => PerRun<Memory>.Value.eventType; set => PerRun<Memory>.Value.eventType = value; }

    public IReadOnlyList<ElementEventCheckIn> Elements => elements;
    public IReadOnlyList<RewardData> UnclaimedRewards => unClaimedRewards;

    private static UserEventData Events => GameData.userData.events;

    /// <summary>The 10-day pass for the three events that run here, the 14-day one for the others.</summary>
    public static string GetBattlePassProductId(GameEvent gameEvent) => gameEvent switch
    {
        GameEvent.TREASURE_HUNT_6X6 or GameEvent.LUCKY_MACHINE or GameEvent.LEGION_WAR => ProductDefine.EVENT_BATTLE_PASS_10_DAYS.productId,
        GameEvent.POOL_PARTY or GameEvent.SMASH_EGG or GameEvent.CARD_PAIRING => ProductDefine.EVENT_BATTLE_PASS_14_DAYS.productId,
        _ => NotImplemented(gameEvent),
    };

    /// <summary>
    /// Rebuilds the list from nothing, so repeated calls add no duplicates. With two open days at
    /// the default 2 free and 4 paid items, both unclaimed, it lists 4 items without the pass and
    /// 12 with it. If the free parts were taken before the pass was bought, 8 remain.
    /// </summary>
    public void ReloadElements()
    {
        btBuyPass.Active = !Events.IsPurchasedBattlePass(eventType);
        unClaimedRewards.Clear();
        foreach (var element in elements)
        {
            if (element.data is not { } day || !Events.IsPassedDayCheckIn(eventType, element.index)) continue;
            if (!Events.IsClaimedFreeBattlePass(eventType, element.index)) unClaimedRewards.AddRange(day.GetFreeRewards());
            if (Events.IsPurchasedBattlePass(eventType) && !Events.IsClaimedPaidBattlePass(eventType, element.index))
                unClaimedRewards.AddRange(day.GetPaidRewards());
        }

        btClaimAll.Active = unClaimedRewards.Count > 0;
        foreach (var element in elements) element.CheckAvailable();
        ReloadItems();
    }

    public void ReloadItems()
    {
        txGems.Text = ItemUtils.GetQuantityHave(ItemType.GEMS).ToShortString();
        // With no static data for the currency, its pill keeps what it showed; the gems are
        // already updated by then.
        var currency = GameData.staticData.items.GetData(GameConfig.Instance.GetEventItemType(eventType));
        if (currency == null) return;
        (icItems.IconSprite, txItems.Text) = (currency.icon, ItemUtils.GetQuantityHave(currency.type).ToShortString());
    }

    public void ClickBtBuyPass()
    {
        string product = GetBattlePassProductId(eventType);
        // The pass is recorded in the callback, not on the click, so a purchase that never calls
        // back changes nothing here.
        if (product.Length > 0) InAppPurchaseController.Instance.BuyProductID(product, _ => BuyPassDone());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must run once per screen: it appends rows without clearing, so a second call would show
        // and count each day twice.
        Initialize();
    }

    protected override void OnEnable()
    {
        ReloadElements();
        StartRoutine(RoutineTimer());
    }

    private static string NotImplemented(GameEvent gameEvent)
    {
        DebugCustom.LogError("Not implements=" + gameEvent);
        return "";
    }

    /// <summary>Lays out the days of the event that the button chose, once, as the screen is made.</summary>
    public override void Initialize()
    {
        // An event without data gives an empty list and so no rows. The index counts from 0 and is
        // the day number used in the record's queries.
        var prizes = GameConfig.Instance.GetEventData(eventType)?.checkinPrizes ?? [];
        foreach (var (index, day) in prizes.Index())
        {
            var element = groupElements.AddChild(new ElementEventCheckIn());
            element.Initialize(this, index, day);
            elements.Add(element);
        }

        string product = GetBattlePassProductId(eventType);
        var price = ProductDefine.arr.FirstOrDefault(candidate => candidate.productId == product);
        if (price != null) txPricePass.Text = price.GetPriceText();
        // Points come from the literal prices here, not from the price text shown; changing a
        // product's price elsewhere does not alter them.
        vipPoints = product == ProductDefine.EVENT_BATTLE_PASS_10_DAYS.productId ? VipUtils.GetVipPointByPrice(19.99f)
            : product == ProductDefine.EVENT_BATTLE_PASS_14_DAYS.productId ? VipUtils.GetVipPointByPrice(24.99f) : 0;
    }

    private void BuyPassDone()
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_PURCHASE_SUCCESS);
        // Recorded before the reload, which then hides the buy button and adds the paid rewards of
        // days already open.
        Events.PurchaseBattlePass(eventType);
        if (vipPoints > 0) ItemUtils.Receive(ItemType.VIP_POINT, vipPoints, "buy_battle_pass");
        ReloadElements();
    }

    private void ClickBtClaimAll()
    {
        if (unClaimedRewards.Count == 0) return;
        // A clone is handed over because the reload below clears this very list.
        ItemUtils.Receive(unClaimedRewards.Clone(), showPopup: true, trackingSource: "check_in_event");
        // Has to come before the reload, or the same rewards would be listed as unclaimed again.
        Events.ClaimAllCheckInRewards(eventType);
        EventDispatcher.Post(EventID.EventItemChanged);
        ReloadElements();
    }

    private IEnumerator<Wait> RoutineTimer()
    {
        var start = GameConfig.Instance.GetTimeEventStart(eventType);
        while (true)
        {
            // The end is read anew each second, the start only once. The start counts as running
            // and the end does not, so the text goes blank at the exact end.
            var (now, end) = (MasterInfo.Instance.GetCurrentDateTime(), GameConfig.Instance.GetTimeEventEnd(eventType));
            txTimeLeft.Text = start <= now && now < end ? Loc.Format("Ends in: {0}", (end - now).GetFormattedTimerShort()) : "";
            yield return Wait.RealSeconds(1);
        }
    }

    private sealed class Memory
    {
        public GameEvent eventType = GameEvent.POOL_PARTY;
    }
}
