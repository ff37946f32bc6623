/*
 * Lays out one stage's gold and account experience per minute, and its tokens per hour, in a
 * stretched row of three amounts. The owner picks the text style and calls Show to fill in the
 * figures, again for each new stage, as the line map's cells do when they are given other data.
 */
using Veldrun.Engine.Text;

namespace Veldrun.Game.Home;

/// <summary>What a stage yields while the player is away.</summary>
public sealed class IdleRates(TextStyle style) : View
{
    private readonly IconLabel txGoldPerMinute = Ui.Amount("icons/gold", style);
    private readonly IconLabel txExpPerMinute = Ui.Amount("icons/exp", style);
    private readonly IconLabel txTokenPerHour = Ui.Amount("icons/items/token-level-up", style);

    public void Show(CampaignStageData stage)
    {
        txGoldPerMinute.Text = Loc.Format("{0}/min", stage.goldPerMinute);
        txExpPerMinute.Text = Loc.Format("{0}/min", stage.expAccountPerMinute);
        txTokenPerHour.Text = Loc.Format("{0}/h", stage.tokenPerHour);
    }

    protected override Widget Layout() =>
        Ui.Row(txGoldPerMinute, txExpPerMinute, txTokenPerHour).Gapped(Space.SMALL).Justified(Align.Stretch);
}
