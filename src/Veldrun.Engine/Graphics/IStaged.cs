namespace Veldrun.Engine.Graphics;

/// <summary>Something that takes its own place in the drawing order.</summary>
internal interface IStaged
{
    SortingLayer SortingLayer { get; }
    int SortingOrder { get; }
    StageSeat Seat { get; set; }
}
