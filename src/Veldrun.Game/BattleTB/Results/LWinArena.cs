/*
 * Shows the victory screen of an arena battle with both players side by side. Layout creates the
 * labels and Open fills them, taking names and avatars from DynamicValue.Current, but points and
 * rewards from its arguments. The prize follows in a delayed call, and the home button leads back
 * through LeaveForArena. OnEnable handles the sound, apart from Open.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>A won arena battle: both players' points before and after, then the prize, and the way back to the arena.</summary>
public sealed class LWinArena : ArenaResultUI
{
    private const float REWARDS_DELAY = 0.3f;
    private const string RISE = "cyan";

    /// <summary>
    /// Created with the object, unlike the labels below, which are null until Layout assigns them.
    /// </summary>
    private readonly CellAvatar myAvatar = new(Extent.LARGE);
    private readonly CellAvatar opponentAvatar = new(Extent.LARGE);
    private Label txMyName = null!;
    private Label txMyPoint = null!;
    private Label txOpponentName = null!;
    private Label txOpponentPoint = null!;

    public void Open(int myOldPoint, int myNewPoint, int oppOldPoint, int oppNewPoint, List<RewardData> rewards)
    {
        try
        {
            var run = DynamicValue.Current;
            var mine = run.localPlayerArenaData;
            var theirs = run.opponentArenaData;
            // A side without arena data gets avatar and frame 0 and a blank name, while its points
            // still show.
            myAvatar.SetInfoFacebookUser(mine?.id, mine?.avatarId ?? 0, mine?.frameId ?? 0);
            txMyName.Text = mine?.nickName ?? "";
            txMyPoint.Text = PointText(myOldPoint, myNewPoint, RISE);
            opponentAvatar.SetInfoFacebookUser(theirs?.id, theirs?.avatarId ?? 0, theirs?.frameId ?? 0);
            txOpponentName.Text = theirs?.nickName ?? "";
            txOpponentPoint.Text = PointText(oppOldPoint, oppNewPoint, RISE);
            // Comes after the texts, so a throw above skips the prize too. An empty list opens
            // nothing, and a filled one is handed over only when the delay ends.
            if (rewards.Count > 0) Delay(REWARDS_DELAY, () => UIManager.Instance.ShowRewards(rewards));
        }
        catch (Exception e)
        {
            DebugCustom.LogWarning($"[Arena] the win screen could not show everything: {e.Message}");
        }
    }

    protected override void OnEnable()
    {
        AudioManager.Instance.PlaySfx(AudioTag.SFX_WIN);
        AudioManager.Instance.StopMusic();
    }

    protected override Widget Layout() => Frame(new TitleWin("Victory"),
        Ui.Row(
            Side(myAvatar, txMyName = Ui.Text(Lettering.Heading).Named("txMyName"), txMyPoint = Ui.Text().Named("txMyPoint")),
            Ui.Text("VS", Lettering.Title),
            Side(opponentAvatar, txOpponentName = Ui.Text(Lettering.Heading).Named("txOpponentName"),
                txOpponentPoint = Ui.Text().Named("txOpponentPoint"))),
        HomeButton(() => LeaveForArena()));
}
