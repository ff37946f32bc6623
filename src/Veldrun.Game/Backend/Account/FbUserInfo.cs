/*
 * Describes the signed-in player or a friend; fields not supplied stay empty strings, and a
 * changed copy is made using a with expression.
 */
namespace Veldrun.Game.Backend;

/// <summary>A person known to the sign-in service.</summary>
public sealed record FbUserInfo
{
    public string id = "";
    public string name = "";
    public string email = "";
    public string profileImageURL = "";

    public FbUserInfo() { }

    public FbUserInfo(string id, string name, string email, string profileImageURL) =>
        (this.id, this.name, this.email, this.profileImageURL) = (id, name, email, profileImageURL);
}
