namespace Veldrun.Engine.Widgets;

/// <summary>
/// Toggles of which at most one is on. The old one goes off before the new one comes on; a click never switches one off.
/// </summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> toggles = [];

    public ToggleGroup(params IEnumerable<Toggle> members)
    {
        foreach (var toggle in members) Add(toggle);
    }

    public Toggle? Selected => toggles.Find(toggle => toggle.IsOn);

    public void Add(Toggle toggle)
    {
        toggle.Group = this;
        toggles.Add(toggle);
    }
}
