/*
 * Hosts four views behind a row of tabs and keeps one of them active. The choice lives in
 * UpgradeSelection.Current, so the static openers can set it before the tab appears, and OnEnable
 * then shows the view it names. OnSwitchTab handles later clicks: it stores the choice, restarts
 * the overlays and swaps the views. MenuUpgradeType doubles as the index into both the tabs and
 * the views, so all three must keep the same order.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>The tab of Home in which heroes, turrets, the castle and talents grow.</summary>
public sealed class MenuUpgrade : HomeMenu
{
    private TabBar tabs = null!;
    private BaseUI[] views = [];
    private Picture objLockTalent = null!;

    /// <summary>
    /// Layout must have filled tabs and views before this body runs. Field initializers run ahead
    /// of the base constructor, so they do not wipe what Layout assigns during it.
    /// </summary>
    public MenuUpgrade()
    {
        tabs.Selected += OnSwitchTab;
        foreach (var view in views) view.Initialize(this);
    }

    /// <summary>The view that the tab opens on.</summary>
    public static MenuUpgradeType curView
    {
        get => UpgradeSelection.Current.view;
        set => UpgradeSelection.Current.view = value;
    }

    /// <summary>
    /// Set by an initializer, so it exists by the time Layout hands it to the hero, turret and
    /// castle views.
    /// </summary>
    private UpgradeOverlays Overlays { get; } = new(UpgradeUi.VIEW_TOP + AllyDetail.SMALL_STAGE, SafeArea.Bottom - Space.SMALL);

    /// <summary>Puts the selections where the tutorials expect them: the heroes view, Sosuke and the Balista.</summary>
    public static void SelectForTutorial()
    {
        var selection = UpgradeSelection.Current;
        (selection.view, selection.turretTab) = (MenuUpgradeType.HEROES, UpgradeTab.INFO);
        (selection.heroId, selection.turretId) = ((int)HeroID.SOSUKE, (int)TurretID.BALISTA);
    }

    /// <summary>Goes straight to one hero, whichever hero view the tab holds.</summary>
    public static void OpenHero(int heroId)
    {
        // Written before the tab opens, so that a view enabled by that call finds the right hero.
        // The side by side view shows the hero itself; with the list, the hero screen has to be
        // loaded on top.
        UpgradeSelection.Current.heroId = heroId;
        HomeManager.Instance.OpenUpgrade(MenuUpgradeType.HEROES);
        if (!GameConfig.Instance.isHeroViewSideBySide) UIManager.Instance.LoadUI(UIKey.HERO_INFO);
    }

    public static void OpenTurret(int turretId)
    {
        UpgradeSelection.Current.turretId = turretId;
        HomeManager.Instance.OpenUpgrade(MenuUpgradeType.TURRETS);
    }

    public override void Back()
    {
        // Whatever lies on top gets the key first. While an evolution plays, TakesBack answers
        // true without closing anything, so the key does nothing.
        if (!Overlays.TakesBack(this)) base.Back();
    }

    public override void CheckNotify()
    {
        var player = GameData.userData;
        TabOf(MenuUpgradeType.HEROES).Dot.Active = player.heroes.IsNotifyReadyEvolve() || player.heroes.IsNotifyReadySummon();
        TabOf(MenuUpgradeType.TURRETS).Dot.Active = player.turrets.IsNotifyReadyEvolve() || player.turrets.IsNotifyReadySummon();
        TabOf(MenuUpgradeType.TALENT).Dot.Active = player.abilites.IsNotifyTalent();
    }

    protected override Widget Layout()
    {
        // The order must follow MenuUpgradeType: TALENT is 3, so the talent view comes fourth,
        // like its tab.
        views =
        [
            GameConfig.Instance.isHeroViewSideBySide ? new ViewUpgradeHeroes(Overlays) : new ViewUpgradeHeroList(),
            new ViewUpgradeTurrets(Overlays),
            new ViewUpgradeCastle(Overlays),
            new ViewUpgradeTalent(),
        ];
        return Ui.Stack(
            Ui.Stack([.. views.Select(view => view.Hidden())]),
            tabs = Ui.Tabs(
                Ui.Tab("Heroes", "icons/hero").Named("tabHeroes"),
                Ui.Tab("Turrets", "icons/turret").Named("tabTurrets"),
                Ui.Tab("Base", "icons/castle").Named("tabCastle"),
                Ui.Tab("Talents", "icons/talent").Named("tabTalent")
                    .Carrying(objLockTalent = Ui.Icon("icons/lock", Extent.SMALL).Pinned(Spot.TopRight, Space.TINY))
            ).Docked(Spot.Top).Inset(new Insets(Space.SMALL, SafeArea.Top, Space.SMALL, 0)),
            Overlays.AboveHome());
    }

    protected override void OnEnable()
    {
        // If this raises Selected, OnSwitchTab returns at once because the index equals curView.
        // That is why the view is switched on below.
        tabs.SelectedIndex = (int)curView;
        bool hasTalents = GameData.userData.campaign.HasReached(GameConfig.Instance.stageUnlockTalent);
        (objLockTalent.Active, TabOf(MenuUpgradeType.TALENT).Interactable) = (!hasTalents, hasTalents);
        views[(int)curView].Active = true;
    }

    protected override void OnDisable() => HideViews();

    private Tab TabOf(MenuUpgradeType type) => tabs.Tabs[(int)type];

    private void HideViews() => Array.ForEach(views, view => view.Active = false);

    private void OnSwitchTab(int index)
    {
        // Choosing the open tab again makes no sound and leaves its overlays and the tutorial
        // alone.
        if (index == (int)curView) return;
        AudioManager.Instance.PlaySfx(AudioTag.SFX_SELECT);
        curView = (MenuUpgradeType)index;
        Overlays.Restart();
        HideViews();
        views[index].Active = true;
        // A switch to the heroes does not advance the tutorial; a switch to any other view does.
        if (curView != MenuUpgradeType.HEROES) TutorialController.Instance.Next();
    }
}
