namespace Veldrun.Game.Backend;

/// <summary>The game server's answer to a sign-in or a renewal.</summary>
public sealed class DataLogin
{
    public UserLogin user = new();
    public string token = "";
    public string refreshToken = "";

    /// <summary>Null for anything but a whole answer.</summary>
    public static DataLogin? Read(string text) =>
        Json.TryRead(text, out DataLogin? login) && login is { user.id.Length: > 0, token.Length: > 0, refreshToken.Length: > 0 }
            ? login
            : null;
}
