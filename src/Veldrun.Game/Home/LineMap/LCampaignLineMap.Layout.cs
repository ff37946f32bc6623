/*
 * Builds the campaign browser: tabs, two views that share the space below them, and the difficulty
 * buttons in the header. Both views start hidden, and ShowTabView opens the one that fits the
 * chosen tab.
 */
namespace Veldrun.Game.Home;

public sealed partial class LCampaignLineMap
{
    private Row groupDifficulty = null!;
    private TextButton btModeNormal = null!;
    private TextButton btModeHard = null!;
    private TabBar tabs = null!;
    private ViewLineMapInfoAll viewAll = null!;
    private ViewLineMapInfoStars viewStars = null!;

    /// <summary>
    /// The tabs must keep the order of CampaignLineMapTab, because the selected index is cast
    /// straight to it.
    /// </summary>
    protected override Widget Layout() => Ui.Screen("Campaign", Back,
        tabs = Ui.Tabs(Ui.Tab("All", "icons/map"), StarTab(3), StarTab(2), StarTab(1)).Inset(new Insets(0, Space.MEDIUM, 0, 0)),
        viewAll = new ViewLineMapInfoAll().Fills().Hidden(),
        viewStars = new ViewLineMapInfoStars().Fills().Hidden()
    ).WithHeader(
        groupDifficulty = Ui.Row(
            btModeNormal = Ui.SmallButton("Normal").OnClick(() => SetDifficulty(isHard: false)),
            btModeHard = Ui.SmallButton("Hard", icon: "icons/skull").OnClick(() => SetDifficulty(isHard: true)))
                .Gapped(Space.SMALL)
    ).With(screen => screen.Body.Gapped(Space.NONE).Padded(Space.NONE));

    /// <summary>
    /// Stars stand in for the title, so the name, such as tabStars3, tells these tabs apart.
    /// </summary>
    private static Tab StarTab(int stars) =>
        Ui.Tab("").Named($"tabStars{stars}").Carrying(Ui.Stars(Extent.SMALL).With(row => row.Show(stars)));
}
