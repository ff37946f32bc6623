/*
 * Runs one countdown at a time, with the widget's own Active flag as the counting state. Start
 * sets the time and shows the dial, Update takes time off, and Refresh redraws or calls Finish.
 * Owners learn of the end through Finished.
 */
namespace Veldrun.Game.Battle;

/// <summary>Counts a wait down over a round button: a sweeping shadow, a rim that lights up, and the seconds left.</summary>
public sealed class CooldownDial : Widget
{
    private const int SECONDS_LENGTH = 16;

    private readonly Picture imgCooldown = new Picture("ui/skill-shadow") { FillMode = FillMode.CounterClockwise }.Covering();
    private readonly Picture rim = new Picture("ui/skill-rim-lit") { FillMode = FillMode.Clockwise }.Covering();
    private readonly Label txCooldown = Ui.Text(Lettering.Heading).Covering();
    private float duration;
    private int shownTenths;

    public CooldownDial() =>
        this.Covering().Carrying(new Picture("ui/skill-rim-dark").Covering(), imgCooldown, rim, txCooldown).Hidden();

    public event Action? Finished;

    public bool IsCounting => Active;

    public float SecondsLeft { get; private set; }

    public void Start(float seconds)
    {
        duration = seconds;
        SecondsLeft = seconds;
        Active = true;
        Refresh();
    }

    public void Finish()
    {
        SecondsLeft = 0;
        // The state is cleared before the event, so a handler that asks IsCounting gets false.
        Active = false;
        Finished?.Invoke();
    }

    protected override void Update()
    {
        if (GameController.Exists && GameController.Instance.areClocksHeld) return;
        SecondsLeft -= Time.Delta;
        Refresh();
    }

    private void Refresh()
    {
        // Start(0) ends here at once, raising Finished inside Start and never dividing by a zero
        // duration.
        if (SecondsLeft <= 0)
        {
            Finish();
            return;
        }

        // With 5 of 20 seconds left the shadow covers 0.25 and the rim 0.75.
        imgCooldown.Fill = SecondsLeft / duration;
        rim.Fill = 1 - imgCooldown.Fill;
        // Text changes only with the rounded tenth: 2.34 seconds gives 23, shown as 2.3.
        int tenths = Numbers.Round(SecondsLeft * 10);
        if (tenths != shownTenths)
        {
            shownTenths = tenths;
            Span<char> seconds = stackalloc char[SECONDS_LENGTH];
            txCooldown.Write((tenths / 10f).TryFormat(seconds, out int length, "f1") ? seconds[..length] : "");
        }
    }
}
