/*
 * Heals all the injured heroes at once for a fixed price in stones. PopupDungeonSupport picks the
 * heroes and passes them to Open, which keeps the list for as long as the popup shows. ClickBtHeal
 * reads each hero's health afresh, heals those who still need it, and takes the stones only if at
 * least one was healed.
 */
namespace Veldrun.Game.Social;

/// <summary>Gives every injured hero half of their health back, for three stones however many they are.</summary>
public sealed class PopupDungeonSupportHeal : BaseUI
{
    private const int SCROLLS_ABOVE = 20;
    private const string TAG_HEAL = "dungeon_support_heal";

    private DungeonHeroGrid cards = null!;
    private Prose txNoteHeal = null!;
    private Label txTokenHave = null!;
    private IconLabel txTokenConsume = null!;

    public PopupDungeonSupport supportController { get; set; } = null!;
    public List<UserHero> injuredHeroes { get; private set; } = [];

    /// <summary>
    /// The amount and the price come from DungeonData constants, so writing them once at creation
    /// is enough.
    /// </summary>
    public void InitTexts()
    {
        txNoteHeal.Text = Loc.Format("Restore {0} HP to heroes that have not died.",
            DungeonData.PERCENT_HP_HEAL.ToStringRate(ColorText.GREEN));
        txTokenConsume.Label.Text = $"{DungeonData.STONE_CONSUME_HEAL}";
    }

    public void Open(List<UserHero> injuredHeroes)
    {
        this.injuredHeroes = injuredHeroes;
        ReloadHeroes();
        ReloadStones();
        Present();
    }

    /// <summary>
    /// Redraws the same list after a heal; heroes who are now at full health keep their place in
    /// it.
    /// </summary>
    public void ReloadHeroes() => cards.Load(injuredHeroes, SCROLLS_ABOVE);

    public void ReloadStones()
    {
        txTokenHave.Text = PopupDungeonSupport.StoneText;
        supportController.ReloadStones();
    }

    public void ClickBtHeal()
    {
        var challenges = GameData.userData.challenges;
        // Checked before any health changes, so a player short of stones gets no heal.
        if (ItemUtils.GetQuantityHave(ItemType.DUNGEON_STONE) < DungeonData.STONE_CONSUME_HEAL)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
            return;
        }

        int healed = 0;
        foreach (var hero in injuredHeroes)
        {
            float health = challenges.GetDungeonHeroHpPercent(hero.id);
            // The list dates from when the popup opened, so a second click may meet heroes already
            // at full health. They are passed over, as are the fallen, whom only a revive brings
            // back.
            if (health is <= 0 or >= 1) continue;
            challenges.SetDungeonHeroHp(hero.id, health + DungeonData.PERCENT_HP_HEAL);
            healed++;
        }

        // Reached when every listed hero was passed over; returning here keeps the stones unspent.
        if (healed == 0)
        {
            UIManager.Instance.ShowToastMessage("You do not have any injured heroes.");
            return;
        }

        // The price is the same for one hero or twenty, so it is consumed once, outside the loop.
        ItemUtils.Consume(ItemType.DUNGEON_STONE, DungeonData.STONE_CONSUME_HEAL, TAG_HEAL);
        ReloadHeroes();
        ReloadStones();
        AudioManager.Instance.PlaySfx(AudioTag.SFX_LEVEL_UP);
    }

    public void ClickBtBuyToken() => supportController.ClickBtBuyToken();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Writes to labels that Layout assigns, hence its place after the base call.
        InitTexts();
    }

    protected override Widget Layout() => Ui.Popup("Heal", Back,
        txNoteHeal = Ui.Paragraph(),
        PopupDungeonSupport.StonePurse(ClickBtBuyToken, label => txTokenHave = label),
        Ui.Panel(Surface.PaperWell, cards = new DungeonHeroGrid()).Padded(Space.SMALL),
        Ui.Button("Heal", Tone.Primary).Named("btHeal").With(button => button.IsSilent = true).OnClick(ClickBtHeal)
            .Carrying(txTokenConsume = Ui.Pill("icons/items/dungeon-stone", Lettering.Label).Pinned(Spot.TopRight, Space.SMALL)));
}
