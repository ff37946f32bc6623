/*
 * Draws one place of the ladder, both for the recycled rows of the list and for the player's own
 * row beneath it. SetData switches between the filled group and the note for a missing entry, and
 * must come after the layout is built. A click reads the data held at that moment, so a recycled
 * row opens the player it shows now.
 */
namespace Veldrun.Game.Social;

/// <summary>A player on the arena's leaderboard: place, picture, name, points, team power and rank.</summary>
public sealed class ElementRankArena(Surface surface) : View
{
    /// <summary>
    /// The list in LArena reserves this height for a row and Layout gives the row the same, so both
    /// must keep using this constant.
    /// </summary>
    public const float HEIGHT = 110;

    private readonly RankBadge rank = new();
    private readonly CellAvatar cellAvatar = new(Claims.CELL * 0.8f);
    private readonly ObjVip objVip = new() { Enabled = false };
    private Widget groupData = null!;
    private Widget groupEmptyData = null!;
    private Label txNickName = null!;
    private Label txPoint = null!;
    private Label txPower = null!;
    private Picture icRank = null!;

    public ElementRankArenaData? data { get; private set; }

    /// <summary>Opens a profile; the player's own row has none.</summary>
    public Action<ElementRankArenaData>? Opened { get; set; }

    public void SetData(ElementRankArenaData? data)
    {
        this.data = data;
        (groupData.Active, groupEmptyData.Active) = (data != null, data == null);
        if (data == null) return;
        // Places are held from 0 and shown from 1: index 0 shows 1, and the unknown place -1
        // passes 0 to the badge.
        rank.Show(data.rankIndex + 1);
        cellAvatar.SetInfoFacebookUser(data.id, data.avatarId, data.frameId);
        txNickName.Text = data.nickName ?? "";
        (txPoint.Text, txPower.Text) = ($"{data.point:n0}", $"{data.power:n0}");
        objVip.LoadVipByPoint(data.vipPoints);
        // Takes the last step the points reach, so rankDatas must be ordered by rising minPoint.
        // With steps at 0, 100 and 200, 150 points give the step at 100. Points below the first
        // step give none, and the icon is hidden.
        var arenaRank = GameConfig.Instance.arenaSeasonData.rankDatas.LastOrDefault(step => step.minPoint <= data.point);
        (icRank.Active, icRank.Sprite) = (arenaRank != null, arenaRank?.icon);
    }

    protected override Widget Layout() => Ui.Clickable(Ui.Panel(surface,
        groupData = Ui.Row(
            rank,
            Ui.Stack(cellAvatar, objVip.Pinned(Spot.BottomRight, Space.MEDIUM).With(vip => vip.SetScale(0.6f))).At(Spot.Center),
            Ui.Column(
                txNickName = Ui.Text().Literal().Left().Named("txNickName"),
                Ui.Row(Ui.Icon("icons/power", Extent.TINY), txPower = Ui.Text(Lettering.Label).Literal().Left().Named("txPower"))
                    .Gapped(Space.TINY).Justified(Align.Start)
            ).Gapped(Space.NONE).Fills(),
            Ui.Column(
                icRank = Ui.Icon(null, Extent.SMALL + Space.SMALL).Named("icRank"),
                txPoint = Ui.Text(Lettering.Heading.Gold).Literal().Named("txPoint")
            ).Gapped(Space.NONE).Wide(Extent.LARGE)),
        groupEmptyData = Ui.Paragraph("You have no entry this season yet.")
    ).High(HEIGHT).Padded(new Insets(Space.SMALL, Space.TINY, Space.MEDIUM, Space.SMALL)))
        .With(button => button.IsSilent = true)
        .OnClick(() =>
        {
            // Without a handler or data the click does nothing, which is how the player's own row
            // stays closed.
            if (data != null && Opened != null) Opened(data);
        });
}
