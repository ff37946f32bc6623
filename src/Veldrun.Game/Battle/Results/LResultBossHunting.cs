namespace Veldrun.Game.Battle;

/// <summary>The end of a boss hunt.</summary>
public sealed class LResultBossHunting : ChallengeResultUI
{
    private Label txDifficulty = null!;
    private Label txTime = null!;

    public void Open(List<RewardData> rewards, int playedTime)
    {
        (txDifficulty.Text, txDifficulty.Color) =
            Battle.isBossHard ? (Loc.Get("HARD"), Palette.Bad) : (Loc.Get("NORMAL"), Palette.Gold);
        txTime.Text = BattleScreens.FormatTime(playedTime);
        ShowRewards(rewards);
    }

    protected override Widget Layout() => ResultLayout(new TitleWin("Boss Hunting"),
        Figure("icons/skull", "Difficulty", out txDifficulty),
        Figure("icons/clock", "Time", out txTime));
}
