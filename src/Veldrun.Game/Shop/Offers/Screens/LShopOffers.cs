namespace Veldrun.Game.Shop;

/// <summary>
/// The offers in four tabs, one for each period. The tab shown is kept for the run; the limited and weekly tabs wear a dot until
/// they are first opened in the run, the daily one while a free offer waits, the special one while something there does.
/// </summary>
public sealed partial class LShopOffers : BaseUI
{
    /// <summary>The tab shown: whoever opens the screen may choose it first.</summary>
    public static OfferPackageType curView
    {
        get => PerRun<Notes>.Value.curView;
        set => PerRun<Notes>.Value.curView = value;
    }

    public static bool isNotifyLimited => PerRun<Notes>.Value.isNotifyLimited;
    public static bool isNotifyWeekly => PerRun<Notes>.Value.isNotifyWeekly;
    public static bool isNotifySpecial => PerRun<Notes>.Value.isNotifySpecial;

    public BaseUI ViewOf(OfferPackageType period) => views[(int)period];

    public bool HasDot(OfferPackageType period) => TabOf(period).Dot.Active;

    public void ShowView(OfferPackageType period)
    {
        curView = period;
        DebugCustom.Log("ShopOfferView=" + period);
        foreach (var (i, view) in views.Index()) view.Active = i == (int)period;
    }

    public override void CheckNotify()
    {
        var notes = PerRun<Notes>.Value;
        var purchases = GameData.userData.purchases;
        notes.isNotifySpecial = GameConfig.Instance.levelInvestmentData.IsNotifyReady() || !purchases.IsPurchasedSelectiveOffers();
        TabOf(OfferPackageType.DAILY).Dot.Active = GameData.staticData.offerPackages
            .Exists(package => package.isFree && purchases.GetPurchasedTimes(package.id) < 1);
        TabOf(OfferPackageType.LIMITED).Dot.Active = notes.isNotifyLimited;
        TabOf(OfferPackageType.WEEKLY).Dot.Active = notes.isNotifyWeekly;
        TabOf(OfferPackageType.SPECIAL).Dot.Active = notes.isNotifySpecial;
    }

    protected override void RegisterListeners()
    {
        tabs.Selected += OnSwitchTab;
        this.ListenWhileEnabled(EventID.BuyOfferSuccess, CheckNotify);
    }

    protected override void OnEnable()
    {
        tabs.SelectedIndex = (int)curView;
        ShowView(curView);
        Opened(curView);
        this.EverySecond(CheckNotify);
        Delay(0.25f, () => AudioManager.Instance.PlaySfx(AudioTag.SFX_NOTIFICATION));
    }

    private Tab TabOf(OfferPackageType period) => tabs.Tabs[(int)period];

    private void OnSwitchTab(int index)
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        ShowView((OfferPackageType)index);
        Opened((OfferPackageType)index);
        CheckNotify();
    }

    private static void Opened(OfferPackageType period)
    {
        var notes = PerRun<Notes>.Value;
        if (period == OfferPackageType.LIMITED) notes.isNotifyLimited = false;
        if (period == OfferPackageType.WEEKLY) notes.isNotifyWeekly = false;
    }

    private sealed class Notes
    {
        public OfferPackageType curView = OfferPackageType.DAILY;
        public bool isNotifyLimited = true;
        public bool isNotifyWeekly = true;
        public bool isNotifySpecial = true;
    }
}
