namespace Veldrun.Engine.Widgets;

/// <summary>Puts its children one below another.</summary>
public class Column(params ReadOnlySpan<Node?> children) : LinearLayout(1, children);
