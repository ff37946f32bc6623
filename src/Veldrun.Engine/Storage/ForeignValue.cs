namespace Veldrun.Engine.Storage;

/// <summary>A value of a store's file that is no string, integer or finite float, kept as its JSON.</summary>
internal sealed record ForeignValue(string Json);
