/*
 * Turns a point total into a rank, the rewards for it and the progress to the next rank. Open is
 * the way in: it looks the rank up in the season's configuration, fills the widgets that Layout
 * made, and presents the popup last. The league comes from the player's saved challenges, while
 * the points come from the caller.
 */
namespace Veldrun.Game.Social;

/// <summary>The player's rank with what it pays each day and at the season's end in their league, and the way to the next.</summary>
public sealed class PopupArenaRewards : BaseUI
{
    /// <summary>
    /// Rank ids run in tiers that start at multiples of TIER, and the fifth step ends a tier. Id 3
    /// leads to 4; id 4 has 4 % 5 == 4, so it leads to 4 / 10 * 10 + 10 = 10.
    /// </summary>
    private const int STEPS_PER_TIER = 5;
    private const int TIER = 10;

    private readonly RewardGrid dailyRewardCells = new(4, Claims.CELL);
    private readonly RewardGrid seasonRewardCells = new(4, Claims.CELL);
    private Picture icRank = null!;
    private Label txRankName = null!;
    private Widget objProgress = null!;
    private Bar imgRankProgress = null!;
    private Picture icCurRank = null!;
    private Picture icNextRank = null!;
    private Label txCurPoint = null!;
    private Label txMinPoint = null!;
    private Label txMaxPoint = null!;

    /// <summary>The rank after this one: the next step up, or from a tier's top step the bottom of the next tier.</summary>
    public static ArenaRankID NextRank(ArenaRankID rank) =>
        (int)rank % STEPS_PER_TIER == STEPS_PER_TIER - 1 ? (ArenaRankID)((int)rank / TIER * TIER + TIER) : rank + 1;

    /// <summary>Shows the popup for the points; points below every rank show nothing.</summary>
    public void Open(int point)
    {
        var season = GameConfig.Instance.arenaSeasonData;
        int league = GameData.userData.challenges.arenaCurrentLeague;
        // The last match is the highest rank reached only while rankDatas is sorted by rising
        // minPoint, so keep that order in the configuration.
        if (season.rankDatas.LastOrDefault(rank => rank.minPoint <= point) is not { } rank)
        {
            Active = false;
            return;
        }

        icRank.Sprite = rank.icon;
        (txRankName.Text, txRankName.Color) = (rank.GetRankName(), rank.colorText);
        dailyRewardCells.Load(season.GetDailyRewards(point, league));
        seasonRewardCells.Load(season.GetSeasonRewards(point, league));
        // Null means there is nothing to climb to: either the rank is CHALLENGER, or the
        // configuration has no entry with the next id. The progress panel is then hidden.
        var next = rank.rankId == ArenaRankID.CHALLENGER ? null
            : Array.Find(season.rankDatas, candidate => candidate.rankId == NextRank(rank.rankId));
        objProgress.Active = next != null;
        if (next != null)
        {
            (icCurRank.Sprite, icNextRank.Sprite) = (rank.icon, next.icon);
            (txMinPoint.Text, txMaxPoint.Text) = ($"{rank.minPoint:n0}", $"{next.minPoint:n0}");
            // The share of the way between the two thresholds. With 1,000 and 1,200 as minimums,
            // 1,050 points give 50 / 200 = 0.25; without the cast, integer division would give 0.
            imgRankProgress.Value = (point - rank.minPoint) / (float)(next.minPoint - rank.minPoint);
            imgRankProgress.Label.Text = "";
            txCurPoint.Text = Loc.Format("Current points: {0}", $"{point:n0}");
        }

        Present();
    }

    protected override Widget Layout() => Ui.Popup("Rank Rewards", Close,
        Ui.Row(
            Ui.Medallion(icRank = Ui.Icon(null, Extent.LARGE).Named("icRank"), Extent.HUGE),
            txRankName = Ui.Text(Lettering.Title).Named("txRankName")).Gapped(Space.MEDIUM),
        objProgress = Ui.Panel(Surface.PaperWell,
            txCurPoint = Ui.Text(Lettering.Label).Named("txCurPoint"),
            Ui.Row(
                icCurRank = Ui.Icon(null, Extent.MEDIUM),
                imgRankProgress = Ui.Bar(Tone.Battle).Fills(),
                icNextRank = Ui.Icon(null, Extent.MEDIUM)),
            Ui.Row(txMinPoint = Ui.Text(Lettering.Label).Left().Fills(), txMaxPoint = Ui.Text(Lettering.Label).Right().Fills())
        ).Gapped(Space.TINY),
        Ui.Panel(Surface.Paper, Ui.Text("Daily rewards", Lettering.Heading), dailyRewardCells).Gapped(Space.SMALL),
        Ui.Panel(Surface.Paper, Ui.Text("Season rewards", Lettering.Heading), seasonRewardCells).Gapped(Space.SMALL));
}
