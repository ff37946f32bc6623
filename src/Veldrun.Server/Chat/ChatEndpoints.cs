/*
 * Maps a POST and a GET for each chat room and turns a following into a live response. Both
 * handlers await speak before they reach ChatRooms. By the time the GET returns its EventStream,
 * Follow has registered the follower and read the first snapshot; the stream sends that, then
 * drains the channel until it closes or the client leaves, and disposes the following on the way
 * out.
 */
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Veldrun.Server.Chat;

/// <summary>
/// The chat: a message is a POST, and a room is followed as a stream of server-sent events, each event a snapshot that is a
/// JSON array of messages. A follower that comes back names the last event it had in Last-Event-ID, and hears only what it missed.
/// </summary>
internal static class ChatEndpoints
{
    private static readonly TimeSpan heartbeat = TimeSpan.FromSeconds(15);

    /// <param name="speak">Has the simulated players say what has fallen due, first of all.</param>
    public static void Map(Routes routes, ChatRooms rooms, Func<Task> speak)
    {
        foreach (var room in Enum.GetValues<Room>())
        {
            string path = $"/chat/{room.ToString().ToLowerInvariant()}";
            routes.Post(path, async call =>
            {
                await speak();
                return await rooms.Say(call.Player, room, await call.Json<ChatMessage>());
            });
            routes.Get(path, async call =>
            {
                await speak();
                string limit = call.SignedIn().OptionalQuery("limit"), lastEvent = call.Header("Last-Event-ID");
                // No header means 0, so the snapshot has no lower bound but its limit.
                long after = lastEvent == "" ? 0
                    : long.TryParse(lastEvent, out long seq) && seq >= 0 ? seq : throw Refusal.BadRequest("That is no event id.");
                // A limit that is not a number becomes 0, which Follow refuses.
                var following = await rooms.Follow(call.Player, room,
                    limit == "" ? ChatRooms.ReadLimit(room) : int.TryParse(limit, out int places) ? places : 0, after);
                return (object)new EventStream(following, after);
            });
        }
    }

    private sealed class EventStream(Following following, long after) : IResult
    {
        public async Task ExecuteAsync(HttpContext context)
        {
            using var _ = following;
            var (response, stop) = (context.Response, context.RequestAborted);
            response.ContentType = "text/event-stream; charset=utf-8";
            response.Headers.CacheControl = "no-cache";
            response.Headers["X-Accel-Buffering"] = "no";
            // The snapshot is newest first, so its first Seq is the highest; when it is empty, the
            // client keeps the id it came with.
            long last = following.First.Count > 0 ? following.First[0].Seq : after;
            try
            {
                await Send(response, last, following.First.Select(said => said.Message), stop);
                while (true)
                {
                    // A new source each round restarts the heartbeat's wait, and it also cancels
                    // when the request is aborted.
                    using var beat = CancellationTokenSource.CreateLinkedTokenSource(stop);
                    beat.CancelAfter(heartbeat);
                    bool isOpen;
                    try
                    {
                        isOpen = await following.Heard.WaitToReadAsync(beat.Token);
                    }
                    catch (OperationCanceledException) when (!stop.IsCancellationRequested)
                    {
                        // A line that starts with a colon is a comment in server-sent events: it
                        // puts traffic on an idle connection and leaves the last event id alone.
                        await response.WriteAsync(":\n\n", stop);
                        await response.Body.FlushAsync(stop);
                        continue;
                    }
                    // False comes only once the channel is completed and empty, so messages queued
                    // before a Close still go out.
                    if (!isOpen) return;
                    var news = new List<ChatMessage>();
                    while (following.Heard.TryRead(out var said))
                    {
                        // The follower joins before the snapshot is read, so a message can be in
                        // both: after a snapshot up to 12, a queued 12 is skipped and 13 is sent.
                        if (said.Seq <= last) continue;
                        last = said.Seq;
                        news.Add(said.Message);
                    }
                    if (news.Count > 0) await Send(response, last, news, stop);
                }
            }
            catch (Exception e) when (e is OperationCanceledException or IOException && stop.IsCancellationRequested) { }
        }

        private static async Task Send(HttpResponse response, long id, IEnumerable<ChatMessage> messages, CancellationToken stop)
        {
            await response.WriteAsync(new StringBuilder("id: ").Append(id).Append("\ndata: ").Append(Wire.Write(messages))
                .Append("\n\n").ToString(), stop);
            await response.Body.FlushAsync(stop);
        }
    }
}
