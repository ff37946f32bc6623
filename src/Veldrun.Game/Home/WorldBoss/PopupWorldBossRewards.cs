/*
 * Lists what each tier of places earns. Layout makes a row for each tier and keeps its grid in
 * tiers; OnEnable then fills those grids, so a change of league shows the next time the popup is
 * enabled.
 */
namespace Veldrun.Game.Home;

/// <summary>What each place earns at the end of the season, in the player's league.</summary>
public sealed class PopupWorldBossRewards : BaseUI
{
    private readonly WorldBossSeasonData season = WorldBossSeasonData.Load();
    private readonly List<(int RankIndex, RewardGrid Cells)> tiers = [];
    private Label txLeague = null!;

    protected override Widget Layout() => Ui.Popup("Season Rewards", Back,
        txLeague = Ui.Paragraph(),
        Ui.Scroll(Ui.Column([.. season.Tiers.Select(tier => TierRow(tier.First, tier.Last))]).Gapped(Space.SMALL)));

    protected override void OnEnable()
    {
        int league = GameData.userData.challenges.currentBossLeague;
        txLeague.Text = Loc.Format(
            "Paid to the best of {0} when the season ends. Higher leagues earn more.", Leagues.GetLadderName(league));
        foreach (var (rankIndex, cells) in tiers) cells.Load(season.GetTopReward(rankIndex, league));
    }

    /// <summary>
    /// Places count from 1 on the badge but from 0 in tiers. The row for places 4 to 10 stores
    /// index 3, and that one place stands for the whole tier.
    /// </summary>
    private Panel TierRow(int first, int last) => Ui.Panel(first == 1 ? Surface.Gold : Surface.Paper, Ui.Row(
        new RankBadge().Wide(Extent.CELL).With(rank => rank.Show(first, last)),
        new RewardGrid(4, Claims.CELL).With(cells => tiers.Add((first - 1, cells)))
    ).Justified(Align.Start));
}
