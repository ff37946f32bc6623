/*
 * Answers social requests from the account book, the data folder and the clipboard. Each public
 * method hands Answer a function that builds a result object, or null to refuse. Answer runs it a
 * tick later for the signed-in account, turns the object into JSON and calls back exactly once for
 * a result, a refusal or a file error. Changes to the book's requests are saved before the answer
 * goes out.
 */
using System.Text.Json;
using System.Web;
using Veldrun.Engine.Storage;

namespace Veldrun.Game.Services;

// The social requests, answered from this device: sharing fills a folder or the clipboard, and friends are its other accounts.
public sealed partial class LocalSignIn
{
    public const string SHARED_FOLDER = "shared";

    /// <summary>
    /// The path is cut at its first question mark: "/me/friends?limit=5" matches by "/me/friends"
    /// and its query is ignored, while "?ids=..." has an empty first part and deletes requests. Any
    /// other path is refused.
    /// </summary>
    public void Get(string path, Action<GraphResult> callback) => Answer(callback, me => path.Split('?', 2) switch
    {
        ["/me", ..] => new { me.id, me.name },
        ["/me/friends", ..] =>
            new { data = book.names.Where(other => other.Key != me.id).Select(other => Friend(other.Key, other.Value)) },
        ["/me/invitable_friends", ..] => new { data = Array.Empty<object>() },
        ["/me/apprequests", ..] => new { data = book.requests.Where(request => request.to == me.id).Select(Received) },
        ["", var query] => DeleteRequests(me, HttpUtility.ParseQueryString(query)["ids"]),
        _ => null,
    });

    public void PostPhoto(byte[] image, string message, Action<GraphResult> callback) => Answer(callback, _ =>
    {
        // Without a data folder there is nowhere to put the picture, so the request is refused.
        if (Runtime.Current.Options.DataFolder is not { } folder) return null;
        string id = $"{Time.UtcNow:yyyy-MM-dd_HH-mm-ss-fff}";
        string stem = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, SHARED_FOLDER)).FullName, id);
        AtomicFile.WriteBytes(stem + ".png", image);
        AtomicFile.WriteText(stem + ".txt", message);
        return new { id };
    });

    /// <summary>
    /// The assignment's own value, the link's address, becomes the result.
    /// </summary>
    public void Share(SharedLink link, Action<GraphResult> callback) =>
        Answer(callback, _ => Runtime.Current.Platform.Clipboard = link.Url);

    public void AppRequest(string message, IReadOnlyList<string> recipients, string data, Action<GraphResult> callback) =>
        Answer(callback, me =>
        {
            // Intersect drops strangers and duplicates: recipients a, a, x with only a in the book
            // leave a. If nobody is left, the request is refused.
            var known = recipients.Intersect(book.names.Keys).ToList();
            book.requests.AddRange(known.Select(to =>
                new AccountBook.Request { id = $"{Guid.NewGuid():N}_{to}", from = me.id, to = to, data = data }));
            book.Save();
            return known.Count == 0 ? null : new { to = string.Join(',', known) };
        });

    private static object Friend(string id, string name) =>
        new { id, name, picture = new { data = new { url = $"/accounts/{id}/picture" } } };

    private object Received(AccountBook.Request request) =>
        new { request.id, request.data, from = new { id = request.from, name = book.names.GetValueOrDefault(request.from, "") } };

    /// <summary>
    /// Takes a JSON list of ids and maps each to whether something was deleted; a request addressed
    /// to another account stays and gives false. An unreadable list is refused.
    /// </summary>
    private Dictionary<string, bool>? DeleteRequests(Account me, string? idList)
    {
        if (!Json.TryRead(idList, out List<string>? ids)) return null;
        // A repeated id would make ToDictionary throw, hence Distinct.
        var deleted = ids.Distinct()
            .ToDictionary(id => id, id => book.requests.RemoveAll(request => request.id == id && request.to == me.id) > 0);
        book.Save();
        return deleted;
    }

    /// <param name="serve">Gives the result, or null to refuse.</param>
    private void Answer(Action<GraphResult> callback, Func<Account, object?> serve) => After(Wait.Tick, () =>
    {
        GraphResult result;
        try
        {
            // The lists in the results are lazy queries that run during serialisation, so they
            // read the book here, inside the try.
            result = Current is { } me && serve(me) is { } answer
                ? new(JsonSerializer.Serialize(answer))
                : new(Error: "The request was refused.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            result = new(Error: e.Message);
        }
        // Outside the try, so an exception from the callback is not taken for a failed request.
        callback(result);
    });
}
