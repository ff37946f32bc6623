namespace Veldrun.Game.Backend;

/// <summary>The account that is signed in to the game server. Both ids are the server's.</summary>
public sealed record AuthUserInfo(string fbId, string authId, string name, string email);
