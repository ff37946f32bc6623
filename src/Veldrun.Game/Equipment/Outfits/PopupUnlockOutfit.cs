/*
 * Presents one outfit's picture, name, bonuses and source. Open fills the widgets that Layout made
 * and then presents the popup, and the source text is looked up among the achievements.
 */
namespace Veldrun.Game.Equipment;

/// <summary>Shows a locked outfit and where it is earned. A hero screen keeps it, hidden, last in its layout.</summary>
public sealed class PopupUnlockOutfit : BaseUI
{
    private Cell icHero = null!;
    private Label txOutfitName = null!, txStats = null!, txNote = null!;

    /// <summary>
    /// Null closes the popup. The bonuses are trimmed because their text begins with a line break
    /// when only arena bonuses exist.
    /// </summary>
    public void Open(OutfitData? data)
    {
        if (data == null)
        {
            Dismiss();
            return;
        }
        icHero.ShowOutfit(data.hero, data.id);
        (txOutfitName.Text, txStats.Text, txNote.Text) =
            (data.GetOutfitName(), data.GetDescriptionStats().Trim(), DescribeSource(data));
        Present();
    }

    protected override Widget Layout() => Ui.Popup("Outfit", Back,
        Ui.Stack(Ui.Rays(), icHero = new Cell(Extent.HUGE) { IsClickable = false }).Padded(0, Space.LARGE),
        txOutfitName = Ui.Text(Lettering.Title.Gold),
        Ui.Panel(Surface.Bubble, txStats = Ui.Text().Wrapping()),
        txNote = Ui.Paragraph());

    private static string DescribeSource(OutfitData outfit)
    {
        // Both hero and outfit id must match. The query is lazy, so FirstOrDefault stops at the
        // first matching milestone, and an outfit without one gets the general sentence.
        var goals =
            from achievement in GameData.staticData.achievements
            from milestone in achievement.milestones
            where milestone.rewards.Any(reward =>
                reward.outfitDetail is { } given && (given.heroId, given.outfitId) == (outfit.hero, outfit.id))
            select Loc.Format("Reward of the achievement:\n{0}", achievement.detail.GetDescription(milestone.requirement));
        return goals.FirstOrDefault() ?? Loc.Get("This outfit is earned as a reward.");
    }
}
