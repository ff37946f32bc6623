namespace Veldrun.Game.Services;

/// <summary>A Veldrun account, as the game server answers a sign-in.</summary>
public sealed class Account
{
    public string id = "";
    public string name = "";
    public string accessToken = "";

    /// <summary>Null for anything but a whole account.</summary>
    public static Account? From(WebAnswer response) =>
        response.IsOk && Json.TryRead(response.Text, out Account? account) && account.IsWhole() ? account : null;

    public bool IsWhole() => this is { id.Length: > 0, name.Length: > 0, accessToken.Length: > 0 };
}
