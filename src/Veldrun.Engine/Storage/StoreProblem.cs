namespace Veldrun.Engine.Storage;

/// <summary>Something the player should be told about their save.</summary>
/// <param name="Detail">Where the damaged file is kept (empty if it was gone), or why a write failed.</param>
public readonly record struct StoreProblem(StoreProblemKind Kind, string Detail);
