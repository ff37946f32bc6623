/*
 * Builds the widgets of the real-time team screen and keeps the references that the rest of the
 * class fills in. Layout calls Wall for the slots and the turret, then Roster for the cards, the
 * filter and the battle button, and each assigns its fields while it builds. Those fields are null
 * until Layout has run, so nothing may touch them earlier. Refresh, InitTurret and InitHeroes then
 * put sprites, cards and numbers into the empty containers.
 */
namespace Veldrun.Game.Home;

public sealed partial class LPrepareBattle
{
    private const float TURRET_CARD_WIDTH = 108;
    private const float HERO_CARD_EXTENT = 108;

    /// <summary>Down to the wall walk, where the heroes' feet are.</summary>
    private const float FIELD_HEIGHT = 390;

    /// <summary>From the heroes' feet to the lower edge of the wall's drawing.</summary>
    private const float WALL_BELOW_FEET = 225;

    /// <summary>
    /// One icon per hero slot, blank at first; Refresh picks helmet or lock and the opacity.
    /// </summary>
    private readonly Picture[] slotCapacityIcons =
        [.. Enumerable.Range(0, SaveTeamData.HERO_SLOTS).Select(_ => Ui.Icon(null, 38))];
    private HeroSlotPrepareBattle[] slots = null!;
    private ScreenFrame frame = null!;
    private TurretStand turretStand = null!;
    private IconLabel txBattlePower = null!;
    private Picture iconFactionBonus = null!;
    private Row groupTurretCards = null!;
    private FactionFilter factionFilter = null!;
    private Grid groupHeroCards = null!;
    private Label noteNoHeroes = null!;
    private GrandButton btBattle = null!;

    protected override Widget Layout() => frame = Ui.Screen("Team", Back, Wall(), Roster())
        .WithHeader(txBattlePower = Ui.Pill("icons/power", Lettering.Heading.Gold).Named("txBattlePower"))
        .With(screen => screen.Body.Gapped(Extent.SMALL).Padded(Space.NONE));

    private Widget Wall()
    {
        // Made before the row below, which takes indices 0 to 3 by hand: with fewer than four
        // slots it would throw, and a fifth would exist without being shown. The index also keys
        // the slot's hero in the saved team.
        slots =
            [.. Enumerable.Range(0, SaveTeamData.HERO_SLOTS).Select(index => new HeroSlotPrepareBattle(index, ClickHeroModel))];
        return Ui.Stack(
            Ui.Picture("castle/wall").Pinned(Spot.Bottom, WALL_BELOW_FEET),
            Ui.Row(slots[0], slots[1], turretStand = new TurretStand().Fills(), slots[2], slots[3])
                .Gapped(Space.NONE).High(Extent.HUGE).Docked(Spot.Bottom).Inset(Space.SMALL, 0),
            Ui.Clickable(
                Ui.Column(iconFactionBonus = Ui.Icon(null, Extent.CELL), Ui.Text("Faction Bonus", Lettering.Label))
                    .Gapped(-Space.SMALL)
            ).At(Spot.TopRight).Inset(Space.MARGIN).Named("btFactionBonus").OnClick(ClickBtFaction)
        ).High(FIELD_HEIGHT);
    }

    /// <summary>
    /// Hero cards stay in the grid whatever the filter says; a filter click switches them on or
    /// off, and the note shows when none is left.
    /// </summary>
    private Panel Roster() => Ui.Panel(Surface.Plate,
        Ui.Row(
            groupTurretCards = Ui.Row().Justified(Align.Start).Gapped(Space.MEDIUM - Space.TINY).Fills(),
            Ui.Panel(Surface.Well,
                Ui.Text("Hero slots", Lettering.Label),
                Ui.Row(slotCapacityIcons).Gapped(Space.NONE),
                Ui.Note("Drag to swap")).At(Spot.Center)
        ).Padded(Space.SMALL, Space.TINY),
        factionFilter = new FactionFilter { clickAction = _ => FilterHeroByFaction() },
        Ui.Panel(Surface.Well,
            Ui.Scroll(groupHeroCards = Ui.Grid(5)).Padded(Space.SMALL, Space.MEDIUM),
            noteNoHeroes = Ui.Text("No heroes of this faction", Lettering.Body.Muted).Covering()
        ).Padded(Space.SMALL, Space.TINY).Fills(),
        btBattle = Ui.GrandButton("Battle").Named("btBattle").OnClick(ProcessBattle)
    ).Inset(new Insets(0, 0, 0, -Space.MEDIUM)).Fills();
}
