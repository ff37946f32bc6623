namespace Veldrun.Game.Kit;

/// <summary>Makes a label count to each new value. A value set while the label is hidden, or just appearing, shows at once.</summary>
public sealed class RollingNumber(Label label, Func<long, string>? format = null) : Component
{
    private const float DURATION = 0.4f;

    private Tween? roll;
    private long shown;
    private float appearedAt;

    public long Value
    {
        get;
        set
        {
            if (field == value && label.Text.Length > 0) return;
            field = value;
            roll?.Kill();
            long from = shown;
            if (!IsRunning || appearedAt == Time.Real || label.Text.Length == 0) Show(value);
            else roll = Tween.Number(0, 1, DURATION, t => Show(t == 1 ? value : from + (long)((value - from) * (double)t)), this).Unscaled();
        }
    }

    protected override void OnEnable() => appearedAt = Time.Real;

    private void Show(long number) => (shown, label.Text) = (number, format?.Invoke(number) ?? number.ToShortString());
}
