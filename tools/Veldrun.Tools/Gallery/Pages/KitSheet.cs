/*
 * Lays out samples of the interface kit in a single view, so that a change to a widget or its
 * style can be judged at a glance. Layout builds the tree from top to bottom, and With sets the
 * state of a piece in place and hands the same piece back, which lets it sit directly in the
 * argument list. Price, Card and Cell fill the pieces that need more than one setting.
 */
namespace Veldrun.Tools.Gallery.Pages;

/// <summary>Every piece of the interface kit on one screen.</summary>
internal sealed class KitSheet : View
{
    /// <summary>
    /// The states are chosen to differ: a disabled button, one switch on and one off, a tab and a
    /// feature button with their dots lit, and bars at 78, 60 and about 4 percent.
    /// </summary>
    protected override Widget Layout() => Ui.Screen("Settings", () => { },
        Ui.Row(Ui.Button("Confirm"), Ui.Button("Cancel", Tone.Secondary), Ui.Button("Cancel", Tone.Danger)),
        Ui.Row(
            Ui.AdButton("Confirm"),
            Ui.CostButton("Confirm", Tone.Battle, "icons/gold", "icons/gem").With(Price),
            Ui.SmallButton("Confirm").With(button => button.Interactable = false)),
        Ui.Tabs(Ui.Tab("Notice"), Ui.Tab("Guide"), Ui.Tab("Settings").With(tab => tab.Dot.Active = true)).With(tabs => tabs.SelectedIndex = 0),
        Ui.Row(
            Ui.Column(
                Ui.Bar(Tone.Primary, "icons/heart").With(bar => bar.Show(3900, 5000)),
                Ui.Bar(Tone.Secondary, "icons/mana").With(bar => bar.Show(60, 100)),
                Ui.Bar(Tone.Battle, "icons/star").With(bar => bar.Show(42, 1000)),
                Ui.Row(Ui.Switch().With(toggle => toggle.IsOn = true), Ui.Switch()),
                Ui.Pill("icons/clock").With(pill => pill.Text = "07:42:10")).Fills(),
            Card("sosuke", 4, "Sosuke", "icons/factions/fire"),
            Card("raiden", 3, "Ordo", "icons/factions/thunder")),
        Ui.Row([.. Enumerable.Range(0, 7).Select(Cell)]).Gapped(Space.SMALL),
        Ui.Row(
            Ui.Panel(Surface.Paper, Ui.Paragraph("Unable to connect. Please check your network connection.")).Fills(),
            Ui.Panel(Surface.Plate, Ui.Note("An error occurred. Please try again later...")).Fills(),
            Ui.Medallion(Ui.Icon("icons/bomb"))),
        Ui.Input("Invalid name", 16),
        Ui.Row(Ui.FeatureButton("Guide", "icons/days").With(feature => feature.Dot.Active = true), Ui.GrandButton("Battle").With(button => button.Subtitle = Loc.Format("Stage {0}", "6-15")), Ui.SquareButton("icons/pause"))
    ).WithHeader(Ui.Purse("icons/gold", () => { }).With(purse => purse.Amount = 12400), Ui.Purse("icons/gem").With(purse => purse.Amount = 860));

    /// <summary>
    /// Costs follow the order of the icons given to the button, so index 0 is gold and index 1 is
    /// gems. The second is marked as not affordable to show both looks side by side.
    /// </summary>
    private static void Price(CostButton button)
    {
        button.Costs[0].ShowCost(2400);
        button.Costs[1].ShowCost(60, isAffordable: false);
    }

    /// <summary>
    /// One quality drives both the frame and the stars, so the two agree on a card.
    /// </summary>
    private static Card Card(string hero, int quality, string name, string faction) => new Card().With(card =>
    {
        card.ShowFrame(quality);
        card.Stars.Show(quality);
        (card.Portrait.Sprite, card.Faction.Sprite, card.Title.Text, card.Caption.Text) = ($"heroes/{hero}#card", faction, name, Loc.Format("Lv.{0}", 24));
    });

    private static Cell Cell(int quality) => new Cell(90).With(cell =>
    {
        // The quality is also the index into these names, so the list must be at least as long as
        // the range in Layout, now 0 to 6. Quantities run from 5 to 77, giving one and two digits.
        string[] icons = ["bag", "scroll", "potion", "sword", "helmet", "chest", "gem"];
        cell.Show($"ui/cell-{quality}", "icons/" + icons[quality]);
        cell.Quantity.Text = $"{quality * 12 + 5}";
    });
}
