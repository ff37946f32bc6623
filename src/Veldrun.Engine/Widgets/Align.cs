namespace Veldrun.Engine.Widgets;

/// <summary>Where something goes along one axis of the room it is given. Start is left, or top.</summary>
public enum Align
{
    Stretch,
    Start,
    Center,
    End,
}
