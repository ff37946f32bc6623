namespace Veldrun.Game.Home;

/// <summary>The tab of Home with the side modes.</summary>
public sealed partial class MenuChallenge : HomeMenu
{
    /// <summary>The banner to scroll to when the tab is next shown.</summary>
    public static ChallengeType bannerFocus
    {
        get => PerRun<Selection>.Value.focus;
        set => PerRun<Selection>.Value.focus = value;
    }

    /// <returns>Whether the mode could be opened.</returns>
    public bool OpenChallenge(ChallengeType type) => type switch
    {
        ChallengeType.WORLD_BOSS => HomeManager.OpenScreen(UIKey.WORLD_BOSS) != null,
        ChallengeType.ARENA => HomeManager.OpenScreen(UIKey.ARENA) != null,
        ChallengeType.DUNGEON => HomeManager.OpenScreen(UIKey.DUNGEON) != null,
        _ => false,
    };

    protected override Widget Layout() => Page("scenes/hall", Ui.Ribbon("Challenge"), Ui.Text("Coming soon"));

    private sealed class Selection
    {
        public ChallengeType focus;
    }
}
