/*
 * Draws one leaderboard row, or a short note when there is no record. Layout builds both groups
 * once, and SetData switches between them and refills the cells, so one row can serve different
 * players in turn. LWorldBoss uses it for the rows of its list and for the player's own row below.
 */
namespace Veldrun.Game.Home;

/// <summary>One player on the world boss leaderboard, with the team that made their score.</summary>
public sealed class ElementWorldBossRank(Surface surface) : View
{
    public const float HEIGHT = 140;

    private const float UNIT_EXTENT = 62;

    private readonly CellTurret cellTurret = new(UNIT_EXTENT);
    /// <summary>
    /// One cell for each hero slot, made once; ShowUnit hides those that have no unit to show.
    /// </summary>
    private readonly CellHero[] cellHeroes =
        [.. Enumerable.Range(0, SaveTeamData.HERO_SLOTS).Select(_ => new CellHero(UNIT_EXTENT))];
    private readonly RankBadge rank = new();
    private readonly CellAvatar cellAvatar = new(Claims.CELL);
    private readonly ObjVip objVip = new() { Enabled = false };
    private Widget groupData = null!;
    private Widget groupEmptyData = null!;
    private Label txUserName = null!;
    private Label txScore = null!;

    /// <param name="rankIndex">From 0 for the best; -1 when the place is not known.</param>
    public void SetData(PlayerWorldBossData? data, int rankIndex)
    {
        (groupData.Active, groupEmptyData.Active) = (data != null, data == null);
        // The cells keep their former content here, hidden along with their group.
        if (data == null) return;
        // The badge counts places from 1: index 0 becomes 1, and the unknown -1 becomes 0.
        rank.Show(rankIndex + 1);
        cellAvatar.SetInfoFacebookUser(data.id ?? "", data.avatarId, data.frameId);
        objVip.LoadVipByPoint(data.vipPoints);
        (txUserName.Text, txScore.Text) = (data.nickName ?? "", $"{data.score:n0}");
        ShowUnit(cellTurret, data.teamData?.turret, id => (TurretID)id);
        // A missing or short hero list gives null for the remaining slots, so those cells are
        // hidden instead of the lookup failing.
        foreach (var (i, cell) in cellHeroes.Index())
            ShowUnit(cell, data.teamData?.heroes?.ElementAtOrDefault(i), id => (HeroID)id);
    }

    protected override Widget Layout() => Ui.Panel(surface,
        groupData = Ui.Row(
            rank,
            Ui.Stack(cellAvatar, objVip.Pinned(Spot.BottomRight, Space.LARGE).With(vip => vip.SetScale(0.7f))).At(Spot.Center),
            Ui.Column(
                Ui.Row(txUserName = Ui.Text().Literal().Left().Fills(), txScore = Ui.Text(Lettering.Heading.Gold)),
                Ui.Row([cellTurret, .. cellHeroes]).Gapped(Space.SMALL + Space.TINY).Justified(Align.Start)
            ).Gapped(Space.TINY).Fills()),
        groupEmptyData = Ui.Paragraph("You have no score this season yet.")
    ).High(HEIGHT).Padded(new Insets(Space.MEDIUM, Space.TINY, Space.LARGE, Space.MEDIUM));

    // Other players' records may name units that this version does not have.
    private static void ShowUnit<TId>(CellUnit<TId> cell, SimpleAllyData? unit, Func<int, TId> toId) where TId : struct, Enum
    {
        // A cast from int to an enum accepts any number, so both the id and the quality are
        // checked before Load sees them. Active is set either way, because the cell may still show
        // the unit of an earlier record.
        cell.Active = unit != null && Enum.IsDefined(toId(unit.id)) && Enum.IsDefined((Quality)unit.quality);
        if (unit != null && cell.Active) cell.Load(toId(unit.id), (Quality)unit.quality, unit.level, isShowLevel: true);
    }
}
