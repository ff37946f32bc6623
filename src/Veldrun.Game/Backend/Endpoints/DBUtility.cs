namespace Veldrun.Game.Backend;

/// <summary>The requests that need no account: gift codes, the time and the remote configuration.</summary>
public sealed class DBUtility(DBService service) : DBDefault(service)
{
    /// <summary>Answers with the code's record, the server's refusal, or an empty text when the server did not answer.</summary>
    public void InputGiftcode(string code, Action<bool, string>? callback) =>
        dataBaseService.SendMethodGet(APIString.Fill(APIString.giftCodeGet, code), AsFlagAndText(callback));

    /// <summary>Takes one of the code's uses; the server refuses when somebody else has just taken the last.</summary>
    public void UseGiftcodeDone(string code, Action<bool, string>? callback) =>
        dataBaseService.SendMethodPostForm(APIString.giftCodeUse, [("code", code)], AsFlagAndText(callback));

    public void GetTime(Action<WebStatus, string>? callback) => Get(APIString.getTime, callback);

    public void GetRemote(Action<WebStatus, string>? callback) => Get(APIString.remoteConfig, callback);

    private void Get(string path, Action<WebStatus, string>? callback) =>
        dataBaseService.SendMethodGet(path, (status, text) => callback?.Invoke(status, status == WebStatus.SUCCESS ? text : ""));
}
