namespace Veldrun.Game.Backend;

/// <summary>Whom the game server has signed in.</summary>
public sealed class UserLogin
{
    public string id = "";
    public string name = "";
}
