namespace Veldrun.Engine.Widgets;

/// <summary>Puts its children one below another.</summary>
public class Column(params ReadOnlySpan<Node?> children) : Line(1, children);
