/*
 * Shows a popup that draws each pair of the wheel as one panel, the stronger faction's icon
 * pointing at the weaker one's. The percentages are plain text, not read from the battle rules, so
 * the two have to be kept in step by hand.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Which faction beats which in turn-based battles, and what that gives. It only closes.</summary>
public sealed class LFactionAdvantages : BaseUI
{
    /// <summary>
    /// Four factions form a ring, fire over nature over thunder over water over fire, while light
    /// and dark beat each other and so need a pair each way.
    /// </summary>
    private static readonly (FactionType Strong, FactionType Weak)[] wheel =
    [
        (FactionType.FIRE, FactionType.NATURE), (FactionType.NATURE, FactionType.THUNDER),
        (FactionType.THUNDER, FactionType.WATER), (FactionType.WATER, FactionType.FIRE),
        (FactionType.LIGHT, FactionType.DARK), (FactionType.DARK, FactionType.LIGHT),
    ];

    protected override Widget Layout() => Ui.Popup("Faction Advantages", Back,
            Ui.Grid(2, [.. wheel.Select(pair => Ui.Panel(Surface.PaperWell, Ui.Row(
                Ui.Icon(ButtonFactionBonus.IconOf(pair.Strong), Extent.MEDIUM),
                Ui.Icon("icons/arrow-right", Extent.SMALL),
                Ui.Icon(ButtonFactionBonus.IconOf(pair.Weak), Extent.MEDIUM)).Gapped(Space.SMALL)))]),
            Ui.Paragraph("A hero deals 30% more damage to a hero of the faction it beats, and sees through 15% more of its block.",
                Lettering.Body),
            Ui.Button("Confirm", Tone.Primary).Named("btConfirm").OnClick(Back));
}
