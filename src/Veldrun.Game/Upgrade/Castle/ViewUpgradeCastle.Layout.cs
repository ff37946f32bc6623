/*
 * Builds the castle view's widgets and keeps the references through which the rest of the class
 * updates them. Fields that start as null! are filled while Layout and Stage run, so nothing may
 * use them earlier. Slots and skill rows are made once per entry of the castle's static data,
 * which must therefore be loaded before the view is constructed.
 */
namespace Veldrun.Game.Upgrade;

public sealed partial class ViewUpgradeCastle
{
    private const float STAGE_HEIGHT = 340;
    /// <summary>
    /// Used twice, so that the shrine and the level-up effect stay at the same height: 300 down
    /// from the top of a stage 340 high.
    /// </summary>
    private const float FEET = 300;
    private const float SIDE_WIDTH = 164;

    private readonly PopupTeamLevelRequire popupTeamLevelRequire = new();
    private readonly PopupUnlockHeroSlot popupUnlockSlot = new();
    private readonly PopupUnlockSkillCastle popupUnlockSkill = new();
    /// <summary>
    /// The order follows levelUnlockSlot, because ReloadStats locks every slot whose index is at or
    /// past the number available.
    /// </summary>
    private readonly ObjHeroSlot[] heroSlots =
        [.. castleData.levelUnlockSlot.Select(_ => new ObjHeroSlot(Extent.MEDIUM - Space.SMALL))];
    private readonly ElementCastleSkillInfo[] skillElements =
        [.. castleData.skills.Select((_, index) => new ElementCastleSkillInfo(index))];
    private CostButton btLevelUp = null!;
    /// <summary>
    /// LevelUp is attached through this helper and not through OnClick, and it ends or checks the
    /// hold itself.
    /// </summary>
    private HoldToRepeat hold = null!;
    private Widget objMaxLevel = null!;
    private Widget keep = null!;
    /// <summary>
    /// Draws nothing; its position is where the level-up effect is played.
    /// </summary>
    private Widget fxUpgradePosition = null!;
    private Label txLevel = null!;
    private Label txRequireCampaignStage = null!;
    private Label txNextUnlockSlot = null!;
    private StatTile txHealth = null!;
    private StatTile txDefense = null!;
    private ManaUpgrade mp = null!;
    private ManaUpgrade regenMp = null!;

    /// <summary>
    /// The level button and the Max Level ribbon share one place, and ReloadButtons activates just
    /// one of them. The three popups start hidden and are hidden again when the view is disabled.
    /// </summary>
    protected override Widget Layout() => Ui.Stack(
        UpgradeUi.Shrine(UpgradeUi.VIEW_TOP + FEET),
        UpgradeUi.Body(
            Stage(),
            Ui.Stack(
                btLevelUp = Ui.CostButton("Level Up", Tone.Primary, "icons/gold", "icons/gem")
                    .Wide(Extent.SHOWPIECE).Named("btLevelUp")
                    .With(button => (hold, button.IsSilent) = (button.Add(new HoldToRepeat(button, LevelUp)), true)),
                objMaxLevel = Ui.Ribbon("Max Level", RibbonColor.Violet)),
            txRequireCampaignStage = Ui.Text(Lettering.Label).High(Space.LARGE),
            Ui.Grid(2,
                mp = new ManaUpgrade("icons/stats/mana", "Max MP", "btUpgradeMp", ClickBtUpgradeMp),
                regenMp = new ManaUpgrade("icons/stats/mana-regen", "MP per second", "btUpgradeRegenMp", ClickBtUpgradeRegenMp)
            ).With(grid => grid.Gap = Space.SMALL),
            Ui.Panel(Surface.Plate, Ui.Scroll(Ui.Column(skillElements).Gapped(Space.TINY)).Padded(0, 0)).Fills()),
        popupTeamLevelRequire.AboveHome().Hidden(),
        popupUnlockSkill.AboveHome().Hidden(),
        popupUnlockSlot.AboveHome().Hidden());

    private Widget Stage() => Ui.Stack(
        keep = Ui.Picture("castle/keep").At(Spot.Bottom).Inset(0, Space.SMALL),
        fxUpgradePosition = new Widget().At(Spot.Top).Inset(new Insets(0, FEET, 0, 0)),
        Ui.Column(
            Ui.Panel(Surface.Shade, txLevel = Ui.Text(Lettering.Heading.Gold)).Padded(Space.SMALL),
            txHealth = new StatTile("icons/stats/health", "Health", Surface.Shade),
            txDefense = new StatTile("icons/stats/defense", "Defense", Surface.Shade)
        ).Gapped(Space.SMALL).Wide(SIDE_WIDTH).At(Spot.TopLeft).Inset(0, Space.MEDIUM),
        Ui.Panel(Surface.Shade,
            Ui.Text("Hero Slots", Lettering.Label.Gold),
            Ui.Grid(2, heroSlots).With(grid => grid.Gap = Space.SMALL),
            txNextUnlockSlot = Ui.Paragraph("", Lettering.Tiny)
        ).Padded(Space.SMALL, Space.MEDIUM).Wide(SIDE_WIDTH).At(Spot.TopRight).Inset(0, Space.MEDIUM)
    ).High(STAGE_HEIGHT);
}
