namespace Veldrun.Server.Accounts;

/// <summary>The answer to a sign-in or a renewal.</summary>
internal sealed record Login(User User, string Token, string RefreshToken);
