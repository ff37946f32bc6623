namespace Veldrun.Engine.Widgets;

/// <summary>Puts its children side by side.</summary>
public class Row(params ReadOnlySpan<Node?> children) : Line(0, children);
