/*
 * Builds the result screen with the score and best score figures, keeping the labels that Open
 * fills in.
 */
namespace Veldrun.Game.Battle;

public sealed partial class LResultWorldBoss
{
    private Label txScore = null!;
    private Label txBestScore = null!;

    protected override Widget Layout() => ResultLayout(new TitleWin("World Boss"),
        Figure("icons/swords", "Score", out txScore),
        Figure("icons/cup", "Best score", out txBestScore));
}
