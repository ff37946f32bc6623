namespace Veldrun.Game.Events;

/// <summary>
/// One reel: a tape of symbols behind a window three symbols high. A spin runs the tape down past a stretch of random symbols and
/// eases it to a stop with the three it was given in the window, the middle one on the pay line.
/// </summary>
public sealed class SlotMachineColumn : Widget
{
    public const float SYMBOL = 150;
    private const int VISIBLE = 3;
    private const int RUN = 24;
    private const float SECONDS = 1.8f;
    private const float SETTLE = 0.18f;

    private readonly LEventSlotMachine machine;
    private readonly Column tape = new() { Gap = 0 };
    private readonly List<Picture> items = [];
    private List<int> ids = [];
    private Tween? motion;

    public SlotMachineColumn(LEventSlotMachine machine)
    {
        this.machine = machine;
        (Width, Height, Clips) = (SYMBOL, SYMBOL * VISIBLE, true);
        AddChild(tape.Pinned(Spot.Top));
        for (int i = 0; i < RUN + VISIBLE; i++) items.Add(tape.AddChild(new Picture() { Width = SYMBOL, Height = SYMBOL }));
    }

    public bool IsSpinning => motion is { IsRunning: true };

    /// <summary>What rests in the window, top to bottom.</summary>
    public IReadOnlyList<int> Shown => ids;

    /// <summary>Puts three symbols in the window at once.</summary>
    public void Show(IReadOnlyList<int> symbols)
    {
        ids = [.. symbols];
        for (int i = 0; i < VISIBLE; i++) items[RUN + i].Sprite = machine.GetIconByIndex(ids[i]);
        tape.LocalPosition = Vector3.Zero;
        LayoutNow();
        // Offsets are in interface units: raised by the run, the tape's tail fills the window.
        tape.LocalPosition = new Vector3(0, RUN * SYMBOL, 0);
    }

    /// <summary>Spins down to <paramref name="symbols"/> at the machine's speed, then tells the machine.</summary>
    public void StartRun(IReadOnlyList<int> symbols)
    {
        motion?.Kill();
        var from = ids.Count == VISIBLE ? ids : [.. symbols];
        for (int i = 0; i < VISIBLE; i++) items[RUN + i].Sprite = machine.GetIconByIndex(from[i]);
        for (int i = VISIBLE; i < RUN; i++) items[i].Sprite = machine.GetRandomIcon();
        ids = [.. symbols];
        for (int i = 0; i < VISIBLE; i++) items[i].Sprite = machine.GetIconByIndex(ids[i]);

        var top = new Vector3(0, RUN * SYMBOL, 0);
        tape.LocalPosition = top;
        float seconds = SECONDS / machine.speed;
        var overshoot = new Vector3(0, -SYMBOL * 0.12f, 0);
        motion = Tween.Sequence(tape)
            .Then(tape.TweenLocalMove(overshoot, seconds).Eased(Ease.InOutCubic))
            .Then(tape.TweenLocalMove(Vector3.Zero, SETTLE / machine.speed).Eased(Ease.OutBack))
            .OnComplete(OnSpinDone);
    }

    private void OnSpinDone()
    {
        for (int i = 0; i < VISIBLE; i++) items[RUN + i].Sprite = items[i].Sprite;
        tape.LocalPosition = new Vector3(0, RUN * SYMBOL, 0);
        machine.OnColumnSpinDone();
    }
}
