/*
 * Builds the rescue popup and keeps the reward well and two labels that OnEnable fills, so Layout
 * has to run before the popup is enabled.
 */
namespace Veldrun.Game.Battle;

public sealed partial class LRescue
{
    private RewardWell rewardCells = null!;
    private Label txtQuantityHp = null!;
    private Label txtQuantityMP = null!;

    protected override Widget Layout() => Ui.Popup("Rescue", Back,
        Ui.Stack(Ui.Rays(), Ui.Icon("ui/supply-drop", Extent.HUGE).With(new Bob(5, 2))),
        Ui.Row(Ui.Icon("icons/heart", Extent.SMALL), txtQuantityHp = Ui.Paragraph().Left().Fills()),
        Ui.Row(Ui.Icon("icons/mana", Extent.SMALL), txtQuantityMP = Ui.Paragraph().Left().Fills()),
        rewardCells = new RewardWell(),
        Ui.AdButton("Rescue").Named("btReciveVideo").OnClick(ClickBtRequestVideo));
}
