namespace Veldrun.Game.Kit;

/// <summary>Writes a number into <paramref name="into"/> as the player reads it.</summary>
/// <returns>The number of characters written.</returns>
public delegate int NumberWriter(long number, Span<char> into);

/// <summary>
/// Makes a label count to each new value. A value set while the label is hidden, or just appearing, shows at once. The numbers
/// are written into the label's own characters, so that counting makes no strings.
/// </summary>
public sealed class RollingNumber(Label label, NumberWriter? format = null) : Component
{
    private const float DURATION = 0.4f;

    private long shown;
    private long from;
    private float appearedAt;
    private float rollStart;
    private bool isRolling;

    /// <summary>Each digit in full: "12,345".</summary>
    public static int Exact(long number, Span<char> into) => into.TryWrite($"{number:n0}", out int written) ? written : 0;

    public long Value
    {
        get;
        set
        {
            if (field == value && !label.IsEmpty) return;
            field = value;
            isRolling = false;
            if (!IsRunning || appearedAt == Time.Real || label.IsEmpty) Show(value);
            else (from, rollStart, isRolling) = (shown, Time.Real, true);
        }
    }

    protected override void OnEnable() => appearedAt = Time.Real;

    protected override void Update()
    {
        if (!isRolling) return;
        float progress = Numbers.Clamp01((Time.Real - rollStart) / DURATION);
        if (progress >= 1) isRolling = false;
        float eased = Ease.OutQuad.At(progress);
        Show(!isRolling ? Value : from + (long)((Value - from) * (double)eased));
    }

    // A roll that the label stops showing ends where it was going.
    protected override void OnDisable()
    {
        if (isRolling) Show(Value);
        isRolling = false;
    }

    private void Show(long number)
    {
        Span<char> text = stackalloc char[Extensions.SHORT_LENGTH];
        shown = number;
        label.Write(text[..(format ?? Extensions.WriteShort)(number, text)]);
    }
}
