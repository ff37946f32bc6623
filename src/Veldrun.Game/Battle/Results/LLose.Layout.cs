/*
 * Lays out the defeat popup: a message, the rewards, three tiles that lead to upgrades, and the
 * buttons for damage, home and replay. The guide's hand and message are carried on top of it.
 * OnEnable decides whether Replay is shown and whether the guide teaches, and LateUpdate brings
 * her in once the Heroes tile has arrived.
 */
namespace Veldrun.Game.Battle;

public sealed partial class LLose
{
    /// <summary>
    /// Starts out hidden; Open hands it the rewards, which may be null.
    /// </summary>
    private RewardWell groupRewards = null!;
    private TextButton btReplay = null!;
    private KitButton btUpgradeHeroes = null!;
    private TutorialHand objTutorialUpgrade = null!;
    private TutorialMessage objTutorialMsg = null!;
    /// <summary>
    /// LateUpdate joins the outline of the frame with the bounds of the title to find the area that
    /// the guide's message has to stay below.
    /// </summary>
    private PopupFrame frame = null!;
    private TitleLose title = null!;

    protected override Widget Layout() => frame = Frame(title = new TitleLose(),
        Ui.Paragraph("The wall has fallen. Come back stronger!", Lettering.Heading),
        groupRewards = new RewardWell().Hidden(),
        InTurn(Ui.Row(
            btUpgradeHeroes = UpgradeTile("Heroes", "icons/hero").Named("btUpgradeHeroes").OnClick(ClickBtUpgradeHeroes),
            UpgradeTile("Turrets", "icons/turret").OnClick(() => LeaveForHome(HomeNavigation.UPGRADE_TURRETS)),
            UpgradeTile("Castle", "icons/castle").OnClick(() => LeaveForHome(HomeNavigation.UPGRADE_CASTLE)))),
        InTurn(Ui.Row(
            DamageButton(),
            HomeButton(() => Leave(StaticValue.SCENE_HOME)),
            btReplay = Ui.Button("Replay", Tone.Primary, "icons/replay").OnClick(ClickBtReplay)))
    ).Carrying(objTutorialMsg = new TutorialMessage("Level up your heroes and your turret!").Hidden(),
        objTutorialUpgrade = new TutorialHand());

    private static KitButton UpgradeTile([Localized] string key, Sprite icon) => Ui.Clickable(
        Ui.Panel(Surface.Plate, Ui.Icon(icon, Extent.CELL), Ui.Text(key)),
        Ui.Icon("icons/arrow-up", Extent.SMALL).Pinned(Spot.TopRight, Space.TINY).With(new Bob())).Fills();
}
