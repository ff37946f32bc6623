/*
 * Shows a won stage with its scenery, names and stars, and a button to replay it. SetData takes
 * the star count from the caller and looks the map up by stage id; the replay goes through
 * LCampaignLineMap.Fight, which uses the difficulty on show.
 */
namespace Veldrun.Game.Home;

/// <summary>A won stage in the lists by stars.</summary>
public sealed class CellCampaignLineMapPassed : View
{
    public const float HEIGHT = 142;

    private Picture scenery = null!;
    private Label txStageNameId = null!;
    private Label txMapName = null!;
    private Stars stars = null!;
    private int stageId;

    public void SetData(int stageId, int starCount)
    {
        this.stageId = stageId;
        // The id must belong to a known map, since the result is used without a null check.
        var map = GameData.staticData.campaign.GetMapDataByStageId(stageId)!;
        (scenery.Sprite, txMapName.Text) = ($"roads/{map.theme}-end#portrait", map.GetMapName());
        LCampaignLineMap.ShowStageName(txStageNameId, stageId);
        stars.Show(starCount, UserCampaignData.MAX_STARS);
    }

    /// <summary>
    /// The button reads the stageId field when clicked, so a cell given new data replays the new
    /// stage.
    /// </summary>
    protected override Widget Layout() => Ui.Panel(Surface.Plate,
        Ui.Row(
            Ui.Stack(scenery = Ui.Icon(null, Extent.CELL - Space.SMALL), new Picture("ui/highlight").Covering(Space.SMALL))
                .At(Spot.Center),
            Ui.Column(txStageNameId = Ui.Text(Lettering.Heading).Left(), txMapName = Ui.Text(Lettering.Label).Left())
                .Gapped(Space.NONE).Fills(),
            stars = Ui.Stars(Extent.SMALL),
            Ui.SmallButton("Replay", Tone.Secondary).OnClick(() => LCampaignLineMap.Fight(stageId))
        ).Padded(Space.SMALL, 0));
}
