namespace Veldrun.Engine.Widgets;

/// <summary>A button that stays on or off. It reports every real change, also one made by code or while it is hidden.</summary>
public class Toggle(params ReadOnlySpan<Node?> children) : Button(children)
{
    private bool isOn;

    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; internal set; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notifies: true);
    }

    /// <summary>Shows a state without reporting it, as when a screen is filled from saved settings.</summary>
    public void SetSilently(bool value) => Set(value, notifies: false);

    protected override void OnClick()
    {
        if (!isOn || Group == null) IsOn = !isOn;
        base.OnClick();
    }

    private void Set(bool value, bool notifies)
    {
        if (isOn == value) return;
        if (value) Group?.Selected?.Set(false, notifies);
        isOn = value;
        OnStateChanged();
        if (notifies) Changed?.Invoke(value);
    }
}
