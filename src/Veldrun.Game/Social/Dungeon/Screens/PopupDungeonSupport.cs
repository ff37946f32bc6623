/*
 * Acts as the hub of the dungeon's stone shop, holding the heal, revive and blessing popups as
 * hidden layers over its own three tiles. It picks the heroes that the heal and revive popups work
 * on from their stored health, and opens neither when there is nobody to treat. The popups reach
 * back through supportController, to refresh the stone count here and to open the dungeon's stone
 * popup. dungeonController has to be set before stones can be bought or blessings confirmed.
 */
namespace Veldrun.Game.Social;

/// <summary>What stones buy between battles: a heal for the injured, a revive for the fallen, and blessings for the next fight.</summary>
public sealed class PopupDungeonSupport : BaseUI
{
    internal readonly PopupDungeonSupportHeal popupHeal = new PopupDungeonSupportHeal().Hidden();
    internal readonly PopupDungeonSupportRevive popupRevive = new PopupDungeonSupportRevive().Hidden();
    internal readonly PopupDungeonSupportBlessing popupBlessing = new PopupDungeonSupportBlessing().Hidden();
    private Label txTokenHave = null!;

    /// <summary>
    /// The three popups get their way back here at construction, since their ReloadStones and buy
    /// buttons go through supportController.
    /// </summary>
    public PopupDungeonSupport() =>
        popupHeal.supportController = popupRevive.supportController = popupBlessing.supportController = this;

    public LDungeon dungeonController { get; set; } = null!;

    public static string StoneText => $"{ItemUtils.GetQuantityHave(ItemType.DUNGEON_STONE):n0}";

    public void ReloadStones() => txTokenHave.Text = StoneText;

    /// <summary>
    /// Closes one layer at a time: a popup that is showing takes the call first, and this screen
    /// closes only when none is.
    /// </summary>
    public override void Back()
    {
        BaseUI[] popups = [popupHeal, popupRevive, popupBlessing];
        if (Array.Find(popups, popup => popup.Active) is { } shown) shown.Back();
        else base.Back();
    }

    /// <summary>Opens the dungeon's stone popup, which refreshes every stone count here when the stones are bought.</summary>
    public void ClickBtBuyToken() => dungeonController.OpenPopupBuyTicket(ReloadAllStones);

    public void ClickBtHeal()
    {
        // Health is a fraction of the maximum: 0.4 counts as injured, while 0 is left to the
        // revive popup and 1 needs nothing.
        var injured = OwnedHeroes(hp => hp is > 0 and < 1);
        if (injured.Count == 0)
        {
            UIManager.Instance.ShowToastMessage("You do not have any injured heroes.");
            return;
        }

        popupHeal.Open(injured);
    }

    public void ClickBtRevive()
    {
        // The bound includes 0, which the heal filter leaves out, so no hero appears in both
        // lists.
        var dead = OwnedHeroes(hp => hp <= 0);
        if (dead.Count == 0)
        {
            UIManager.Instance.ShowToastMessage("You do not have any dead heroes.");
            return;
        }

        popupRevive.Open(dead);
    }

    public void ClickBtBlessing() => popupBlessing.Present();

    /// <summary>A stone count label in the layout of a support popup.</summary>
    internal static Widget StonePurse(Action buy, Action<Label> keep) => Ui.Row(
        Ui.Amount("icons/items/dungeon-stone", Lettering.Heading).Padded(Space.MEDIUM, Space.TINY)
            .With(amount => (amount.Background, amount.Icon.Width, amount.Icon.Height) = ("ui/pill", Extent.SMALL, Extent.SMALL))
            .With(amount => keep(amount.Label.Named("txTokenHave"))),
        Ui.SquareButton("icons/plus", Tone.Primary, Extent.SMALL + Space.SMALL).Named("btBuyToken").OnClick(buy)
    ).Gapped(Space.SMALL).At(Spot.Center);

    /// <summary>
    /// Stones may have been spent or gained while this was hidden, so the count is read again on
    /// each showing.
    /// </summary>
    protected override void OnEnable() => ReloadStones();

    /// <summary>
    /// The popups come after the main panel in the stack so that they lie over it.
    /// </summary>
    protected override Widget Layout() => Ui.Stack(
        Ui.Popup("Support", Back,
            StonePurse(ClickBtBuyToken, label => txTokenHave = label),
            Ui.Row(
                Tile("Heal", "icons/potion", "Half health back for every injured hero").Named("btHeal").OnClick(ClickBtHeal),
                Tile("Revive", "icons/heart", "A fallen hero back at full health").Named("btRevive").OnClick(ClickBtRevive),
                Tile("Bless", "icons/talent", "More strength for the next battle").Named("btBlessing").OnClick(ClickBtBlessing))),
        popupHeal,
        popupRevive,
        popupBlessing);

    private static KitButton Tile([Localized] string title, Sprite icon, [Localized] string blurb) => Ui.Clickable(
        Ui.Panel(Surface.Plate,
            Ui.Stack(Ui.Rays(Extent.LARGE), Ui.Icon(icon, Extent.MEDIUM)).High(Extent.CELL),
            Ui.Text(title, Lettering.Heading),
            Ui.Note(blurb)).Gapped(Space.SMALL)).Fills();

    /// <summary>
    /// Handed to the stone popup as its callback. Each popup holds its own label, so refreshing
    /// this screen's count alone would leave the others stale.
    /// </summary>
    private void ReloadAllStones()
    {
        ReloadStones();
        popupHeal.ReloadStones();
        popupRevive.ReloadStones();
        popupBlessing.ReloadStones();
    }

    /// <summary>
    /// Tests the health percentage kept by the challenges for each acquired hero, and returns a new
    /// list in DungeonHeroGrid's order. The popups keep that list, so later changes in health do
    /// not alter who is in it.
    /// </summary>
    private static List<UserHero> OwnedHeroes(Func<float, bool> health) => DungeonHeroGrid.InOrder(GameData.userData.heroes
        .acquiredHeroes.Values.Where(hero => health(GameData.userData.challenges.GetDungeonHeroHpPercent(hero.id))));
}
