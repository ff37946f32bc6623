namespace Veldrun.Game.Backend;

/// <summary>The base of the endpoint groups, with the forms in which they hand on an answer.</summary>
public abstract class DBDefault(DBService service)
{
    protected DBService dataBaseService { get; } = service;

    protected static Action<WebStatus, string> AsFlag(Action<bool>? callback) => (status, _) =>
        callback?.Invoke(status == WebStatus.SUCCESS);

    /// <summary>The body is passed on after a failure too.</summary>
    protected static Action<WebStatus, string> AsFlagAndText(Action<bool, string>? callback) =>
        (status, text) => callback?.Invoke(status == WebStatus.SUCCESS, text);

    /// <summary>A failure is an empty text.</summary>
    protected static Action<WebStatus, string> AsText(Action<string>? callback) =>
        (status, text) => callback?.Invoke(status == WebStatus.SUCCESS ? text : "");
}
