using Veldrun.Engine.Effects;

namespace Veldrun.Game.Home;

public sealed partial class LIdleRewards
{
    private Widget chest = null!;
    private IconLabel txTimer = null!;
    private IdleRates rates = null!;
    private RewardGrid cells = null!;
    private Widget well = null!;
    private Widget btX2 = null!;
    private IconLabel txGoldX2 = null!;
    private IconLabel txTokenX2 = null!;
    private Label txPriceX3 = null!;
    private Widget[]? yieldParts;

    /// <summary>What the chest gives, and how fast it fills again.</summary>
    public ReadOnlySpan<Widget> Yield => yieldParts ??= [txTimer, rates, well];

    /// <summary>The open chest, with its hoard.</summary>
    public Widget Chest => chest;

    protected override Widget Layout() => Ui.Popup("Idle Rewards", close: null,
        chest = Ui.Stack(Ui.Rays(), Ui.Icon("icons/chest-open", Extent.HUGE - Space.LARGE),
            Ui.Picture("ui/home/hoard-5").Pinned(Spot.Bottom))
            .With(stack => stack.AddChild("coins").Add(new Particles("coins"))),
        txTimer = Ui.Pill("icons/clock", Lettering.Heading),
        rates = new IdleRates(Lettering.Body),
        well = Ui.Panel(Surface.PaperWell, Ui.Scroll(cells = new RewardGrid()).With(list => list.MaxHeight = 2 * Extent.LARGE)),
        Ui.Row(
            btX2 = Ui.Panel(Surface.Paper,
                Ui.Row(txGoldX2 = Ui.Amount("icons/gold"), txTokenX2 = Ui.Amount("icons/items/token-level-up"))
                    .High(Extent.SMALL),
                Ui.AdButton("Claim x2").OnClick(ClickBtX2)).Fills(),
            Ui.Panel(Surface.Paper,
                txPriceX3 = Ui.Text(Lettering.Heading.Gold).High(Extent.SMALL),
                Ui.Button("Claim x3", Tone.Battle).OnClick(ClickBtX3)).Fills()),
        // A desktop has no way to tell a player away from the game that the chest is full, so no reminder is offered.
        Ui.Button("Claim").Named("btnConfirm").OnClick(() => ClaimAfkRewards(1)));
}
