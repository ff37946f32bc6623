namespace Veldrun.Server.Accounts;

/// <summary>What a token is good for. The numbers are stored.</summary>
internal enum TokenKind
{
    /// <summary>Stands for the password on a device that remembers the account.</summary>
    Access = 0,

    /// <summary>Identifies the player in each request.</summary>
    Bearer = 1,

    /// <summary>Buys a new bearer token, once.</summary>
    Refresh = 2,
}
