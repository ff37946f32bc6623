namespace Veldrun.Game.Battle;

/// <summary>The end of a fight with the world boss.</summary>
public sealed class LResultWorldBoss : ChallengeResultUI
{
    private Label txScore = null!;
    private Label txBestScore = null!;

    public void Open(List<RewardData> rewards, long score)
    {
        txScore.Text = $"{score:n0}";
        txBestScore.Text = $"{GameData.userData.challenges.worldBossBestScore:n0}";
        ShowRewards(rewards);
    }

    protected override Widget Layout() => ResultLayout(new TitleWin("World Boss"),
        Figure("icons/swords", "Score", out txScore),
        Figure("icons/cup", "Best score", out txBestScore));
}
