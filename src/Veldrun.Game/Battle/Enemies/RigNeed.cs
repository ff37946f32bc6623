namespace Veldrun.Game.Battle;

/// <summary>A clip that an enemy plays, and perhaps an event in it for which it waits. Without them it would hang.</summary>
public readonly record struct RigNeed(string Clip, string? Event = null);
