/*
 * Builds the widgets of the guild boss popup and holds the fields through which the rest of
 * PopupGuildBoss fills them. The chests and portraits are created with the object, before Layout
 * places them, and their order carries meaning: chests follow the table's rows and portraits
 * follow the faction numbers. A second popup, with the rules as fixed text, is stacked after the
 * main one.
 */
namespace Veldrun.Game.Social;

public sealed partial class PopupGuildBoss
{
    /// <summary>
    /// The rays behind the boss are given 1.3 times this, 390, while the stack that holds them
    /// stays at 300.
    /// </summary>
    private const float MODEL_HEIGHT = 300;

    private readonly PopupGuildBossHelp popupHelp = new PopupGuildBossHelp().Hidden();

    /// <summary>One chest a row of the guild's daily milestones, in the table's order.</summary>
    private readonly ElementGuildBossRewardMilestone[] rewardMilestones =
        [.. Enumerable.Range(0, GameConfig.Instance.guildDatabase.rewardMilestones.Count).Select(i => new ElementGuildBossRewardMilestone(i))];

    /// <summary>
    /// Portraits in order of faction number, which starts at 1, so faction 3 sits at index 2.
    /// LoadBossFaction relies on this shift by one when it picks the portrait to show.
    /// </summary>
    private readonly Picture[] bossModels =
        [.. Enumerable.Range(1, GuildBossTemplates.FACTIONS).Select(faction => GuildBossTemplates.PortraitOf((FactionType)faction))];

    private TextButton btBattle = null!;
    /// <summary>
    /// The label inside priceBadge, picked out while the layout is built so that LoadInfoStatic can
    /// write the price into it.
    /// </summary>
    private Label txGemRequire = null!;
    /// <summary>
    /// Shown only when the free entries are used up and a paid one is left.
    /// </summary>
    private Widget priceBadge = null!;
    private Label txFreeEntries = null!;
    private Picture icBossFaction = null!;
    private Label txBossName = null!;
    /// <summary>
    /// Hidden until the server has told today's orbs, and hidden again at each load, so that old
    /// progress is not taken for new.
    /// </summary>
    private Widget groupRewards = null!;
    private Label txPointProgress = null!;
    private Bar imgPointProgress = null!;

    internal TextButton BattleButton => btBattle;
    internal Bar ProgressBar => imgPointProgress;
    internal IReadOnlyList<ElementGuildBossRewardMilestone> Chests => rewardMilestones;

    /// <summary>
    /// The portraits lie on top of one another over the rays, so the picture is right only after
    /// LoadBossFaction has left a single one active.
    /// </summary>
    protected override Widget Layout() => Ui.Stack(
        Ui.Popup("Guild Boss", Back,
            Ui.Row(
                icBossFaction = Ui.Icon(null, Extent.SMALL).Named("icBossFaction"),
                txBossName = Ui.Text(Lettering.Title).Literal().Named("txBossName")).Gapped(Space.SMALL).At(Spot.Center),
            Ui.Stack([Ui.Rays(MODEL_HEIGHT * 1.3f), .. bossModels]).High(MODEL_HEIGHT),
            groupRewards = Ui.Panel(Surface.PaperWell,
                Ui.Row(
                    Ui.Icon("guild/orb", Extent.SMALL),
                    Ui.Text("Guild orbs today", Lettering.Body),
                    Ui.Spacer(),
                    txPointProgress = Ui.Text(Lettering.Heading).Named("txPointProgress")).Gapped(Space.SMALL),
                imgPointProgress = Ui.Bar(Tone.Battle).Named("imgPointProgress"),
                Ui.Row([.. rewardMilestones.Select(chest => chest.Fills())]).Gapped(Space.SMALL)
            ).Gapped(Space.SMALL).Named("groupRewards").Hidden(),
            Ui.Row(
                txFreeEntries = Ui.Text(Lettering.Heading).Named("txFreeEntries"),
                priceBadge = Ui.Pill("icons/gem", Lettering.Heading).With(pill => txGemRequire = pill.Label.Named("txGemRequire"))
                    .Named("priceBadge")).Gapped(Space.MEDIUM).At(Spot.Center),
            Ui.Row(
                Ui.SquareButton("icons/question").Named("btHelp").OnClick(ClickBtHelp),
                btBattle = Ui.Button("Battle", Tone.Battle, "icons/swords").Named("btBattle").OnClick(ClickBtBattle).Fills()
            ).Gapped(Space.MEDIUM)).With(frame => frame.Body.Gapped(Space.MEDIUM)),
        popupHelp);
}

/// <summary>How the guild boss works.</summary>
public sealed class PopupGuildBossHelp : BaseUI
{
    /// <summary>
    /// The numbers in these texts are written out and not read from GuildDatabase, so a change to
    /// the free entries or the gem price there has to be made here as well.
    /// </summary>
    protected override Widget Layout() => Ui.Popup("Guild Boss Rules", Back,
        Ui.Scroll(Ui.Column(
            Ui.Paragraph("Every day a boss of another faction comes. Fight it with up to six heroes for at most 20 rounds: what " +
                "counts is the damage you deal, not who is left standing."),
            Ui.Paragraph("Each damage milestone you pass makes the boss angrier and stronger, and pays a richer bag when the " +
                "battle ends."),
            Ui.Paragraph("Each battle gives your guild orbs, one for each milestone passed and at least one, and as much guild " +
                "experience."),
            Ui.Paragraph("The orbs of all members open the guild's chests of the day. Each member may open every chest the guild " +
                "has reached once a day, after one battle of their own."),
            Ui.Paragraph("Two battles a day are free; a third costs 500 gems.")).Gapped(Space.MEDIUM)).With(view => view.MaxHeight = 640));
}
