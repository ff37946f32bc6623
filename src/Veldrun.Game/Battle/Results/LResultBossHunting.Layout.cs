/*
 * Builds the result screen with the difficulty and time figures, keeping the labels that Open
 * fills in.
 */
namespace Veldrun.Game.Battle;

public sealed partial class LResultBossHunting
{
    private Label txDifficulty = null!;
    private Label txTime = null!;

    protected override Widget Layout() => ResultLayout(new TitleWin("Boss Hunting"),
        Figure("icons/skull", "Difficulty", out txDifficulty),
        Figure("icons/clock", "Time", out txTime));
}
