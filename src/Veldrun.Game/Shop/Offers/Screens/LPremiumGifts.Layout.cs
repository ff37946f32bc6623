/*
 * Builds the premium gift popup: an icon before rays, a note, the reward grid and the claim
 * button. Initialize fills them and decides whether the button shows.
 */
namespace Veldrun.Game.Shop;

public sealed partial class LPremiumGifts
{
    private Prose txNote = null!;
    private RewardGrid cellRewards = null!;
    private TextButton btClaim = null!;

    protected override Widget Layout() => Ui.Popup("Premium Gift", Back,
        Ui.Stack(Ui.Rays(), Ui.Icon("icons/gift", Extent.HUGE - Space.LARGE)),
        txNote = Ui.Paragraph(),
        Ui.Panel(Surface.PaperWell, cellRewards = new RewardGrid()),
        btClaim = Ui.Button("Claim").Named("btClaim").OnClick(ClickBtClaim));
}
