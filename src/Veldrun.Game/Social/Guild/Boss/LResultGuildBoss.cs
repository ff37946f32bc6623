/*
 * Presents the payout of a guild boss battle. ModeGuildBoss.SaveData has already granted the
 * rewards when it calls Open, so this screen only displays them and changes nothing the player
 * owns. Its one button leaves for the home screen with the request to open the guild boss.
 */
namespace Veldrun.Game.Social;

/// <summary>The end of a guild boss battle, whatever its outcome: the damage dealt, the orbs it gave the guild and the bag it paid.</summary>
public sealed class LResultGuildBoss : BattleResultUI
{
    /// <summary>The richest bag: the guild tokens and three rewards.</summary>
    public const int REWARD_CELLS = 4;

    private readonly CellReward[] rewardCells = [.. Enumerable.Range(0, REWARD_CELLS).Select(i => new CellReward().Named($"reward{i}"))];
    private Label txDamage = null!;
    private Label txOrbs = null!;
    private Prose txNoBag = null!;

    public void Open(float totalDamage, int orbs, List<RewardData> rewards)
    {
        txDamage.Text = $"{totalDamage:n0}";
        txOrbs.Text = $"{orbs}";
        // All cells are hidden first, so that a shorter reward list leaves no earlier reward
        // showing.
        foreach (var cell in rewardCells) cell.Active = false;
        // Bounded by both lengths: two rewards fill cells 0 and 1, and a fifth reward would not be
        // shown.
        for (int i = 0; i < rewardCells.Length && i < rewards.Count; i++)
        {
            rewardCells[i].Load(rewards[i], isClickable: true);
            rewardCells[i].Active = true;
        }

        // The note stands in for the bag only when the rewards are empty.
        txNoBag.Active = rewards.Count == 0;
        Present();
    }

    protected override Widget Layout() => Frame(new TitleWin("Boss Battle Over"),
        Ui.Panel(Surface.PaperWell,
            Figure("icons/swords", "Damage dealt", txDamage = Ui.Text(Lettering.Title).Named("txDamage")),
            Figure("guild/orb", "Orbs for your guild", txOrbs = Ui.Text(Lettering.Title).Named("txOrbs"))).Gapped(Space.SMALL),
        Ui.Text("Reward", Lettering.Heading),
        Ui.Row([.. rewardCells]).Gapped(Space.SMALL).At(Spot.Center),
        txNoBag = Ui.Note("Deal more damage to win a bag."),
        Ui.Button("Confirm", Tone.Primary).Named("btConfirm").OnClick(() => LeaveForHome(HomeNavigation.OPEN_GUILD_BOSS)));

    /// <summary>
    /// The spacer between caption and value pushes the number to the far end of the row.
    /// </summary>
    private static Row Figure(Sprite icon, [Localized] string caption, Label value) => Ui.Row(
        Ui.Icon(icon, Extent.SMALL), Ui.Text(caption, Lettering.Body), Ui.Spacer(), value).Gapped(Space.SMALL);
}
