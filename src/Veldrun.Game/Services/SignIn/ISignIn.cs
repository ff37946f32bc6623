namespace Veldrun.Game.Services;

/// <summary>The service that says who the player is and who their friends are. It answers later, on the main thread.</summary>
public interface ISignIn
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is signed in.</summary>
    AccessToken? CurrentAccessToken { get; }

    void Init(Action onComplete);

    void LogIn(IReadOnlyList<string> permissions, Action<GraphResult> callback);

    void LogOut();

    /// <summary>A token that the service no longer accepts is gone afterwards.</summary>
    void RefreshCurrentAccessToken(Action callback);

    void Get(string path, Action<GraphResult> callback);

    void PostPhoto(byte[] image, string message, Action<GraphResult> callback);

    void Share(SharedLink link, Action<GraphResult> callback);

    void AppRequest(string message, IReadOnlyList<string> recipients, string data, Action<GraphResult> callback);
}
