namespace Veldrun.Game.Services;

/// <summary>The proof of a sign-in, and what it allows.</summary>
public sealed record AccessToken(string TokenString, string UserId, IReadOnlyList<string> Permissions)
{
    /// <summary>Without the secret, so that it cannot end up in a log.</summary>
    public override string ToString() => UserId;
}
