/*
 * Builds the tabbed screen for a player with no guild, with the ranking popup as a further layer.
 * Layout fills tabs and tabViews, which come from GuildTabbedPart, and lists both in the same
 * order: recommended, search, create. The popup sits outside tabViews and is opened by its own
 * button.
 */
namespace Veldrun.Game.Social;

/// <summary>The guild screen of a player without a guild: guilds to join, a search, and the form that creates one.</summary>
public sealed class PopupNotInGuild : GuildTabbedPart
{
    private readonly PopupTopGuild popupTopGuild = new PopupTopGuild().Named("popupTopGuild").Hidden();
    /// <summary>
    /// Kept in a field because PopupChangeLogo reaches through it; the same instance is the third
    /// entry of tabViews.
    /// </summary>
    private readonly ViewCreateGuild viewCreateGuild = new ViewCreateGuild().Named("viewCreateGuild").Hidden();

    public PopupTopGuild PopupTopGuild => popupTopGuild;
    public PopupChangeGuildLogo PopupChangeLogo => viewCreateGuild.PopupChangeLogo;

    /// <summary>Drops a guild that is gone from the guilds listed to join.</summary>
    public void ForgetGuild(string guildId)
    {
        // Views are picked by type, not by position, so reordering the tabs does not break this.
        foreach (var view in tabViews.OfType<ViewRecommendGuild>()) view.Forget(guildId);
    }

    protected override void OnEnable()
    {
        // A ranking left open when the screen was last hidden must not come back with it.
        popupTopGuild.Active = false;
        base.OnEnable();
    }

    protected override Widget Layout() => Ui.Stack(
        Ui.Column(
            Ui.Panel(Surface.Plate, Ui.Row(
                Ui.Medallion(Ui.Icon("icons/guild", Extent.MEDIUM), Extent.LARGE),
                Ui.Column(
                    Ui.Text("Find your Guild", Lettering.Title).Left(),
                    Ui.Note("Check in each day and fight the guild boss together.").Left()
                ).Gapped(Space.TINY).Fills(),
                Ui.FeatureButton("Top Guilds", "icons/cup").Named("btTopGuild").OnClick(popupTopGuild.Present)
            )).Padded(Space.MEDIUM, Space.SMALL),
            tabs = Ui.Tabs(Ui.Tab("Recommended", "icons/flag").Named("tabRecommend"),
                Ui.Tab("Search", "icons/search").Named("tabSearch"), Ui.Tab("Create", "icons/plus").Named("tabCreate")),
            Ui.Stack(tabViews =
            [
                new ViewRecommendGuild().Named("viewRecommendGuild").Hidden(),
                new ViewSearchGuild().Named("viewSearchGuild").Hidden(),
                viewCreateGuild,
            ]).Fills()
        ).Gapped(Space.SMALL),
        popupTopGuild);
}
