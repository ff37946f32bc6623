namespace Veldrun.Engine.Widgets;

/// <summary>
/// A widget made of other widgets: a screen, a list row, a cell. <see cref="Layout"/> runs after the subclass's field
/// initialisers and primary-constructor parameters are set and before its constructor body, which can therefore wire up what
/// the layout made.
/// </summary>
public abstract class View : Widget
{
    protected View()
    {
        Name = GetType().Name;
        AddChild(Layout());
    }

    protected abstract Widget Layout();
}
