namespace Veldrun.Engine.Physics;

/// <summary>Where a line first touches a collider, and how far that is from the line's start.</summary>
public readonly record struct LineHit(Collider Collider, Vector3 Point, float Distance);
