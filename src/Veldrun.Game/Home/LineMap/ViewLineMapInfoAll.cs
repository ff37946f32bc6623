/*
 * Opens on the map that holds the player's front stage in the chosen difficulty, and draws it from
 * saved progress and static map data. Open stores the difficulty first, because battlingStageId
 * depends on it. ShowMap then stores the index and data of the map on view, and the three Reload
 * methods read those fields, so they must run after it has set them.
 */
namespace Veldrun.Game.Home;

/// <summary>One map at a time as a road through its stages, with the map's star chests.</summary>
public sealed partial class ViewLineMapInfoAll : BaseUI
{
    /// <summary>Enough to fill the view, however few stages are listed.</summary>
    private const int MIN_STRETCHES = 5;

    private bool isModeHard;
    private int viewingMapIndex;
    private CampaignMapData mapData = null!;

    private static UserCampaignData Progress => GameData.userData.campaign;

    private int battlingStageId => Progress.GetFront(isModeHard).StageId;
    private int battlingMapIndex => CampaignUtils.GetMapIndex(battlingStageId);

    public void Open(bool isHard)
    {
        (isModeHard, Active) = (isHard, true);
        ShowMap(battlingMapIndex);
    }

    /// <summary>
    /// A map without data leaves the previous one on view, because the lookup returns before a
    /// field changes.
    /// </summary>
    private void ShowMap(int mapIndex)
    {
        if (GameData.staticData.campaign.GetMapData(mapIndex) is not { } map) return;
        (viewingMapIndex, mapData) = (mapIndex, map);
        txMapIndex.Label.Text = $"{Loc.Format("Map {0}", mapIndex + 1)}: {map.GetMapName()}";
        txMapIndex.Cloth = isModeHard ? RibbonColor.Red : RibbonColor.Violet;
        ReloadArrows();
        ReloadChests();
        ReloadCells();
    }

    /// <summary>
    /// The road climbs from the first stage at the bottom to the enemy's gate. Hard stages appear as they are reached.
    /// </summary>
    private void ReloadCells()
    {
        var map = mapData;
        int listed = map.stages.Count(stage => !isModeHard || stage.id <= battlingStageId);
        int top = Math.Max(listed, MIN_STRETCHES - 1);
        // Rows count from the top and stages from the bottom. Ten listed stages give top 10 and
        // eleven rows: row 0 is index 10, past the last stage, and row 10 is index 0. Three stages
        // give top 4, so indexes 3 and 4 carry no stage.
        road.Show(top + 1, (cell, row) => cell.SetData(map, top - row, top - row < listed, isModeHard));
        int focus = viewingMapIndex == battlingMapIndex ? CampaignUtils.GetStageIndex(battlingStageId) : listed - 1;
        road.ScrollToItem(top - focus);
    }

    private void ReloadArrows()
    {
        (btPrev.Active, btNext.Active) = (viewingMapIndex > 0, viewingMapIndex < battlingMapIndex);
        notifyPrev.Active = CampaignStages.HasReadyChest(0, viewingMapIndex, isModeHard);
        notifyNext.Active = CampaignStages.HasReadyChest(viewingMapIndex + 1, battlingMapIndex + 1, isModeHard);
    }

    private void ReloadChests()
    {
        int stars = Progress.GetMapStars(viewingMapIndex, isModeHard), step = mapData.numberStages, most = step * chests.Length;
        txCompletedStars.Text = $"{stars}/{most}";
        // The bar starts at the first chest's threshold, not at zero. With ten stages and three
        // chests, 20 stars give (20 - 10) / (30 - 10) = 0.5, level with the second chest.
        imgStarProgress.Value = (float)(stars - step) / (most - step);
        foreach (var (index, chest) in chests.Index())
        {
            int needed = step * (index + 1);
            chest.Load(needed, stars < needed ? ChestState.LOCKED
                : Progress.IsClaimedChest(viewingMapIndex, index, isModeHard) ? ChestState.OPENED : ChestState.READY);
        }
    }

    private void ClickChest(int index)
    {
        // The claim is recorded before the chests are redrawn, so that IsClaimedChest already
        // reflects it.
        Progress.ClaimChest(viewingMapIndex, index, isModeHard);
        ItemUtils.Receive(mapData.GetStarReward(index), showPopup: true, trackingSource: "campaign_open_chest_stars");
        ReloadChests();
        if (HomeManager.Exists) HomeManager.Instance.Campaign.LoadChestStars();
    }
}
