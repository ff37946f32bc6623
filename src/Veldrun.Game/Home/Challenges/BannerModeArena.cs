namespace Veldrun.Game.Home;

/// <summary>The banner of the arena, which needs an account and the server.</summary>
public sealed class BannerModeArena() : BannerMode("Arena", "scenes/banner-arena", GameConfig.Instance.stageUnlockArena)
{
    private TextButton btPlay = null!;
    private TextButton btConnect = null!;

    protected override (int Played, int Limit)? Entries => (Challenges.countPlayedArena, StaticValue.DAILY_FREE_ARENA_BATTLE);

    protected override string TimeLine =>
        Loc.Format("Season ends in: {0}", ArenaSeason.GetSeasonTimeLeft().GetFormattedTimerLong());

    protected override bool IsPlayable => UIManager.HasScreen(UIKey.ARENA);

    public override bool Open() => CheckUnlocked() && OpenArena();

    public override void LoadInfo()
    {
        base.LoadInfo();
        btConnect.Active = !FbController.Instance.IsLoggedIn();
        btPlay.Active = !btConnect.Active;
    }

    protected override Label Blurb() => Ui.Text("Climb past other players' teams", Lettering.Label.Gold);

    protected override Widget Buttons() => Ui.Row(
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
