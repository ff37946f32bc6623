/*
 * Lays out two cards, one leading to the guild boss and one to the shop. The boss popup is part of
 * this view, while the shop lies outside the guild screen, so its button dismisses that screen
 * first. The mark on the boss button is worked out from the saved count of battles each time the
 * view is enabled or CheckNotify is called.
 */
namespace Veldrun.Game.Social;

/// <summary>The guild's activities: the way to its boss and to the shop's guild tab.</summary>
public sealed class ViewGuildActivities : BaseUI
{
    private const float BANNER_HEIGHT = 176;
    private const float BOSS_BANNER_HEIGHT = 212;
    private const float BOSS_TEXT_WIDTH = 340;

    private readonly PopupGuildBoss popupGuildBoss = new PopupGuildBoss().Hidden();
    /// <summary>
    /// Created in Layout, so CheckNotify must not run before the layout is built.
    /// </summary>
    private Picture objBossNotify = null!;

    /// <summary>The boss's mark shows while the player has battles of the day left to play.</summary>
    public override void CheckNotify() =>
        objBossNotify.Active = GameData.userData.guild.countPlayedBoss < GuildDatabase.DAILY_FREE_BOSS_ATTEMPTS;

    /// <summary>
    /// The mark is not watched while the view stays open: a battle played meanwhile shows only
    /// after another CheckNotify. PopupPlayerGuild tests the same condition each second for the
    /// tab's own dot, so the two rules must change together.
    /// </summary>
    protected override void OnEnable() => CheckNotify();

    protected override Widget Layout() => Ui.Stack(
        Ui.Column(
            Ui.Stack(
                new Picture("guild/boss-banner") { Fit = PictureFit.Stretch }.Covering(),
                Ui.Column(
                    Ui.Text("Guild Boss", Lettering.Title.Gold).Left(),
                    Ui.Text("Fight the boss of the day together and open the guild's chests.", Lettering.Label).Left().Wrapping()
                        .Wide(BOSS_TEXT_WIDTH)
                ).Gapped(Space.TINY).At(Spot.TopLeft).Inset(Space.LARGE, Space.SMALL),
                Ui.Button("Fight", Tone.Battle, "icons/swords").Named("btGuildBoss").OnClick(ClickBtGuildBoss)
                    .Carrying(objBossNotify = Ui.Dot().Named("objBossNotify")).At(Spot.BottomLeft).Inset(Space.LARGE, Space.SMALL)
            ).High(BOSS_BANNER_HEIGHT),
            Activity("Guild Shop", "Spend guild tokens on heroes' fragments and supplies.", "icons/shop",
                Ui.Button("Open", Tone.Secondary).Named("btGuildShop").OnClick(ClickBtGuildShop))
        ).Gapped(Space.MEDIUM).Justified(Align.Start),
        popupGuildBoss);

    /// <summary>
    /// The plain card: medallion, title over description, and a button made by the caller, who also
    /// gives it its name and click handler. The boss banner has its own layout because its text and
    /// button lie over a picture.
    /// </summary>
    private static Panel Activity([Localized] string title, [Localized] string description, Sprite icon, Widget button) =>
        Ui.Panel(Surface.Plate, Ui.Row(
            Ui.Medallion(Ui.Icon(icon, Extent.MEDIUM), Extent.CELL),
            Ui.Column(
                Ui.Text(title, Lettering.Heading.Gold).Left(),
                Ui.Text(description, Lettering.Label).Left().Wrapping()
            ).Gapped(Space.TINY).Fills(),
            button
        ).Gapped(Space.MEDIUM)).High(BANNER_HEIGHT).Padded(Space.MEDIUM, Space.SMALL);

    private void ClickBtGuildBoss() => popupGuildBoss.PresentOverScreen();

    /// <summary>Guild tokens are spent in the shop's guild tab, so the button leaves the guild screen for it.</summary>
    private static void ClickBtGuildShop()
    {
        // Only screens that are active are dismissed; this runs before the shop opens, so the
        // guild screen does not stay up along with it.
        foreach (var screen in Scene.FindAll<LGuild>().Where(screen => screen.ActiveInHierarchy)) screen.Dismiss();
        HomeManager.Instance.OpenShopAfresh(ShopTab.GUILD);
    }
}
