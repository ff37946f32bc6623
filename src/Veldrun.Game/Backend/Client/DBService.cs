using System.Net;

namespace Veldrun.Game.Backend;

/// <summary>The client of the game server: sends its requests with the player's token, and keeps that token good.</summary>
public sealed partial class DBService : Singleton<DBService>
{
    public DBWorldBoss dbWorldBoss => field ??= new(this);
    public DBArena dbArena => field ??= new(this);
    public DBGuild dbGuild => field ??= new(this);
    public DBUser dbUser => field ??= new(this);
    public DBUtility dbUtility => field ??= new(this);

    public void SendMethodGet(string path, Action<WebStatus, string> callback) => SendSigned(WebCall.Get(path), callback);

    public void SendMethodPost(string path, Action<WebStatus, string> callback) => SendMethodPostString(path, "", callback);

    public void SendMethodPostString(string path, string json, Action<WebStatus, string> callback) =>
        SendSigned(new WebCall(HttpMethod.Post, path) { Body = json }, callback);

    public void SendMethodPut(string path, string json, Action<WebStatus, string> callback) =>
        SendSigned(new WebCall(HttpMethod.Put, path) { Body = json }, callback);

    public void SendMethodPostForm(string path, IEnumerable<(string Name, string Value)> form,
        Action<WebStatus, string> callback) =>
        SendSigned(WebCall.Form(path, form), callback);

    /// <summary>Sends a request as it is, so without the player's token unless it has one.</summary>
    public void Send(WebCall request, Action<WebStatus, string> callback) => WebTransport.Current.Send(request, response =>
    {
        // A refusal of a token that has been replaced meanwhile says nothing about the new one.
        if (response.Code == HttpStatusCode.Forbidden && request.Bearer == token) AuthenError();
        callback(response.IsOk ? WebStatus.SUCCESS : WebStatus.ERROR, response.Text);
    });

    protected override void OnCreate() => Node.SurvivesSceneLoads = true;

    private void SendSigned(WebCall request, Action<WebStatus, string> callback) =>
        Send(request with { Bearer = token }, callback);
}
