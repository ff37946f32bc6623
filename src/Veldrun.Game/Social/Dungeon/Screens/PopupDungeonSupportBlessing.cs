/*
 * Sells stat blessings for the next battle from a set of rows, each carrying a count the player
 * has picked but not yet paid for. ReloadStones adds those counts up into stoneNeed, the price
 * that ClickBtConfirm checks and charges. Confirming consumes the stones, lets the rows apply
 * their blessings and then has the dungeon screen load them.
 */
namespace Veldrun.Game.Social;

/// <summary>Blessings for the next battle, one stone each: attack, health, critical rate and speed for every hero who fights.</summary>
public sealed class PopupDungeonSupportBlessing : BaseUI
{
    private const string TAG_BLESSING = "dungeon_support_blessing";

    private readonly ElementDungeonBlessing[] elementBlessings =
    [
        new(StatsModifierType.ATTACK_PERCENT_TB, "icons/stats/attack"),
        new(StatsModifierType.MAX_HP_PERCENT_TB, "icons/stats/health"),
        new(StatsModifierType.CRIT_RATE_TB, "icons/stats/crit-rate"),
        new(StatsModifierType.SPEED_TB, "icons/fast-forward"),
    ];

    private Label txTokenHave = null!;
    private IconLabel txTokenNeed = null!;

    public PopupDungeonSupport supportController { get; set; } = null!;
    public int stoneNeed { get; private set; }
    public IReadOnlyList<ElementDungeonBlessing> Rows => elementBlessings;

    /// <summary>
    /// stoneNeed changes only here, so this has to run after a row's countPreview changes or
    /// Confirm would charge an old price.
    /// </summary>
    public void ReloadStones()
    {
        txTokenHave.Text = PopupDungeonSupport.StoneText;
        supportController.ReloadStones();
        // One previewed blessing costs one stone: two of attack and one of speed make 3.
        stoneNeed = elementBlessings.Sum(row => row.countPreview);
        txTokenNeed.Label.Text = $"{stoneNeed:n0}";
        // Red means that Confirm would refuse: 3 stones against a need of 4 is red, 4 against 4 is
        // white.
        txTokenNeed.Label.Color = ItemUtils.GetQuantityHave(ItemType.DUNGEON_STONE) < stoneNeed
            ? GameConfig.Instance.colorRed : GameConfig.Instance.colorWhite;
    }

    public void ClickBtBuyStones() => supportController.ClickBtBuyToken();

    public void ClickBtConfirm()
    {
        // With nothing picked there is nothing to charge, so the click ends without a message.
        if (stoneNeed <= 0) return;
        if (ItemUtils.GetQuantityHave(ItemType.DUNGEON_STONE) < stoneNeed)
        {
            UIManager.Instance.ShowToastMessageError(MessageErrorType.INSUFFICIENT_RESOURCES);
            return;
        }

        ItemUtils.Consume(ItemType.DUNGEON_STONE, stoneNeed, TAG_BLESSING);
        foreach (var row in elementBlessings) row.ApplyBlessings();
        // Comes after both the payment and the rows' own update, as it reads the stones left and
        // sums the previews again.
        ReloadStones();
        supportController.dungeonController.LoadBlessings();
        AudioManager.Instance.PlaySfx(AudioTag.SFX_POWER_UP);
    }

    protected override void OnEnable()
    {
        // Each row is given its controller before Load, so that it is already linked when it
        // loads.
        foreach (var row in elementBlessings)
        {
            row.blessingController = this;
            row.Load();
        }
    }

    protected override Widget Layout() => Ui.Popup("Blessings", Back,
        Ui.Paragraph("Blessings last for the next battle only."),
        PopupDungeonSupport.StonePurse(ClickBtBuyStones, label => txTokenHave = label),
        Ui.Column(elementBlessings).Gapped(Space.SMALL),
        Ui.Button("Confirm", Tone.Primary).Named("btConfirm").With(button => button.IsSilent = true).OnClick(ClickBtConfirm)
            .Carrying(txTokenNeed = Ui.Pill("icons/items/dungeon-stone", Lettering.Label).Named("txTokenNeed")
                .Pinned(Spot.TopRight, Space.SMALL)));
}
