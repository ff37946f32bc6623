/*
 * Shows one guild as a row in a list and reports a press on its button. Load keeps the guild in
 * data and writes its values into the widgets that Layout assigned, so those must exist before a
 * guild is loaded. Pressing the button posts ViewGuildForApply with the held guild, and LGuild,
 * which listens while enabled, answers by opening the popup that shows it.
 */
namespace Veldrun.Game.Social;

/// <summary>A guild found or recommended: its logo, name, members and level, and the way to look at it.</summary>
public sealed class ElementSearchGuild : View
{
    public const float HEIGHT = 112;

    private Panel imgBackground = null!;
    private Picture imgLogo = null!;
    private Label txName = null!;
    private IconLabel txMember = null!;
    private Label txLevel = null!;

    public GuildInfo? data { get; private set; }

    /// <summary>Fills the row, striped by its place; a row without a guild is hidden.</summary>
    public void Load(int index, GuildInfo? guildInfo)
    {
        data = guildInfo;
        Active = guildInfo != null;
        // An empty row stops here, so its widgets keep the values of the guild before; only hiding
        // the row keeps them out of sight.
        if (guildInfo == null) return;
        var guilds = GameConfig.Instance.guildDatabase;
        // Places 0, 2 and 4 show the panel, 1 and 3 go without it.
        imgBackground.Active = index % 2 == 0;
        imgLogo.Sprite = guilds.GetGuildLogo(guildInfo.logoId);
        txName.Text = guildInfo.name ?? "";
        txMember.Text = $"{guildInfo.members.Count}/{GuildDatabase.MAX_MEMBERS}";
        // The level is looked up from the guild's experience at this moment, so a later change of
        // exp shows only after another Load.
        txLevel.Text = $"{guilds.GetGuildLevelByExp(guildInfo.exp)}";
    }

    protected override Widget Layout() => Ui.Stack(
        imgBackground = Ui.Panel(Surface.Paper).Covering(),
        Ui.Row(
            Ui.Stack(Ui.Icon("ui/disc", Extent.CELL * 0.9f), imgLogo = Ui.Icon(null, Extent.MEDIUM)),
            Ui.Column(
                txName = Ui.Text(Lettering.Heading).Literal().Left().Named("txName"),
                Ui.Row(
                    txMember = Ui.Amount("icons/hero", Lettering.Label).Named("txMember"),
                    Ui.Row(Ui.Text("Level", Lettering.Label.Gold), txLevel = Ui.Text(Lettering.Label).Literal().Named("txLevel"))
                        .Gapped(Space.TINY)
                ).Gapped(Space.LARGE).Justified(Align.Start)
            ).Gapped(Space.NONE).Fills(),
            Ui.SmallButton("View", Tone.Secondary, "icons/search").Named("btView").OnClick(ClickBtView)
        ).Padded(new Insets(Space.SMALL, Space.SMALL, Space.MEDIUM, Space.SMALL))
    ).High(HEIGHT);

    private void ClickBtView()
    {
        if (data != null) this.PostEvent(EventID.ViewGuildForApply, data);
    }
}
