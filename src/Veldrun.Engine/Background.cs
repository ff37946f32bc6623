using System.Collections.Concurrent;

namespace Veldrun.Engine;

/// <summary>Runs work off the main thread and reports back to it at the start of a tick.</summary>
public sealed class Background
{
    private readonly ConcurrentQueue<Action> finished = new();
    private readonly CancellationTokenSource closing = new();
    private readonly List<Task> running = [];

    /// <summary>
    /// Starts <paramref name="work"/>, which must not touch the game, and gives its result to <paramref name="done"/>. The
    /// token is cancelled when the run ends. Work should turn the failures it expects into results; any other is logged as an
    /// error.
    /// </summary>
    public static void Run<T>(Func<CancellationToken, Task<T>> work, Action<T> done) =>
        Runtime.Current.Background.Start(work, done);

    /// <summary>
    /// Starts work that reports more than once, as a stream from the network does: each report reaches <paramref name="report"/>
    /// at the start of a tick, until the returned source is cancelled or the run ends. Unlike <see cref="Run{T}"/>, it is never
    /// settled: a host on a fast clock does not wait for what it may never send. Cancel the source to stop; do not dispose of it.
    /// </summary>
    public static CancellationTokenSource Follow<T>(Func<Action<T>, CancellationToken, Task> work, Action<T> report) =>
        Runtime.Current.Background.StartFollowing(work, report);

    /// <summary>
    /// Blocks until all work has finished. A host on a fast clock calls it, so that waiting takes no game time.
    /// </summary>
    public void Settle(TimeSpan patience)
    {
        if (running.Count > 0) Task.WaitAll([.. running], patience);
    }

    internal void Deliver()
    {
        running.RemoveAll(static task => task.IsCompleted);
        for (int due = finished.Count; due > 0 && finished.TryDequeue(out var report); due--) Log.Guard(report);
    }

    internal void Close() => closing.Cancel();

    private void Start<T>(Func<CancellationToken, Task<T>> work, Action<T> done) => running.Add(Task.Run(async () =>
    {
        try
        {
            var result = await work(closing.Token).ConfigureAwait(false);
            finished.Enqueue(() => done(result));
        }
        catch (Exception e)
        {
            finished.Enqueue(() => Log.Exception(e));
        }
    }));

    private CancellationTokenSource StartFollowing<T>(Func<Action<T>, CancellationToken, Task> work, Action<T> report)
    {
        var stop = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        var token = stop.Token;
        _ = Task.Run(async () =>
        {
            try
            {
                await work(value => finished.Enqueue(() =>
                {
                    if (!token.IsCancellationRequested) report(value);
                }), token).ConfigureAwait(false);
            }
            catch (OperationCanceledException) when (token.IsCancellationRequested)
            {
            }
            catch (Exception e)
            {
                finished.Enqueue(() => Log.Exception(e));
            }
        }, CancellationToken.None);
        return stop;
    }
}
