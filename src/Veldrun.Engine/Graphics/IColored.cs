namespace Veldrun.Engine.Graphics;

/// <summary>Something drawn in a colour that can be tweened.</summary>
public interface IColored
{
    Color Color { get; set; }
}
