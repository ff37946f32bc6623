/*
 * Draws one player's row in the campaign ranking and reports taps on it. Layout creates the labels
 * that SetData fills, so it has to run before a player is set. LRanking shows these rows in a
 * recycling list, where one row can serve several players in turn; SetData therefore rewrites what
 * the former player left. ElementRankingData joins the server's record to the place that LRanking
 * counted for it.
 */
namespace Veldrun.Game.Social;

/// <summary>One player of the campaign ranking: place, picture, name, the stages reached, talents, power and VIP.</summary>
public sealed class ElementRanking : View
{
    /// <summary>
    /// LRanking passes this same height to its list, so the list's spacing and the row's layout
    /// change together.
    /// </summary>
    public const float HEIGHT = 116;

    private readonly RankBadge rank = new();
    private readonly CellAvatar cellAvatar = new(Claims.CELL * 0.8f);
    private readonly ObjVip objVip = new() { Enabled = false };
    private Label txUserName = null!;
    private Label txCurCampaignStage = null!;
    private Label txCurCampaignStageHard = null!;
    private Widget groupStageHard = null!;
    private Label txTalentLevels = null!;
    private Label txTotalPower = null!;

    public ElementRankingData? data { get; private set; }

    /// <summary>Opens the player's profile.</summary>
    public Action<ElementRankingData>? Opened { get; set; }

    public void SetData(ElementRankingData? data)
    {
        // Stored before the null check, so a cleared row also forgets its player and a tap can't
        // open the former one.
        this.data = data;
        Active = data != null;
        if (data == null) return;
        var info = data.info;
        // The index counts from 0 and the badge from 1: index 0 shows as 1, and an unknown -1 is
        // passed as 0.
        rank.Show(data.rankIndex + 1);
        // TopRankData has no frame id, so 0 stands where LProfile passes the entry's frameId.
        cellAvatar.SetInfoFacebookUser(info.id, info.avatarId, 0);
        txUserName.Text = info.userName ?? "";
        txCurCampaignStage.Text = CampaignUtils.GetStageNameId(info.campaignStage);
        // Emptied first because the text is written again only if the hard group shows; otherwise
        // a reused row would keep the former player's stage.
        txCurCampaignStageHard.Text = "";
        // Depends on both players: the one looking must have reached the stage that unlocks the
        // hard campaign, and the one listed must have a hard stage above 0.
        groupStageHard.Active = GameData.userData.campaign.HasReached(GameConfig.Instance.stageUnlockCampaignHard)
            && info.campaignStageHard > 0;
        if (groupStageHard.Active) txCurCampaignStageHard.Text = CampaignUtils.GetStageNameId(info.campaignStageHard);
        txTalentLevels.Text = $"{info.talentLevels:n0}";
        txTotalPower.Text = $"{info.power:n0}";
        objVip.LoadVipByPoint(info.vipPoints);
    }

    protected override Widget Layout() => Ui.Clickable(Ui.Panel(Surface.Paper, Ui.Row(
            rank,
            Ui.Stack(cellAvatar, objVip.Pinned(Spot.BottomRight, Space.MEDIUM).With(vip => vip.SetScale(0.6f))).At(Spot.Center),
            Ui.Column(
                txUserName = Ui.Text().Literal().Left().Named("txUserName"),
                Ui.Row(
                    Ui.Icon("icons/map", Extent.TINY), txCurCampaignStage = Ui.Text(Lettering.Label).Named("txCurCampaignStage"),
                    groupStageHard = Ui.Row(Ui.Icon("icons/skull", Extent.TINY),
                        txCurCampaignStageHard = Ui.Text(Lettering.Label).Named("txCurCampaignStageHard")).Gapped(Space.TINY)
                ).Gapped(Space.TINY).Justified(Align.Start)
            ).Gapped(Space.NONE).Fills(),
            Ui.Column(
                Ui.Row(Ui.Icon("icons/talent", Extent.TINY), txTalentLevels = Ui.Text(Lettering.Heading.Gold).Named("txTalentLevels"))
                    .Gapped(Space.TINY).Justified(Align.Start),
                Ui.Row(Ui.Icon("icons/power", Extent.TINY), txTotalPower = Ui.Text(Lettering.Heading.Gold).Named("txTotalPower"))
                    .Gapped(Space.TINY).Justified(Align.Start)
            ).Gapped(Space.NONE).Wide(Extent.HUGE))
        ).High(HEIGHT).Padded(new Insets(Space.SMALL, Space.TINY, Space.MEDIUM, Space.SMALL)))
        .OnClick(() =>
        {
            // Reads the property at the time of the tap, so a reused row opens the player it shows
            // now.
            if (data != null) Opened?.Invoke(data);
        });
}

/// <summary>A ranking row's place and player.</summary>
public sealed class ElementRankingData(TopRankData info, int rankIndex = -1)
{
    /// <summary>From 0 for the best; -1 when it is not known.</summary>
    public int rankIndex = rankIndex;

    public TopRankData info = info;
}
