/*
 * Builds the widget tree of the battle screen once, from the constructor, and keeps the widgets
 * that change later in fields. Those fields are assigned inside the nested expressions that place
 * the widgets, so they start as null! and must not be read before Layout returns. Afterwards Init,
 * UpdateRound and ReloadBossPanel fill in the texts and values, and whole groups are switched on
 * or off by the mode's HUD flags.
 */
namespace Veldrun.Game.BattleTB;

public sealed partial class UIGamePlayTB
{
    private KitButton btPause = null!;
    private Switch toggleSpeedX2 = null!;
    private Label txRound = null!;
    private Widget groupNames = null!;
    private Label txUserNameTeamA = null!;
    private Label txUserNameTeamB = null!;
    private ButtonFactionBonus btFactionA = null!;
    private ButtonFactionBonus btFactionB = null!;
    private Widget groupGuildBoss = null!;
    private Label txCurStones = null!;
    private Bar imgDamageGuildBossProgress = null!;
    private Picture icBag = null!;
    private Label txBossGuildRage = null!;

    /// <summary>
    /// The guild boss panel starts hidden; ShowHideElementByMode then sets it from the mode's
    /// BossPanel flag, as SetInfoMode sets the names from PlayerNames.
    /// </summary>
    private Widget Layout() => Ui.Stack(
        Ui.Column(
            Ui.Row(
                btPause = Ui.SquareButton("icons/pause").Named("btPause").OnClick(ClickBtPause),
                Ui.Spacer(),
                txRound = Ui.Text(Lettering.Headline).Named("txRound"),
                Ui.Spacer(),
                SpeedSwitch()).Gapped(Space.SMALL).High(Extent.MEDIUM),
            groupNames = Ui.Row(
                Side(txUserNameTeamA = Ui.Text(Lettering.Heading).Literal(), btFactionA = new ButtonFactionBonus(), Align.Start),
                Ui.Text("VS", Lettering.Title),
                Side(txUserNameTeamB = Ui.Text(Lettering.Heading).Literal(), btFactionB = new ButtonFactionBonus(), Align.End)),
            groupGuildBoss = GuildBossPanel().Hidden()).Gapped(Space.MEDIUM)
            .Docked(Spot.Top).Inset(Space.MARGIN));

    /// <summary>The boss's rage and its milestones reached, the bar towards the next milestone and the bag that it pays.</summary>
    private Widget GuildBossPanel() => Ui.Panel(Surface.Plate,
        Ui.Row(
            Ui.Stack(
                Ui.Medallion(Ui.Icon("icons/stats/attack"), Extent.CELL * 0.75f),
                txBossGuildRage = Ui.Text(Lettering.Heading).Named("txBossGuildRage").Pinned(Spot.Bottom, -Space.TINY)),
            Ui.Column(
                Ui.Row(Ui.Text("Rage", Lettering.Label), Ui.Spacer(), txCurStones = Ui.Text(Lettering.Label).Named("txCurStones")),
                imgDamageGuildBossProgress = Ui.Bar(Tone.Battle).Named("imgDamageGuildBossProgress")).Gapped(Space.TINY).Fills(),
            icBag = Ui.Icon(null, Extent.CELL * 0.75f).Named("icBag")).Gapped(Space.MEDIUM)).Named("groupGuildBoss");

    /// <summary>
    /// Used once per team with opposite alignments; both columns fill, with the VS text between
    /// them.
    /// </summary>
    private static Column Side(Label name, ButtonFactionBonus ring, Align align) =>
        Ui.Column(name, ring).Gapped(Space.SMALL).Justified(align).Fills();

    /// <summary>
    /// Built in steps because the switch takes a child label and a handler. A change goes through
    /// OnToggleSpeedX2, which saves the setting and reloads the mode's speed; ShowHideElementByMode
    /// sets the state on opening.
    /// </summary>
    private Switch SpeedSwitch()
    {
        toggleSpeedX2 = Ui.Switch().Named("toggleSpeedX2");
        toggleSpeedX2.AddChild(Ui.Text("x2", Lettering.Heading).Right().Wide(Extent.CELL).Pinned(Spot.Left, Extent.CELL + Space.SMALL));
        toggleSpeedX2.Changed += OnToggleSpeedX2;
        return toggleSpeedX2;
    }
}
