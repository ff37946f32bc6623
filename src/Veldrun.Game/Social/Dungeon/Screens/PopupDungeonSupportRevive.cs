/*
 * Revives fallen heroes one at a time, each for its own payment. Open takes the list that
 * PopupDungeonSupport picked, and the grid calls ClickHeroToRevive with the id of the tapped hero.
 * That method checks health and stones first and then asks the player; the health, the stones and
 * the display change only in the confirm callback.
 */
namespace Veldrun.Game.Social;

/// <summary>Brings one fallen hero back at full health for three stones, once the player confirms.</summary>
public sealed class PopupDungeonSupportRevive : BaseUI
{
    private const int SCROLLS_ABOVE = 15;
    private const string TAG_REVIVE = "dungeon_support_revive";

    private DungeonHeroGrid cards = null!;
    private Prose txNoteRevive = null!;
    private Label txTokenHave = null!;

    public PopupDungeonSupport supportController { get; set; } = null!;
    public List<UserHero> deadHeroes { get; private set; } = [];

    public void InitTexts() =>
        txNoteRevive.Text = Loc.Format("Use {0} dungeon stones to revive a hero with 100% HP.", DungeonData.STONE_CONSUME_REVIVE);

    public void Open(List<UserHero> deadHeroes)
    {
        this.deadHeroes = deadHeroes;
        ReloadHeroes();
        ReloadStones();
        Present();
    }

    /// <summary>
    /// The click handler goes in with every load, which is what makes these cards answer a tap,
    /// unlike those of the heal popup.
    /// </summary>
    public void ReloadHeroes() => cards.Load(deadHeroes, SCROLLS_ABOVE, ClickHeroToRevive);

    public void ReloadStones()
    {
        txTokenHave.Text = PopupDungeonSupport.StoneText;
        supportController.ReloadStones();
    }

    public void ClickHeroToRevive(int id)
    {
        var challenges = GameData.userData.challenges;
        // A revived hero stays in deadHeroes until the popup is opened anew, so a tap on that card
        // must end here or it would offer to charge again.
        if (challenges.GetDungeonHeroHpPercent(id) > 0) return;
        // Comes before the question, so a player short of stones is told at once and not asked to
        // confirm.
        if (ItemUtils.GetQuantityHave(ItemType.DUNGEON_STONE) < DungeonData.STONE_CONSUME_REVIVE)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
            return;
        }

        UIManager.Instance.ShowNotice("Do you want to revive this hero?", popupType: PopupNoticeType.YesNo, isBackable: true,
            title: "Notice", labelYes: "Confirm", labelNo: "Cancel", yesCallback: () =>
            {
                // Health is a fraction, so 1 is full. Cancelling leaves both the health and the
                // stones untouched.
                challenges.SetDungeonHeroHp(id, 1);
                ItemUtils.Consume(ItemType.DUNGEON_STONE, DungeonData.STONE_CONSUME_REVIVE, TAG_REVIVE);
                // Health and stones have both changed by now, so the cards and the counts are
                // drawn from the new values.
                ReloadHeroes();
                ReloadStones();
                AudioManager.Instance.PlaySfx(AudioTag.SFX_EVOLVE_SUCCESS);
            });
    }

    public void ClickBtBuyToken() => supportController.ClickBtBuyToken();

    protected override void OnCreate()
    {
        base.OnCreate();
        InitTexts();
    }

    protected override Widget Layout() => Ui.Popup("Revive", Back,
        txNoteRevive = Ui.Paragraph(),
        PopupDungeonSupport.StonePurse(ClickBtBuyToken, label => txTokenHave = label),
        Ui.Panel(Surface.PaperWell, cards = new DungeonHeroGrid()).Padded(Space.SMALL),
        Ui.Note("Tap a fallen hero to revive them."));
}
