/*
 * Lists the heroes the player owns, ordered by DungeonHeroGrid, with their health in the current
 * run. The grid is loaded again each time the popup is enabled, so wounds from the latest battle
 * show; Confirm and the close button both go Back.
 */
namespace Veldrun.Game.Social;

/// <summary>Every hero's health in this run of the dungeon.</summary>
public sealed class PopupDungeonHeroStatus : BaseUI
{
    private const int SCROLLS_ABOVE = 20;

    private DungeonHeroGrid cards = null!;

    public void LoadHeroes() => cards.Load(DungeonHeroGrid.InOrder(GameData.userData.heroes.acquiredHeroes.Values), SCROLLS_ABOVE);

    protected override void OnEnable() => LoadHeroes();

    protected override Widget Layout() => Ui.Popup("Heroes' Health", Back,
        Ui.Paragraph("Wounds stay from battle to battle until the dungeon starts again. Fallen heroes cannot fight."),
        Ui.Panel(Surface.PaperWell, cards = new DungeonHeroGrid()).Padded(Space.SMALL),
        Ui.Button("Confirm", Tone.Primary).Named("btConfirm").OnClick(Back));
}
