/*
 * Writes the difficulty, in a colour of its own for hard and normal, and the time played, then
 * leaves the rest to ShowRewards.
 */
namespace Veldrun.Game.Battle;

/// <summary>The end of a boss hunt.</summary>
public sealed partial class LResultBossHunting : ChallengeResultUI
{
    public void Open(List<RewardData> rewards, int playedTime)
    {
        (txDifficulty.Text, txDifficulty.Color) =
            Battle.isBossHard ? (Loc.Get("HARD"), Palette.Bad) : (Loc.Get("NORMAL"), Palette.Gold);
        txTime.Text = BattleScreens.FormatTime(playedTime);
        ShowRewards(rewards);
    }
}
