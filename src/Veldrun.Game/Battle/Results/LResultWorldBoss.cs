namespace Veldrun.Game.Battle;

/// <summary>The end of a fight with the world boss.</summary>
public sealed partial class LResultWorldBoss : ChallengeResultUI
{
    public void Open(List<RewardData> rewards, long score)
    {
        txScore.Text = $"{score:n0}";
        txBestScore.Text = $"{GameData.userData.challenges.worldBossBestScore:n0}";
        ShowRewards(rewards);
    }
}
