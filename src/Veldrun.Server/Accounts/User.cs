namespace Veldrun.Server.Accounts;

/// <summary>A player as others may know them.</summary>
internal sealed record User(string Id, string Name);
