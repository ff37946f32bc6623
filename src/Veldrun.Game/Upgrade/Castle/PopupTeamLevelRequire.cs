/*
 * Fills a row with the player's highest turret and highest heroes, marks the levels that fall
 * short, and opens a unit's own screen when its cell is clicked. Open sets the text and all cells
 * before it presents the popup, and both kinds of unit go through the same generic Show.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>Shows which of the player's five best units hold the castle back, and leads to each of them.</summary>
public sealed class PopupTeamLevelRequire : BaseUI
{
    private readonly CellTurret cellTurret = new();
    private readonly CellHero[] cellHeroes = [.. Enumerable.Range(0, AllyGrowth.TEAM_HEROES).Select(_ => new CellHero())];
    private Label txRequire = null!;

    public static string Describe(int teamLevelRequire) =>
        Loc.Format("Your team needs at least 5 units <color=yellow>Lv.{0}</color>!", teamLevelRequire);

    public void Open(int teamLevelRequire)
    {
        txRequire.Text = Describe(teamLevelRequire);
        var heroes = GameData.userData.heroes.GetHighestLevelHeroes(cellHeroes.Length);
        Show(cellTurret, GameData.userData.turrets.GetHighestLevelTurret(), teamLevelRequire, MenuUpgrade.OpenTurret);
        // With fewer heroes than cells, the remaining cells get null and show a question mark that
        // cannot be clicked.
        foreach (var (i, cell) in cellHeroes.Index())
            Show(cell, heroes.ElementAtOrDefault(i), teamLevelRequire, MenuUpgrade.OpenHero);
        Present();
    }

    protected override Widget Layout() => Ui.Popup("Team Level", Back,
        txRequire = Ui.Paragraph(),
        Ui.Panel(Surface.PaperWell, Ui.Row([cellTurret, .. cellHeroes]).Gapped(Space.SMALL)).Padded(Space.SMALL, Space.LARGE),
        Ui.Note("Choose a unit to level it up."),
        Ui.Button("Confirm").OnClick(Back));

    private static void Show<TId>(CellUnit<TId> cell, UserAlly? unit, int required, Action<int> open) where TId : struct, Enum
    {
        if (unit == null)
        {
            cell.Show(frame: null, "icons/question");
            cell.IsClickable = false;
            return;
        }

        // The cast through object unboxes the id as the cell's enum type, which works only if that
        // enum is backed by the same integer type as the id.
        cell.Load((TId)(object)unit.id, (Quality)unit.quality, unit.level, isShowLevel: true, _ => open(unit.id));
        // A level equal to the requirement counts as met and stays white.
        cell.Quantity.Color = unit.level < required ? Palette.Bad : Color.White;
    }
}
