namespace Veldrun.Engine.Storage;

/// <summary>The thread that puts a store's newest snapshot on the disk, trying again while the disk refuses.</summary>
internal sealed class StoreWriter : IDisposable
{
    private static readonly TimeSpan retryDelay = TimeSpan.FromSeconds(2);

    private readonly StoreFolder folder;
    private readonly Action<StoreProblem> report;
    private readonly Thread thread;
    private readonly object gate = new();
    private StoreSnapshot? unwritten;
    private long requested;
    private long attempted;
    private bool isClosing;

    public StoreWriter(StoreFolder folder, Action<StoreProblem> report)
    {
        this.folder = folder;
        this.report = report;
        thread = new Thread(Run) { Name = "Store writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Takes the place of any snapshot still waiting.</summary>
    public void Submit(StoreSnapshot snapshot)
    {
        lock (gate)
        {
            unwritten = snapshot;
            requested++;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits for an attempt at the newest snapshot and tells whether it is on the disk.</summary>
    public bool Flush()
    {
        lock (gate)
        {
            if (unwritten == null || isClosing) return unwritten == null;
            Submit(unwritten);
            while (unwritten != null && attempted < requested) Monitor.Wait(gate);
            return unwritten == null;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosing = true;
            Monitor.PulseAll(gate);
        }

        thread.Join();
        folder.Dispose();
    }

    private void Run()
    {
        bool isFailing = false;
        while (WaitForWork() is var (snapshot, request))
        {
            try
            {
                folder.Write(snapshot);
                isFailing = false;
            }
            catch (Exception e) when (StoreFolder.IsDiskError(e))
            {
                // Once for each spell of failures: a notice at every retry would make the game unplayable.
                if (!isFailing) report(new StoreProblem(StoreProblemKind.WriteFailed, e.Message));
                isFailing = true;
            }

            lock (gate)
            {
                if (!isFailing && ReferenceEquals(unwritten, snapshot)) unwritten = null;
                attempted = request;
                Monitor.PulseAll(gate);
            }
        }
    }

    private (StoreSnapshot Snapshot, long Request)? WaitForWork()
    {
        lock (gate)
        {
            if (unwritten != null && attempted == requested && !isClosing) Monitor.Wait(gate, retryDelay);
            while (unwritten == null && !isClosing) Monitor.Wait(gate);
            return isClosing ? null : (unwritten!, requested);
        }
    }
}
