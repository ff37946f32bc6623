namespace Veldrun.Engine.Widgets;

/// <summary>Puts its children side by side.</summary>
public class Row(params ReadOnlySpan<Node?> children) : LinearLayout(0, children);
