/*
 * Labels itself with the number of pulls and asks Summons for the price in every LateUpdate, so a
 * change in the purse shows without any event. A click goes to Summons.Open, which works out the
 * price afresh, or to the action given instead.
 */
namespace Veldrun.Game.Shop;

/// <summary>Summons when clicked, and always shows what that click would cost.</summary>
public sealed class SummonButton : TextButton
{
    private const float HEIGHT = 104;

    private readonly SummonKind kind;
    private readonly int times;
    private readonly IconLabel price = Ui.Amount("icons/gem");
    private (ItemType Currency, int Amount, int Have) shown;

    /// <param name="summon">Replaces the plain summon; it gets the number of pulls.</param>
    public SummonButton(SummonKind kind, int times, Action<int>? summon = null)
        : base("", times == 1 ? Tone.Secondary : kind == SummonKind.Heroes ? Tone.Battle : Tone.Primary)
    {
        (this.kind, this.times, Height) = (kind, times, HEIGHT);
        Content.AddChild(price);
        Clicked += summon == null ? () => Summons.Open(kind, times) : () => summon(times);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Text = kind == SummonKind.Heroes ? Loc.Format("Summon x{0}", times) : Loc.Format("Open x{0}", times);
        // Brings the price up to date at once.
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        var (currency, amount) = Summons.PriceOf(kind, times);
        int have = ItemUtils.GetQuantityHave(currency);
        // The price is redrawn only when the currency, the cost or the holding has changed.
        if (shown == (currency, amount, have)) return;
        shown = (currency, amount, have);
        price.IconSprite = GameData.staticData.items.GetData(currency)?.icon;
        price.ShowCost(amount, isAffordable: have >= amount);
        // Ten pulls with 12 scrolls read 12/10; with 9 scrolls the price is in gems and shows the
        // cost alone.
        price.Text = currency == ItemType.GEMS ? $"{amount}" : $"{have}/{amount}";
    }
}
