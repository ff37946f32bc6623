namespace Veldrun.Game.Home;

/// <summary>The banner of the arena, which needs an account and the server.</summary>
public sealed class BannerModeArena() : BannerMode("Arena", "scenes/banner-arena", GameConfig.Instance.stageUnlockArena)
{
    private TextButton btPlay = null!;
    private TextButton btConnect = null!;

    /// <summary>
    /// The ladder's free battles today, counted whether or not the player has yet the account that the ladder needs; a spar has
    /// no limit.
    /// </summary>
    protected override (int Played, int Limit)? Entries => UIManager.HasScreen(UIKey.ARENA)
        ? (Challenges.countPlayedArena, StaticValue.DAILY_FREE_ARENA_BATTLE)
        : null;

    /// <summary>Battles past the free ones cost a ticket, so none left is no dead end.</summary>
    protected override bool IsNoneLeftRed => false;

    protected override string TimeLine =>
        Loc.Format("Season ends in: {0}", ArenaSeason.GetSeasonTimeLeft().GetFormattedTimerLong());

    /// <summary>Spar, Play and the free battles fill the row beneath.</summary>
    protected override bool IsTimeOnTop => true;

    /// <summary>A spar is always there to be fought, even before the ladder itself.</summary>
    protected override bool IsPlayable => true;

    public override bool Open() => CheckUnlocked() && OpenArena();

    public override void LoadInfo()
    {
        base.LoadInfo();
        btConnect.Active = !FbController.Instance.IsLoggedIn();
        btPlay.Active = !btConnect.Active && UIManager.HasScreen(UIKey.ARENA);
    }

    protected override Label Blurb() => Ui.Text("Climb past other players' teams", Lettering.Label.Gold);

    protected override Widget Buttons() => Ui.Row(
        Ui.SmallButton("Spar", Tone.Secondary).Named("btSpar").OnClick(SparOpponent.Challenge),
        btPlay = Ui.SmallButton("Play", Tone.Battle).Named("btPlayArena").OnClick(() => OpenArena()),
        btConnect = Ui.SmallButton("Connect", Tone.Secondary, "icons/account")
            .OnClick(() => HomeManager.OpenScreen(UIKey.SETTINGS)));

    private static bool OpenArena()
    {
        if (MasterInfo.Instance.IsFetchedData && RemoteConfigManager.Instance.IsFetchedData)
            return CheckVersion() && HomeManager.OpenScreen(UIKey.ARENA) != null;
        UIManager.Instance.ShowToastMessageError(MessageErrorType.NETWORK_CONNECTION_FAILED);
        return false;
    }
}
