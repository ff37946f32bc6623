/*
 * Shows the rules as fixed paragraphs in a scrolling popup and keeps no state. The numbers in the
 * text, such as three floors, fifteen stages and three cards, are typed in and not read from
 * DungeonData, so a change to those values must be repeated here by hand.
 */
namespace Veldrun.Game.Social;

/// <summary>How the dungeon works.</summary>
public sealed class PopupDungeonHelp : BaseUI
{
    protected override Widget Layout() => Ui.Popup("Dungeon Rules", Back,
        Ui.Scroll(Ui.Column(
            Ui.Paragraph("The dungeon is a tower of three floors of fifteen stages. Beat each stage's team to climb on."),
            Ui.Paragraph("Your heroes keep their wounds from one battle to the next, and so do the opponents. A fallen hero " +
                "cannot fight again until revived."),
            Ui.Paragraph("Spend stones on healing, reviving and blessings. A blessing makes all your heroes stronger for the " +
                "next battle only."),
            Ui.Paragraph("Chest stages have no battle: pick one of three cards for a reward."),
            Ui.Paragraph("Every second day the dungeon starts again from the first stage. Your stones crumble then; your " +
                "dungeon tokens stay, for the dungeon shop.")).Gapped(Space.MEDIUM)).With(view => view.MaxHeight = 640));
}
