/*
 * Lists the bonus tiers in the order of the notes array, under a short explanation.
 */
namespace Veldrun.Game.Upgrade;

public sealed partial class LFactionBonus
{
    protected override Widget Layout() => Ui.Popup("Faction Bonus", Back,
        Ui.Paragraph("Heroes and the turret fight better beside their own faction."),
        Ui.Column(notes).Gapped(Space.SMALL));
}
