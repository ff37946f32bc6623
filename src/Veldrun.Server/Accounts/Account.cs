namespace Veldrun.Server.Accounts;

/// <summary>An account whose password was proved, with the token that a device remembers in its place.</summary>
internal sealed record Account(string Id, string Name, string AccessToken);
