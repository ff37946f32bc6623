/*
 * Sends shares, friend lookups and invitations to the sign-in service and turns its JSON answers
 * into the game's own records. Public requests pass through WithPermission, which runs them only
 * once the permission is granted. Answers then go to Report, for a plain yes or no, or to Read,
 * which gives null for a failed or malformed one. GetList joins both steps and hands on a list
 * that may be empty but not null.
 */
using System.Text.Json;

namespace Veldrun.Game.Backend;

// Sharing, friends and invitations. Each signs the player in first, and does not answer when that fails.
public sealed partial class FbController
{
    public const string SCREENSHOT_FILE = "FbCaptureImage.png";

    private const string PUBLISH_PERMISSION = "publish_actions";
    private const string FRIEND_FIELDS = "?fields=id,name,picture.width(130).height(130)&limit=1000";

    public bool isSendingDataToFacebook { get; private set; }

    /// <summary>
    /// Null when the host gives no data folder; then nothing is saved, and File.Exists(null) is
    /// false, so GetScreenshot gives null too.
    /// </summary>
    private static string? ScreenshotPath =>
        Runtime.Current.Options.DataFolder is { } folder ? Path.Combine(folder, SCREENSHOT_FILE) : null;

    public void TakeScreenshotForShare()
    {
        if (ScreenshotPath is { } file) new SoftwareScreen(1).SavePng(file);
    }

    /// <summary>The last screenshot as a PNG; null when none was taken.</summary>
    public byte[]? GetScreenshot() => File.Exists(ScreenshotPath) ? File.ReadAllBytes(ScreenshotPath) : null;

    public void ShareScreenshot(string message, Action<bool>? callback) => ShareImage(message, GetScreenshot(), callback);

    /// <summary>Ignored while another picture is on its way.</summary>
    public void ShareImage(string message, byte[]? image, Action<bool>? callback)
    {
        // Without an image the callback is not called, which is also how ShareScreenshot ends when
        // no screenshot exists.
        if (image == null) return;
        WithPermission(PUBLISH_PERMISSION, () =>
        {
            // Checked after the sign-in, not before: two calls may wait for it together, and the
            // second to get here is dropped without an answer.
            if (isSendingDataToFacebook) return;
            isSendingDataToFacebook = true;
            Service.PostPhoto(image, message, result =>
            {
                // Cleared before the callback runs, so that a callback may share again at once.
                isSendingDataToFacebook = false;
                Report(result, "share screenshot", callback);
            });
        });
    }

    public void FeedShare(SharedLink link, Action<bool>? callback) =>
        WithPermission(READ_PERMISSION, () => Service.Share(link, result => Report(result, "feed share", callback)));

    /// <summary>Gives a run of at most <paramref name="numberFriend"/> friends from a random place in the list.</summary>
    public void GetFriends(int numberFriend, bool justFriendPlayedGame, Action<List<FbUserInfo>>? callback)
    {
        if (numberFriend < 1) return;
        GetList((justFriendPlayedGame ? "/me/friends" : "/me/invitable_friends") + FRIEND_FIELDS, "get friends", friends =>
        {
            // The start leaves room for a full run: 10 out of 50 friends start no later than 40.
            // With 10 or fewer the run starts at 0 and takes them all.
            int start = numberFriend < friends.Count ? Rand.Looks.Range(0, friends.Count - numberFriend) : 0;
            callback?.Invoke([.. friends.Skip(start).Take(numberFriend)
                .Select(friend => new FbUserInfo(friend.id!, friend.name ?? "", "", friend.picture?.data?.url ?? ""))]);
        });
    }

    /// <summary>Answers with the number of recipients.</summary>
    public void InviteFriends(string message, IReadOnlyList<string> friendList, string data, Action<int>? callback) =>
        WithPermission(READ_PERMISSION, () => Service.AppRequest(message, friendList, data, result =>
        {
            // A failed or unreadable answer counts as 0 recipients; otherwise the commas decide,
            // so "a,b,c" gives 3.
            if (Read<GraphEntry>(result, "invite friends") is not { } sent) callback?.Invoke(0);
            else if (sent.to != null) callback?.Invoke(sent.to.Split(',').Length);
        }));

    public void GetDataFromFriendAppRequest(Action<List<FbAppRequestData>>? callback) =>
        GetList("/me/apprequests?fields=id,data,from", "data app request", requests => callback?.Invoke([.. requests
            .Where(request => request.data != null)
            .Select(request =>
                new FbAppRequestData(request.id!, request.data!, request.from?.id ?? "", request.from?.name ?? ""))]));

    /// <summary>Answers with the ids that were deleted.</summary>
    public void DeleteDataFromFriendAppRequest(IReadOnlyList<FbAppRequestData> requestDataList, Action<List<string>>? callback)
    {
        if (requestDataList.Count == 0) return;
        WithPermission(READ_PERMISSION, () => SendDeleteRequest(requestDataList.Select(request => request.requestId), callback));
    }

    /// <summary>
    /// Asks for no permission itself, so the caller must have it already. The answer maps each key
    /// to whether it was deleted: only true entries are kept, cut at the first colon, so "12:x"
    /// gives "12". A failure gives an empty list.
    /// </summary>
    public void SendDeleteRequest(IEnumerable<string> requestIds, Action<List<string>>? callback) =>
        Service.Get(APIString.Fill("?ids={0}&method=delete", Json.Write(requestIds.ToList())), result =>
        {
            var outcomes = Read<Dictionary<string, bool>>(result, "delete app request") ?? [];
            callback?.Invoke([.. outcomes.Where(outcome => outcome.Value).Select(outcome => outcome.Key.Split(':')[0])]);
        });

    private static bool Succeeded(GraphResult result, string request)
    {
        if (!result.IsSuccess) DebugCustom.Log($"Sign-in service, {request} error: {result.Error}");
        return result.IsSuccess;
    }

    private static void Report(GraphResult result, string request, Action<bool>? callback)
    {
        bool isSuccess = Succeeded(result, request);
        callback?.Invoke(isSuccess);
    }

    /// <summary>
    /// Succeeded logs a failed request, but malformed JSON becomes null without a log entry.
    /// </summary>
    private static T? Read<T>(GraphResult result, string request) where T : class
    {
        try
        {
            return Succeeded(result, request) ? JsonSerializer.Deserialize<T>(result.Text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Entries without an id are dropped here, which is what lets the callers write id! without a
    /// check.
    /// </summary>
    private void GetList(string path, string request, Action<List<GraphEntry>> callback) => WithPermission(READ_PERMISSION, () =>
        Service.Get(path, result =>
            callback(Read<Wrapped<List<GraphEntry>>>(result, request)?.data?.FindAll(entry => entry?.id != null) ?? [])));

    /// <summary>
    /// JsonSerializer matches names by case here, so the parameter names of this record and of
    /// GraphEntry must stay exactly the keys of the answer; a renamed one would just read as null.
    /// </summary>
    private sealed record Wrapped<T>(T? data);

    /// <summary>A person, a picture or an invitation: whichever members the request asked for.</summary>
    private sealed record GraphEntry(
        string? id, string? name, string? email, string? url, string? data, string? to,
        GraphEntry? from, Wrapped<GraphEntry>? picture);
}
