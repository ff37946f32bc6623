namespace Veldrun.Game.Data;

/// <summary>The player's account on the game server, as far as backups need it.</summary>
public interface IBackupService
{
    /// <summary>Signed in to the account, and accepted by the game server.</summary>
    bool IsSignedIn { get; }

    /// <summary>Empty while nobody is signed in.</summary>
    string PlayerId { get; }

    /// <summary>Sends <see cref="GameData.GetJsonUserData"/> and tells whether the server took it.</summary>
    void SaveUserData(Action<bool> onDone);
}
