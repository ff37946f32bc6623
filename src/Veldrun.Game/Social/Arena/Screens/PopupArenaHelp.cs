/*
 * Builds the arena's rules as four fixed paragraphs in a scrolling column inside a popup. The
 * figures in them, such as ten free battles and the 20 points lost, are literal text read from no
 * setting, so a change to the rules must be made here too.
 */
namespace Veldrun.Game.Social;

/// <summary>How the arena works.</summary>
public sealed class PopupArenaHelp : BaseUI
{
    protected override Widget Layout() => Ui.Popup("Arena", Close,
        Ui.Scroll(Ui.Column(
            Ui.Paragraph("Fight other players' defending teams to climb the ladder. A win takes points from the defender; a loss gives them some of yours. Beating a stronger rival is worth more."),
            Ui.Paragraph("Your last team is the one that defends you. Lost defences appear in your records, where you can take revenge once."),
            Ui.Paragraph("Ten battles a day are free, and a ticket pays for each of twenty more. Leaving a battle unfinished costs 20 points."),
            Ui.Paragraph("Your rank pays rewards every day and at the end of each two-week season; the next season starts you lower, by your rank. Each season opens eight hours after the last ends.")
        ).Gapped(Space.MEDIUM)).High(560));
}
