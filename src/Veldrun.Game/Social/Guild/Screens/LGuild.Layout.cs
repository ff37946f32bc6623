/*
 * Lays out the guild screen: two parts share its body, and CheckLayout shows the one that fits the
 * player, while the popup for another guild is stacked after the whole screen. All three start
 * hidden.
 */
namespace Veldrun.Game.Social;

public sealed partial class LGuild
{
    private readonly PopupNotInGuild popupNotInGuild = new PopupNotInGuild().Named("popupNotInGuild").Hidden();
    private readonly PopupPlayerGuild popupPlayerGuild = new PopupPlayerGuild().Named("popupPlayerGuild").Hidden();
    private readonly PopupGuildForApply popupGuildForApply = new PopupGuildForApply().Named("popupGuildForApply").Hidden();

    protected override Widget Layout() => Ui.Stack(
        Ui.Screen("Guild", Back,
            Ui.Stack(popupNotInGuild, popupPlayerGuild).Fills()
        ).WithBackdrop("scenes/hall").With(screen => screen.Body.Gapped(Space.SMALL)),
        popupGuildForApply);
}
