/*
 * Draws one stretch of road and, if listed, the stage on it. SetData may be called repeatedly on
 * the same cell, so it sets the road each time and, for a listed stage, every part that depends on
 * the stage or its status. The stageId it stores is what a later click passes to
 * LCampaignLineMap.Fight.
 */
namespace Veldrun.Game.Home;

/// <summary>One bend of the line map's road, and the stage that lies on it.</summary>
public sealed partial class CellCampaignLineMap : View
{
    public const float HEIGHT = 255;

    private int stageId;

    /// <param name="stageIndex">One past the last stage is the enemy's gate.</param>
    /// <param name="isListed">False leaves the road empty.</param>
    public void SetData(CampaignMapData map, int stageIndex, bool isListed, bool isHard)
    {
        // Stops alternate: index 0 lies left with its details on the right, index 1 the other way
        // round.
        bool isLeft = stageIndex % 2 == 0;
        imgBg.Sprite = $"roads/{map.theme}-{(stageIndex == map.numberStages ? "end" : isLeft ? "left" : "right")}";
        imgBg.Color = isHard ? hardDusk : Color.White;
        content.Active = isListed;
        // Must come before the lookup below: with 10 stages, the gate has index 10, which is past
        // the last stage.
        if (!isListed) return;

        var stage = map.stages[stageIndex];
        // Stores stageId on the way, before ShowStatus reads it for the boss emblem.
        var status = CampaignStages.StatusOf(stageId = stage.id, isHard);
        stop.SiblingIndex = isLeft ? 0 : 1;
        btBattleSmall.At(isLeft ? Spot.Left : Spot.Right).Name = "btReplay" + stageId;
        LCampaignLineMap.ShowStageName(txStageNameId, stageId);
        stars.Show(GameData.userData.campaign.GetStageStars(stageId, isHard), UserCampaignData.MAX_STARS);
        ShowStatus(status);

        groupIdleRewards.Active = !isHard;
        groupIdleRewards.Show(stage);
        rewardCells.Load(stage.GetCompleteRewards(isHard), isClickable: false);
    }

    private void ShowStatus(CampaignStageStatus status)
    {
        // Any status but these two gets a plate with no button, and a lock unless the stage has a
        // boss.
        bool isPassed = status == CampaignStageStatus.Passed, isBattling = status == CampaignStageStatus.Battling;
        waypoint.Sprite = "ui/home/waypoint-" + status.ToString().ToLowerInvariant();
        emblem.Sprite = CampaignStages.HasBoss(stageId) ? "icons/skull"
            : isPassed ? "icons/flag"
            : isBattling ? "icons/swords"
            : "icons/lock";
        (objInfo.Active, objInfo.Surface) = (!isPassed, isBattling ? Surface.Gold : Surface.Plate);
        (btBattleSmall.Active, stars.Active, btBattleBig.Active, objHighlight.Active) =
            (isPassed, isPassed, isBattling, isBattling);
    }

    private void ClickBtBattle() => LCampaignLineMap.Fight(stageId);
}
