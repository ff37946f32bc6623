namespace Veldrun.Game.Backend;

/// <summary>Checks that the network is there before the player enters a feature that needs it.</summary>
public sealed class PingManager : Singleton<PingManager>
{
    public string defaultUrl = APIString.ping;

    /// <summary>In seconds.</summary>
    public int timeout = 1;

    private Action? callback;

    /// <summary>
    /// Runs the callback if the page answers, and tells the player if not. Of overlapping callers only the last goes on.
    /// </summary>
    public void CheckPing(Action? callback)
    {
        this.callback = callback;
        UIManager.Instance.ShowWaiting(true);
        WebTransport.Current.Send(WebCall.Get(defaultUrl) with { Timeout = TimeSpan.FromSeconds(timeout) }, OnAnswer);
    }

    protected override void OnCreate() => Node.SurvivesSceneLoads = true;

    private void OnAnswer(WebAnswer response)
    {
        // Cleared first: the caller may well raise the indicator or probe again.
        (var waiting, callback) = (callback, null);
        UIManager.Instance.ShowWaiting(false);
        if (response.IsError) UIManager.Instance.ShowToastMessageError(MessageErrorType.NETWORK_CONNECTION_FAILED);
        else waiting?.Invoke();
    }
}
