/*
 * Builds the turn-based team screen: two facing formations under a row with each side's power and
 * faction bonus, and the roster of hero cards below. Layout calls Field, then Roster, and these
 * assign the fields that the rest of the class fills, so they are null until Layout has run. Team
 * A's slots react to clicks, while team B's are for show.
 */
namespace Veldrun.Game.Home;

public sealed partial class LPrepareBattleTB
{
    private const float HERO_CARD_EXTENT = 108;
    private const float SLOT_WIDTH = 104;
    /// <summary>
    /// The back column stacks four slots, 4 × 112 = 448 before gaps, and shares FIELD_HEIGHT with
    /// the power row above it, so a taller slot may need a taller field.
    /// </summary>
    private const float SLOT_HEIGHT = 112;
    private const float FIELD_HEIGHT = 610;

    private HeroSlotPrepareBattle[] slotTeamA = null!;
    private HeroSlotPrepareBattle[] slotTeamB = null!;
    /// <summary>
    /// The opponent's half is two widgets, its power and bonus here and its slots in
    /// formationTeamB; Open switches both together with the VS label.
    /// </summary>
    private Widget groupTeamB = null!;
    private Widget formationTeamB = null!;
    private Label txVersus = null!;
    private IconLabel txPowerTeamA = null!;
    private IconLabel txPowerTeamB = null!;
    private ButtonFactionBonus btFactionA = null!;
    private ButtonFactionBonus btFactionB = null!;
    private FactionFilter factionFilter = null!;
    private Grid groupHeroCards = null!;
    private Label noteNoHeroes = null!;

    protected override Widget Layout() => Ui.Screen("Team", Back, Field(), Roster())
        .WithHeader(Ui.SquareButton("icons/info", Tone.Secondary, 64).Named("btHelp").OnClick(ClickBtHelp))
        .With(screen => screen.Body.Gapped(Space.SMALL).Padded(Space.NONE));

    /// <summary>
    /// The array position equals the slot's index, which CreateTeamB relies on when it looks up a
    /// slot by slotIndex.
    /// </summary>
    private static HeroSlotPrepareBattle[] Slots(Action<int> click) =>
        [.. Enumerable.Range(0, TeamDataTB.SLOT_COUNT).Select(i => new HeroSlotPrepareBattle(i, click).Sized(SLOT_WIDTH, SLOT_HEIGHT))];

    // Each side stands as it will in battle: its front line nearest the middle, its back line behind.
    private Widget Field()
    {
        slotTeamA = Slots(ClickHeroModel);
        // The constructor wants a click handler, so the opponent's slots get one that does
        // nothing.
        slotTeamB = Slots(_ => { });
        // Slots 0 and 1 are the front line and 2 to 5 the back line. Team A faces right, so its
        // back column comes first in the row.
        var formationA = Ui.Row(Ui.Column(slotTeamA[2..]).Gapped(Space.SMALL), Ui.Column(slotTeamA[..2]).Gapped(Space.LARGE))
            .Gapped(Space.NONE);
        // The mirror image of team A: the front column comes first, nearest the middle. Changing
        // the split at 2 on one side means changing it on the other.
        formationTeamB = Ui.Row(Ui.Column(slotTeamB[..2]).Gapped(Space.LARGE), Ui.Column(slotTeamB[2..]).Gapped(Space.SMALL))
            .Gapped(Space.NONE);
        return Ui.Stack(
            Ui.Backdrop(ModeSpar.MAP),
            Ui.Column(
                Ui.Row(
                    Side(txPowerTeamA = Ui.Pill("icons/power", Lettering.Heading.Gold).Named("txPowerTeamA"),
                        btFactionA = new ButtonFactionBonus().Named("btFactionA")),
                    txVersus = Ui.Text("VS", Lettering.Headline),
                    groupTeamB = Side(txPowerTeamB = Ui.Pill("icons/power", Lettering.Heading.Gold).Named("txPowerTeamB"),
                        btFactionB = new ButtonFactionBonus().Named("btFactionB"))).Gapped(Space.SMALL),
                Ui.Row(formationA, Ui.Spacer(), formationTeamB).Padded(Space.SMALL, 0))
                .Gapped(Space.SMALL).Padded(Space.SMALL)).High(FIELD_HEIGHT);
    }

    /// <summary>
    /// Fills lets the two sides share the width left beside the VS label.
    /// </summary>
    private static Column Side(IconLabel power, ButtonFactionBonus ring) => Ui.Column(power, ring).Gapped(Space.TINY).Fills();

    private Panel Roster() => Ui.Panel(Surface.Plate,
        factionFilter = new FactionFilter { clickAction = _ => FilterHeroByFaction() },
        Ui.Panel(Surface.Well,
            Ui.Scroll(groupHeroCards = Ui.Grid(5)).Padded(Space.SMALL, Space.MEDIUM),
            noteNoHeroes = Ui.Text("No heroes of this faction", Lettering.Body.Muted).Covering()
        ).Padded(Space.SMALL, Space.TINY).Fills(),
        // It clicks only once the team and the opponent are fit for battle; a refusal sounds its error alone.
        Ui.GrandButton("Battle").Named("btBeginBattle").With(button => button.IsSilent = true).OnClick(ClickBtBeginBattle)
    ).Inset(new Insets(0, 0, 0, -Space.MEDIUM)).Fills();
}
