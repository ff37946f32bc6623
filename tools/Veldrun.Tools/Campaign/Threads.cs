using System.Collections.Concurrent;

namespace Veldrun.Tools.Campaign;

/// <summary>Runs games side by side. Each stays on the thread that started it.</summary>
internal static class Threads
{
    /// <summary>The results come in the order of the jobs, each as soon as it and those before it are done.</summary>
    public static IEnumerable<TResult> InParallel<TJob, TResult>(this IEnumerable<TJob> jobs, int threads, Func<TJob, TResult> run)
    {
        var tasks = jobs.Select(job => new Task<TResult>(() => run(job))).ToList();
        var waiting = new ConcurrentQueue<Task>(tasks);
        for (int i = 0; i < threads; i++) new Thread(Work) { IsBackground = true }.Start();
        return tasks.Select(task => task.GetAwaiter().GetResult());

        void Work()
        {
            while (waiting.TryDequeue(out var task)) task.RunSynchronously();
        }
    }
}
