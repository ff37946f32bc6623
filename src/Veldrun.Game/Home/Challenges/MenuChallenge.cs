namespace Veldrun.Game.Home;

/// <summary>Home's challenge tab: a banner for each side mode.</summary>
public sealed class MenuChallenge : HomeMenu
{
    /// <summary>In the order of <see cref="ChallengeType"/>.</summary>
    private readonly BannerMode[] challenges =
    [
        new BannerModeGoldFarming(), new BannerModeBossHunting(), new BannerModeWorldBoss(), new BannerModeArena(),
        new BannerModeDungeon(),
    ];

    private ScrollView scrollView = null!;

    /// <summary>The banner to scroll to when the tab is next shown.</summary>
    public static ChallengeType bannerFocus
    {
        get => PerRun<Focus>.Value.banner;
        set => PerRun<Focus>.Value.banner = value;
    }

    public bool HasPlaysLeft => Array.Exists(challenges, banner => banner.HasPlaysLeft);

    /// <summary>
    /// Goes to team selection for a side mode or, for a player without heroes, straight into its real-time battle: the castle
    /// and the turret fight without them, but no turn-based battle does.
    /// </summary>
    public static void BeginBattle(GameMode mode)
    {
        DynamicValue.Current.curGameMode = mode;
        if (GameData.userData.heroes.acquiredHeroes.Count > 0 || BattleRoutes.KindOf(mode) == BattleKind.TurnBased)
        {
            HomeManager.Instance.OpenPrepareBattle();
            return;
        }

        GameData.userData.challenges.PlayChallenge(mode);
        EventDispatcher.Post(EventID.BeginBattle, mode);
        BattleRoutes.FadeToBattle(mode);
    }

    /// <summary>Opens a mode's screen, if it has one.</summary>
    /// <returns>Whether the tab should be shown.</returns>
    public bool OpenChallenge(ChallengeType type) => type == ChallengeType.NONE || (BannerOf(type)?.Open() ?? false);

    protected override Widget Layout() => Page("scenes/hall", Ui.Column(
        new RefreshTimer(),
        scrollView = Ui.Scroll(Ui.Column(challenges).Gapped(Space.SMALL).Justified(Align.Start)).Fills()
    ).Gapped(Space.TINY).Fills());

    /// <summary>
    /// The list opens at its top and scrolls only as far as it must to show the banner in focus whole: the arena's once it is
    /// open, else gold farming's, or the one that an unlock asked for.
    /// </summary>
    protected override void OnEnable()
    {
        var usual = BannerOf(ChallengeType.ARENA) is { IsOpen: true } arena ? arena : challenges[0];
        var banner = BannerOf(bannerFocus) ?? usual;
        bannerFocus = ChallengeType.NONE;
        scrollView.Offset = 0;
        scrollView.Reveal(banner);
    }

    private BannerMode? BannerOf(ChallengeType type) => challenges.ElementAtOrDefault((int)type - 1);

    private sealed class Focus
    {
        public ChallengeType banner;
    }
}
