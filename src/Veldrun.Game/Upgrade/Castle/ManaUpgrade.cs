/*
 * Displays one mana upgrade and passes a click on its button to the buy action; it neither checks
 * nor pays the price. The owner calls Show again after a purchase or a change of currency, since
 * nothing here listens for either.
 */
namespace Veldrun.Game.Upgrade;

/// <summary>One of the castle's two mana upgrades: its level, what it gives now and next, and the button that buys it.</summary>
public sealed class ManaUpgrade(Sprite icon, [Localized] string key, string buttonName, Action buy) : View
{
    private Label txLevel = null!;
    private CostButton btUpgrade = null!;
    private Label objMaxLevel = null!;

    /// <summary>
    /// Built with the object rather than in Layout, and public so that the castle view can pulse it
    /// after a purchase.
    /// </summary>
    public Label txValue { get; } = Ui.Text(Lettering.Heading).Left();

    public void Show(int level, int maxLevel, Func<int, float> valueAt, Price price)
    {
        // At the top level valueAt is not asked for a level beyond the last. Below it, values of
        // 100 now and 120 next read as 100 followed by a green +20.
        bool isMax = level >= maxLevel;
        string gain =
            isMax ? "" : $"+{UpgradeUi.Plain(valueAt(level + 1) - valueAt(level))}".Colored(GameConfig.Instance.colorGreen);
        (txLevel.Text, txValue.Text) = ($"Lv {level}/{maxLevel}", UpgradeUi.Plain(valueAt(level)) + gain);
        (btUpgrade.Active, objMaxLevel.Active) = (!isMax, isMax);
        btUpgrade.Cost.ShowExact(price.Quantity, price.IsAffordable);
    }

    protected override Widget Layout() => Ui.Panel(Surface.Plate,
        Ui.Row(Ui.Text(key, Lettering.Label.Mana).Left().Fills(), txLevel = Ui.Text(Lettering.Label)),
        Ui.Row(
            Ui.Icon(icon, Extent.SMALL),
            txValue.Fills(),
            btUpgrade = Ui.CostButton("", Tone.Secondary, "icons/gem").Named(buttonName).OnClick(buy)
                .With(button => (button.MinWidth, button.Width, button.Height) = (0, 144, 68))
                .With(button => button.Face.Padding = button.Face.Padding with { Left = Space.SMALL, Right = Space.MEDIUM }),
            objMaxLevel = Ui.Text("MAX", Lettering.Heading.Gold)
        ).Gapped(Space.TINY).High(68)
    ).Gapped(Space.TINY).Padded(new Insets(Space.MEDIUM, 10, Space.MEDIUM, Space.MEDIUM));
}
