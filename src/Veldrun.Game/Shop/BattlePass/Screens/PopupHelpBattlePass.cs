/*
 * Shows one paragraph on collecting experience in a popup, and sets its text again whenever the
 * popup is enabled.
 */
namespace Veldrun.Game.Shop;

/// <summary>How the pass's experience is earned.</summary>
public sealed class PopupHelpBattlePass : BaseUI
{
    private Prose txCollectExp = null!;

    public void SetTexts() => txCollectExp.Text = BattlePassTexts.CollectExp;

    protected override Widget Layout() => Ui.Popup("Vex-Badge", Back, txCollectExp = Ui.Paragraph().Left());

    protected override void OnEnable() => SetTexts();
}
