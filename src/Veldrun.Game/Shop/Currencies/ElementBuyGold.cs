/*
 * Offers one exchange of gems or a watched advertisement for gold, limited per day by a counter
 * chosen by the offer's index. OnEnable fixes the gold amount and CheckAvailable shows what is
 * left. Both buttons end in ExchangeSuccess, which checks the conditions again, moves the
 * currencies, raises the counter and refreshes the view.
 */
namespace Veldrun.Game.Shop;

/// <summary>Gives hours of idle gold for gems or for an advertisement, a few times a day.</summary>
public sealed class ElementBuyGold(GoldExchangeData offer) : View
{
    public const int LIMIT_DAILY_EXCHANGE_GOLD = 3;
    private const string SOURCE = "exchange_gold";

    private IconLabel txQuantity = null!;
    private Label txWorth = null!;
    private Label txLimit = null!;
    private TextButton btWatchAds = null!;
    private CostButton btExchange = null!;
    private Picture notify = null!;
    /// <summary>
    /// Computed once per enabling, so the amount shown, the one in the question and the one granted
    /// agree.
    /// </summary>
    private int goldExchange;

    private int DailyLimit => offer.isExchangeByAds ? StaticValue.DAILY_LIMIT_EXCHANGE_GOLD : LIMIT_DAILY_EXCHANGE_GOLD;

    /// <summary>
    /// The switch binds tighter than the minus, so the whole counter is subtracted: a gem offer
    /// with index 1 and two exchanges done has 3 - 2 = 1 left.
    /// </summary>
    private int Remaining => DailyLimit - offer.index switch
    {
        0 => GameData.userData.profile.countWatchAdsExchangeGold,
        1 => GameData.userData.profile.countExchangeGold2,
        _ => GameData.userData.profile.countExchangeGold3,
    };

    protected override Widget Layout() => Ui.Panel(Surface.Plate, Ui.Row(
        Ui.Stack(Ui.Rays(Extent.HUGE + Space.HUGE), Ui.Icon(offer.icon, Extent.HUGE)).Inset(Space.LARGE, 0),
        Ui.Column(
            txQuantity = Ui.Amount("icons/gold", Lettering.Title.Gold),
            txWorth = Ui.Note(),
            btWatchAds = Ui.AdButton("Free").Named("btWatchAdsGold").Carrying(notify = Ui.Dot()).OnClick(ClickBtWatchAds),
            btExchange = Ui.CostButton("", Tone.Primary, "icons/gem").Named($"btExchangeGold{offer.index}").OnClick(OnClick),
            txLimit = Ui.Text(Lettering.Label)
        ).Gapped(Space.TINY).Fills()));

    protected override void OnEnable()
    {
        // A day change while the panel is open refreshes the limit and the buttons.
        this.ListenWhileEnabled(EventID.NewDay, CheckAvailable);
        goldExchange = CampaignUtils.GetIdleGold(offer.goldMultiply);
        (txQuantity.Text, btExchange.Cost.Text) = ($"{goldExchange:n0}", $"{offer.gemNeed:n0}");
        txWorth.Text = Loc.Format("{0} hours of idle gold", offer.goldMultiply);
        CheckAvailable();
    }

    private void CheckAvailable()
    {
        (btWatchAds.Active, btExchange.Active) = (offer.isExchangeByAds, !offer.isExchangeByAds);
        btWatchAds.Interactable = notify.Active = Remaining > 0;
        // Only the tone changes, so a tap still reaches OnClick and the player is told why nothing
        // can be exchanged.
        btExchange.Tone = Remaining > 0 ? Tone.Primary : Tone.Disabled;
        txLimit.Text = $"{Loc.Get("Limit")}: {Math.Max(0, Remaining).OutOf(DailyLimit)}";
    }

    private void OnClick()
    {
        if (!RequireExchange()) return;
        string question = Loc.Format(
            "Exchange <color=cyan>{0:n0} gems</color> to <color=yellow>{1:n0} gold</color>?", offer.gemNeed, goldExchange);
        // The question is already localized by Loc.Format, hence no second pass.
        UIManager.Instance.ShowNotice(question, isLocalizeContent: false, yesCallback: ExchangeSuccess);
    }

    private void ClickBtWatchAds()
    {
        // Players with fast ads unlocked skip the video and get the exchange at once.
        if (VipUtils.IsUnlockFastAds()) ExchangeSuccess();
        else RewardedVideo.Show("rewarded_exchange_gold", ExchangeSuccess);
    }

    /// <summary>Tells the player why, when there can be no exchange.</summary>
    private bool RequireExchange()
    {
        // The daily limit is tested before the gems, so a player short of both is told to come
        // back tomorrow.
        if (Remaining <= 0) UIManager.Instance.ShowToastMessage(MessageTemplateType.COMEBACK_TOMORROW);
        else if (ItemUtils.GetQuantityHave(ItemType.GEMS) >= offer.gemNeed) return true;
        else UIManager.Instance.ShowToastMessageError(MessageErrorType.NOT_ENOUGH_GEMS);
        return false;
    }

    private void ExchangeSuccess()
    {
        // Checked again because the confirmation or the video comes in between, and gems or the
        // remaining count may have changed. The advertisement path passes here too, so its offer
        // costs nothing only if gemNeed is 0.
        if (!RequireExchange()) return;
        ItemUtils.Consume(ItemType.GEMS, offer.gemNeed, SOURCE);
        UIManager.Instance.ShowToastMessage("Exchange successfully");
        ItemUtils.Receive(ItemType.GOLD, goldExchange, SOURCE);
        this.PostEvent(EventID.ExchangeGold);
        GameData.userData.profile.ExchangeGold(offer.index);
        // Has to follow ExchangeGold, which updates the count that Remaining reads.
        CheckAvailable();
        txQuantity.Pulse();
        AudioManager.Instance.PlaySfx(AudioTag.SFX_PURCHASE_SUCCESS);
    }
}
