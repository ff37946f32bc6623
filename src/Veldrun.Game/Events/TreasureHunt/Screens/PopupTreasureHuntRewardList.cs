/*
 * Fills the reward list from the event's config and the player's record each time Open runs.
 * Layout must have run by then, because it puts each prize cell in the column that Open shows or
 * hides, and creates the column that takes the rows. In the upper part, cell i and limit text i
 * both stand for ultimate prize i. The lower part has one row for each group that Group makes of
 * the ordinary rewards.
 */
namespace Veldrun.Game.Events;

/// <summary>A reward of the board and how many of its cells hold it.</summary>
public sealed record TreasureRewardData(RewardData rewardData, int quantity);

/// <summary>What a board holds: the six ultimate prizes with what is left of each this edition, and the ordinary rewards.</summary>
public sealed class PopupTreasureHuntRewardList : BaseUI
{
    private readonly CellReward[] ultimateRewardCells =
        [.. Enumerable.Range(0, EventTreasureHuntData.ULTIMATE_CANDIDATES).Select(_ => new CellReward())];

    private readonly Label[] ultimateRewardLimitTexts =
        [.. Enumerable.Range(0, EventTreasureHuntData.ULTIMATE_CANDIDATES).Select(_ => Ui.Text(Lettering.Label))];

    /// <summary>
    /// Rows made so far, kept between openings and never removed, so there can be more of them than
    /// groups to show.
    /// </summary>
    private readonly List<ElementTreasureHuntRewardDescription> elements = [];
    private Column group = null!;

    public PopupTreasureHuntRewardList() => isPlaySfxClose = true;

    public IReadOnlyList<ElementTreasureHuntRewardDescription> Rows => elements;
    public IReadOnlyList<Label> LimitTexts => ultimateRewardLimitTexts;

    /// <summary>Ordinary rewards of the same item and quantity make one group, in the order that they first come.</summary>
    public static List<TreasureRewardData> Group(IEnumerable<RewardData> rewards)
    {
        List<TreasureRewardData> groups = [];
        foreach (var reward in rewards)
        {
            // Only type and quantity are compared, so the first reward found stands for its whole
            // group. Gold 100, gems 5, gold 100 gives gold 100 with a count of 2, then gems 5 with
            // a count of 1.
            int at = groups.FindIndex(entry => entry.rewardData.type == reward.type && entry.rewardData.quantity == reward.quantity);
            if (at >= 0) groups[at] = groups[at] with { quantity = groups[at].quantity + 1 };
            else groups.Add(new TreasureRewardData(reward, 1));
        }

        return groups;
    }

    public void Open()
    {
        var data = GameConfig.Instance.eventTreasureHuntData;
        var record = GameData.userData.events.treasureHunt;
        bool signatureOpen = GameData.userData.campaign.currentStageId >= GameConfig.Instance.stageUnlockSignatureItems;
        foreach (var (i, cell) in ultimateRewardCells.Index())
        {
            // Hidden before the bounds check, so that a slot without a prize stays out of sight
            // even if an earlier opening showed it. Hiding the parent column takes the limit text
            // along with the cell.
            cell.Parent!.Active = false;
            if (i >= data.ultimateRewards.Count) continue;
            var prize = data.ultimateRewards[i];
            cell.Load(prize.Clone());
            cell.Parent.Active = !prize.isTypeSignatureItem || signatureOpen;
            // The stock is the limit less the wins, not below 0: a limit of 5 with 2 wins reads
            // 3/5. Wins are saved under the prize's position in ultimateRewards, so reordering
            // that list would move them to other prizes.
            ultimateRewardLimitTexts[i].Text = $"{record.GetRemainingStock(i)}/{data.GetLimit(i)}";
        }

        var groups = Group(data.normalRewards);
        while (elements.Count < groups.Count) elements.Add(group.AddChild(new ElementTreasureHuntRewardDescription()));
        // Each row is hidden first, and Load turns it on again. With 12 rows from before and 9
        // groups now, the last 3 stay hidden.
        foreach (var (k, row) in elements.Index())
        {
            row.Active = false;
            if (k < groups.Count) row.Load(groups[k].rewardData, groups[k].quantity);
        }

        Present();
    }

    protected override Widget Layout() => Ui.Popup("Rewards", Back,
        Ui.Text("Ultimate Rewards", Lettering.Heading.Gold),
        Ui.Grid(EventTreasureHuntData.ULTIMATE_CANDIDATES / 2,
            [.. ultimateRewardCells.Zip(ultimateRewardLimitTexts, (cell, limit) => Ui.Column(cell, limit).Gapped(Space.TINY))])
            .With(grid => grid.Gap = Space.SMALL),
        Ui.Divider(),
        Ui.Scroll(group = Ui.Column().Gapped(Space.SMALL)).High(520),
        Ui.Button("Confirm").Named("btConfirm").OnClick(Close));
}

/// <summary>One ordinary reward of the board, with how many cells hold it.</summary>
public sealed class ElementTreasureHuntRewardDescription : View
{
    private CellReward cellReward = null!;
    private Label txRewardName = null!, txQuantity = null!;

    public string Quantity => txQuantity.Text;

    /// <summary>
    /// The quantity here counts cells; the amount that one cell gives is in the reward itself.
    /// </summary>
    public void Load(RewardData reward, int quantity)
    {
        cellReward.Load(reward, isClickable: false);
        txRewardName.Text = reward.GetTitle(isColored: false);
        txQuantity.Text = $"{quantity:n0}";
        Active = true;
    }

    protected override Widget Layout() => Ui.Panel(Surface.Plate, Ui.Row(
        cellReward = new CellReward(Extent.MEDIUM),
        txRewardName = Ui.Text(Lettering.Body).Left().Fills(),
        txQuantity = Ui.Text(Lettering.Heading.Gold).Named("txQuantity")
    ).Gapped(Space.MEDIUM));
}
