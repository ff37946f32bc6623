/*
 * Draws one stop of the campaign road from a stage's status. MenuCampaign creates a fixed row of
 * these and calls Load again whenever its stages are loaded, so each call sets every picture and
 * text anew.
 */
namespace Veldrun.Game.Home;

/// <summary>One stop on the short road under the map's name, with the stretch that leads to it.</summary>
public sealed class CellCampaignProgress : View
{
    private Picture road = null!;
    private Picture bg = null!;
    private Label textStageId = null!;

    /// <summary>
    /// The stretch of road belongs to the stop on its right, so the first stop has none. It looks
    /// travelled up to and including the stage being fought.
    /// </summary>
    public void Load(int stageId, CampaignStageStatus status, bool isFirst)
    {
        // A boss looks different only while battling or locked; once passed it is drawn like any
        // other stop. A locked boss shows no number, while a locked stage of index 6 shows 7.
        bool isBoss = CampaignStages.HasBoss(stageId);
        (road.Active, road.Sprite) =
            (!isFirst, status == CampaignStageStatus.Locked ? "ui/home/trail-ahead" : "ui/home/trail-behind");
        (bg.Sprite, textStageId.Text) = status switch
        {
            CampaignStageStatus.Passed => ("ui/home/stop-passed", ""),
            CampaignStageStatus.Battling =>
                (isBoss ? "ui/home/stop-battling-boss" : "ui/home/stop-battling", CampaignUtils.GetStageNameId(stageId)),
            _ when isBoss => ("ui/home/stop-boss", ""),
            _ => ("ui/home/stop-locked", $"{CampaignUtils.GetStageIndex(stageId) + 1}"),
        };
        textStageId.Style = status == CampaignStageStatus.Battling ? Lettering.Body : Lettering.Tiny;
    }

    protected override Widget Layout() => Ui.Row(
        road = Ui.Picture(),
        Ui.Stack(bg = Ui.Picture(), textStageId = Ui.Text().Covering().Padded(Space.TINY, 0))
    ).Gapped(Space.NONE);
}
