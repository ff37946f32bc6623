namespace Veldrun.Engine.Graphics;

/// <summary>Where a <see cref="StageList{T}"/> keeps an item (counted from 1; 0 is nowhere), and when it arrived.</summary>
internal readonly record struct StageSeat(int Place, long Arrival);
