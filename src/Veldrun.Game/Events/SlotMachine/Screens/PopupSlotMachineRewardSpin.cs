/*
 * Builds the payout list of the slot machine, one row for each winning result. The popup makes its
 * rows once and reloads them from the event configuration whenever it is enabled, so the numbers
 * shown are those the spin itself pays from. A row's symbols depend only on its result type and
 * are fixed at layout; its stars and reward cells are filled by loading.
 */
namespace Veldrun.Game.Events;

/// <summary>What each winning line pays: its stars and the pool its reward is drawn from.</summary>
public sealed class PopupSlotMachineRewardSpin : BaseUI
{
    /// <summary>
    /// The casts rely on the enum's numbering: 1 to 6 run from MINA_X1 to BRUN_X3, and 0, MISS, is
    /// left out. A result numbered 7 would need a longer range.
    /// </summary>
    private readonly ElementSlotMachineRewardSpin[] elements =
        [.. Enumerable.Range(1, 6).Select(kind => new ElementSlotMachineRewardSpin((SlotMachineResult)kind))];

    public void LoadInfo()
    {
        foreach (var element in elements) element.Load();
    }

    protected override Widget Layout() => Ui.Popup("Payouts", Back, Ui.Scroll(Ui.Column(elements).Gapped(Space.SMALL)).High(760));

    protected override void OnEnable() => LoadInfo();
}

/// <summary>One winning line: its three symbols, its stars and its reward pool.</summary>
public sealed class ElementSlotMachineRewardSpin(SlotMachineResult type) : View
{
    private const int CELLS = 4;

    private readonly CellReward[] cells = [.. Enumerable.Range(0, CELLS).Select(_ => new CellReward(64))];
    private Label txPoint = null!;

    public void Load()
    {
        // With no payout configured for this type, the row keeps what it last showed.
        if (GameConfig.Instance.eventSlotMachineData.GetData(type) is not { } payout) return;
        txPoint.Text = $"+{payout.starIncrease}";
        foreach (var (k, cell) in cells.Index())
        {
            // A pool of two fills cells 0 and 1 and hides 2 and 3; rewards past the fourth are not
            // shown.
            cell.Active = k < payout.poolRewards.Count;
            if (cell.Active) cell.Load(payout.poolRewards[k]);
        }
    }

    protected override Widget Layout() => Ui.Panel(Surface.Plate, Ui.Row(
        Ui.Row(Symbols()).Gapped(-Space.SMALL).Sized(170, 72),
        Ui.Row(Ui.Icon("icons/star", Extent.SMALL), txPoint = Ui.Text(Lettering.Heading.Gold)).Gapped(Space.TINY).Sized(100, 72),
        Ui.Row(cells).Gapped(Space.TINY).Fills()).Gapped(Space.SMALL));

    private Widget[] Symbols()
    {
        // RANDOM_X3 takes the default gem, because its symbol is drawn anew for each spin.
        string? symbol = type switch
        {
            SlotMachineResult.MINA_X1 or SlotMachineResult.MINA_X3 => "icons/slot/mina",
            SlotMachineResult.HEIRANI_X3 => "icons/slot/heirani",
            SlotMachineResult.THOR_X3 => "icons/slot/thor",
            SlotMachineResult.BRUN_X3 => "icons/slot/brun",
            _ => "icons/slot/gem",
        };
        int count = type == SlotMachineResult.MINA_X1 ? 1 : 3;
        return [.. Enumerable.Range(0, count).Select(_ => Ui.Icon(symbol, 60))];
    }
}
