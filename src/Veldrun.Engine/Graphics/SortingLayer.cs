namespace Veldrun.Engine.Graphics;

/// <summary>The bands in which things are drawn, back to front. World models and interface sort together.</summary>
public enum SortingLayer
{
    Background,
    Ground,
    Units,
    Effects,
    Texts,
    Interface,
    Popup,
    Overlay,
}
