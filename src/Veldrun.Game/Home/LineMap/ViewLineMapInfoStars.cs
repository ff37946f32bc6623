/*
 * Collects the ids of stages with a given star count, up to the map of the player's front stage,
 * and hands them to a recycling list. Open redoes the search at each call, so the result follows
 * the current progress, and an empty result brings up a note instead.
 */
namespace Veldrun.Game.Home;

/// <summary>Lists the won stages that hold exactly a number of stars, the latest first.</summary>
public sealed class ViewLineMapInfoStars : BaseUI
{
    private RecyclingList<CellCampaignLineMapPassed> list = null!;
    private Widget noteNoStage = null!;

    public void Open(int stars, bool isHard)
    {
        var progress = GameData.userData.campaign;
        // The + 1 takes in the front map itself: with front map index 2, maps 0, 1 and 2 are
        // searched.
        int[] stageIds = [.. Enumerable.Range(0, CampaignUtils.GetMapIndex(progress.GetFront(isHard).StageId) + 1)
            .SelectMany(StageIdsOf).Where(id => progress.GetStageStars(id, isHard) == stars).Reverse()];
        (Active, noteNoStage.Active) = (true, stageIds.Length == 0);
        list.Show(stageIds, (cell, id) => cell.SetData(id, stars));
        list.Offset = 0;
    }

    protected override Widget Layout() => Ui.Stack(
        list = Ui.List(() => new CellCampaignLineMapPassed(), CellCampaignLineMapPassed.HEIGHT).Padded(Space.MARGIN),
        noteNoStage =
            Ui.Column(Ui.Icon("icons/star-empty", Extent.LARGE), Ui.Text("No stage has this many stars", Lettering.Heading)));

    /// <summary>
    /// A map without data counts as having no stages.
    /// </summary>
    private static IEnumerable<int> StageIdsOf(int mapIndex) => Enumerable
        .Range(0, GameData.staticData.campaign.GetMapData(mapIndex)?.numberStages ?? 0)
        .Select(stage => CampaignUtils.GetStageId(mapIndex, stage));
}
