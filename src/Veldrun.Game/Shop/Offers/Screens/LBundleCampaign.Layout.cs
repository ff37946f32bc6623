/*
 * Builds the map bundles popup: a note above a scroll list whose column starts empty and is filled
 * by LoadActivedBundles.
 */
namespace Veldrun.Game.Shop;

public sealed partial class LBundleCampaign
{
    /// <summary>
    /// Two rows and the one gap between them.
    /// </summary>
    private const float LIST_HEIGHT = 2 * ElementBundleCampaign.HEIGHT + Space.MEDIUM;

    private Column groupElements = null!;
    private ScrollView scrollRect = null!;

    protected override Widget Layout() => Ui.Popup("Map Bundles", Back,
        Ui.Note("Rewards for the maps you have conquered, for a short time only."),
        scrollRect = Ui.Scroll(groupElements = Ui.Column().Gapped(Space.MEDIUM))
            .With(list => list.MaxHeight = LIST_HEIGHT));
}
