namespace Veldrun.Game.Backend;

/// <summary>A person known to the sign-in service.</summary>
public sealed record FbUserInfo(string id, string name, string email, string profileImageURL);
