/*
 * Cycles between waiting and ready: Offer disables the button and starts the dial, and the dial's
 * Finished event enables it. RescueDone, posted by LRescue once the reward is given, uses up one
 * offer and starts the next wait. Closing the popup without a reward costs nothing.
 */
namespace Veldrun.Game.Battle;

/// <summary>Opens the rescue offer, at most twice a battle and with a wait before each time.</summary>
public sealed class ButtonRescue : KitButton
{
    public const int MAX_RESCUE_PER_BATTLE = 2;
    private const float FIRST_WAIT = 3;
    private const float COOLDOWN = 20;

    private readonly CooldownDial imgCooldown = new();
    private readonly Label textRemaining = Ui.Text(Lettering.Label);
    private int countRescued;

    public ButtonRescue()
    {
        Face.AddChild(Ui.Column(
            Ui.Medallion(Ui.Icon("icons/potion")).Carrying(
                imgCooldown, Ui.Icon("icons/ad", 36).Pinned(Spot.TopLeft), textRemaining.Pinned(Spot.TopRight)),
            Ui.Text("Rescue", Lettering.Label)).Gapped(-Space.MEDIUM));
        Clicked += Open;
        imgCooldown.Finished += () => Enabled = true;
        Width = Extent.CELL + Space.SMALL;
    }

    public bool IsReady => Active && !imgCooldown.IsCounting;

    public void Open()
    {
        if (!GameController.Instance.mode.isEndMode) UIManager.Instance.LoadUI(UIKey.RESCUE);
    }

    protected override void OnCreate() => this.Listen(EventID.RescueDone, OnRescueDone);

    protected override void OnStart() => Offer(after: FIRST_WAIT);

    private void OnRescueDone()
    {
        countRescued++;
        Offer(after: COOLDOWN);
    }

    private void Offer(float after)
    {
        int remaining = MAX_RESCUE_PER_BATTLE - countRescued;
        // The label goes from 2/2 to 1/2, and after the second rescue the button disappears.
        Active = remaining > 0;
        // Must precede Start, because a wait of zero would finish at once and enable the button.
        Enabled = false;
        textRemaining.Text = $"{remaining}/{MAX_RESCUE_PER_BATTLE}";
        imgCooldown.Start(after);
    }
}
