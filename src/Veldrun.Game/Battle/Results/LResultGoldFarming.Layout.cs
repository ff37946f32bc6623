/*
 * Builds the result screen with the kills, the time and the ad button for more gold, which Open
 * shows if the run earned any.
 */
namespace Veldrun.Game.Battle;

public sealed partial class LResultGoldFarming
{
    private Label txMonsterKilled = null!;
    private Label txTime = null!;
    private TextButton btX2Gold = null!;

    protected override Widget Layout() => ResultLayout(new TitleWin("Gold Farming"),
        Figure("icons/swords", "Monsters killed", out txMonsterKilled),
        Figure("icons/clock", "Time", out txTime),
        btX2Gold = Ui.AdButton("X2 Gold").OnClick(ClickBtX2Gold));
}
