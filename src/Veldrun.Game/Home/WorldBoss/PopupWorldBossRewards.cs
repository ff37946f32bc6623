namespace Veldrun.Game.Home;

/// <summary>What each place earns at the end of the season, in the player's league.</summary>
public sealed class PopupWorldBossRewards : BaseUI
{
    private Label txLeague = null!;
    private Column tiers = null!;

    protected override Widget Layout() => Ui.Popup("Season Rewards", Back,
        txLeague = Ui.Paragraph(),
        Ui.Scroll(tiers = Ui.Column().Gapped(Space.SMALL)));

    protected override void OnEnable()
    {
        var (season, league) = (WorldBossSeasonData.Load(), GameData.userData.challenges.currentBossLeague);
        txLeague.Text = Loc.Format("Paid to the best of {0} when the season ends. Higher leagues earn more.", Leagues.GetLadderName(league));
        tiers.DestroyChildren();
        foreach (var (first, last, _) in season.Tiers)
        {
            tiers.AddChild(Ui.Panel(first == 1 ? Surface.Gold : Surface.Paper, Ui.Row(
                new RankBadge().Wide(Extent.CELL).With(rank => rank.Show(first, last)),
                new RewardGrid(4, Claims.CELL).With(grid => grid.Load(season.GetTopReward(first - 1, league)))).Justified(Align.Start)));
        }
    }
}
