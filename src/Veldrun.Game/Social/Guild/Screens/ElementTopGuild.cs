/*
 * Shows one guild of a ranking as a row that only displays and takes no presses. Load receives the
 * place counted from zero and chooses between two looks: a gold panel with a medal, or a paper
 * panel with the place as a number. The medal and the number share one cell of the layout, so Load
 * must leave just one of them active.
 */
namespace Veldrun.Game.Social;

/// <summary>A place among the top guilds: a medal for the first three, the number after them, the logo, name and level.</summary>
public sealed class ElementTopGuild : View
{
    public const float HEIGHT = 104;
    /// <summary>
    /// The length of this array sets how many places get a medal and the gold panel; Load compares
    /// the index with it, so adding a fourth sprite would also turn the fourth place gold.
    /// </summary>
    private static readonly Sprite[] medals = ["icons/medal-1", "icons/medal-2", "icons/medal-3"];

    private Panel imgBackground = null!;
    private Picture imgMedal = null!;
    private Label txRank = null!;
    private Picture imgLogo = null!;
    private Label txName = null!;
    private Label txLevel = null!;

    public GuildInfo? data { get; private set; }

    public void Load(int index, GuildInfo? guildInfo)
    {
        data = guildInfo;
        Active = guildInfo != null;
        if (guildInfo == null) return;
        var guilds = GameConfig.Instance.guildDatabase;
        imgBackground.Surface = index < medals.Length ? Surface.Gold : Surface.Paper;
        imgMedal.Active = index < medals.Length;
        // The opposite of the medal, since a reused row may have held a place of the other kind.
        txRank.Active = !imgMedal.Active;
        if (imgMedal.Active) imgMedal.Sprite = medals[index];
        // The index counts from zero, so index 3 reads "4". The text is set for medal places too,
        // where it stays hidden.
        txRank.Text = $"{index + 1}";
        imgLogo.Sprite = guilds.GetGuildLogo(guildInfo.logoId);
        txName.Text = guildInfo.name ?? "";
        txLevel.Text = Loc.Format("{0} {1}", Loc.Get("Level:"), guilds.GetGuildLevelByExp(guildInfo.exp));
    }

    protected override Widget Layout() => Ui.Stack(
        imgBackground = Ui.Panel(Surface.Paper).Covering(),
        Ui.Row(
            Ui.Stack(
                imgMedal = Ui.Icon(null, Extent.SMALL + Space.MEDIUM).Named("imgMedal"),
                txRank = Ui.Text(Lettering.Title).Literal().Named("txRank")
            ).Wide(Extent.MEDIUM),
            Ui.Stack(Ui.Icon("ui/disc", Extent.CELL * 0.85f), imgLogo = Ui.Icon(null, Extent.MEDIUM - Space.SMALL)),
            Ui.Column(
                txName = Ui.Text(Lettering.Heading).Literal().Left().Named("txName"),
                txLevel = Ui.Text(Lettering.Label.Gold).Literal().Left().Named("txLevel")
            ).Gapped(Space.NONE).Fills()
        ).Padded(new Insets(Space.SMALL, Space.TINY, Space.MEDIUM, Space.TINY))
    ).High(HEIGHT);
}
