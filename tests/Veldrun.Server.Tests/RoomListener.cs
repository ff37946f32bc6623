/*
 * Opens a chat room's event stream and reads it on a background task, which puts each snapshot
 * into a channel that Next takes from. Tests call Open, check Status, then use Next or Ends, and
 * dispose the listener to stop the reading.
 */
using System.Text.Json.Nodes;
using System.Threading.Channels;

namespace Veldrun.Server.Tests;

/// <summary>Follows a chat room as a game does, and hands over each snapshot that arrives.</summary>
public sealed class RoomListener : IAsyncDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(10);

    private readonly HttpResponseMessage response;
    private readonly Channel<(string Id, JsonArray Messages)> snapshots = Channel.CreateUnbounded<(string, JsonArray)>();
    private readonly Task reading;

    private RoomListener(HttpResponseMessage response)
    {
        this.response = response;
        // Read uses the response, so the field is set before the task starts.
        reading = Task.Run(Read);
    }

    public int Status => (int)response.StatusCode;

    public static async Task<RoomListener> Open(Caller caller, string room, string? lastEventId = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, $"/chat/{room}");
        request.Headers.TryAddWithoutValidation(caller.Header, caller.Value);
        if (lastEventId != null) request.Headers.TryAddWithoutValidation("Last-Event-ID", lastEventId);
        // Returns once the headers are in; waiting for the whole body would last as long as the
        // stream.
        return new RoomListener(await caller.Http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead));
    }

    /// <summary>The next snapshot's messages, and the event's id.</summary>
    public async Task<(string Id, JsonArray Messages)> Next()
    {
        // When no snapshot comes in time the read is cancelled and throws, which fails the test.
        using var timeout = new CancellationTokenSource(patience);
        return await snapshots.Reader.ReadAsync(timeout.Token);
    }

    /// <summary>True when the server ends the stream in time.</summary>
    public async Task<bool> Ends(TimeSpan? wait = null)
    {
        // WhenAny does not rethrow, so a stream that broke off counts as ended too.
        await Task.WhenAny(reading, Task.Delay(wait ?? patience));
        return reading.IsCompleted;
    }

    public async ValueTask DisposeAsync()
    {
        // Disposing the response breaks off a pending read; the continuation then swallows the
        // error this causes.
        response.Dispose();
        await reading.ContinueWith(_ => { }, TaskScheduler.Default);
    }

    private async Task Read()
    {
        if (!response.IsSuccessStatusCode) return;
        using var reader = new StreamReader(await response.Content.ReadAsStreamAsync());
        // An id holds for the data lines after it until another replaces it.
        string id = "";
        while (await reader.ReadLineAsync() is { } line)
        {
            if (line.StartsWith("id: ", StringComparison.Ordinal)) id = line[4..];
            else if (line.StartsWith("data: ", StringComparison.Ordinal)) snapshots.Writer.TryWrite((id, JsonNode.Parse(line[6..])!.AsArray()));
        }
    }
}
