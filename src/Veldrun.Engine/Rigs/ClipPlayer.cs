namespace Veldrun.Engine.Rigs;

/// <summary>
/// One track of clips. Advancing only counts time and fires events; a pose is worked out when somebody asks for it.
/// </summary>
internal sealed class ClipPlayer
{
    private const float BLEND_SECONDS = 0.1f;

    /// <summary>What a reserved entry holds until it is first lent.</summary>
    private static readonly Clip unplayed = new("", 1, []);

    private readonly List<ClipEntry> queue = [];
    private readonly List<ClipEntry> dropped = [];
    private readonly Stack<ClipEntry> spare = [];
    private ClipEntry? fading;
    private float blendLeft;
    private bool hasShown;

    /// <summary>Whether <see cref="dropped"/> holds any, which spares most advances a look into it.</summary>
    private bool hasDropped;
    private Clip? overlay;
    private float overlaySeconds;

    public event Action<ClipEntry>? Started;
    public event Action<ClipEntry, ClipEvent>? Fired;
    public event Action<ClipEntry>? Completed;

    public ClipEntry? Current { get; private set; }
    public bool Blends { get; init; } = true;

    public ClipEntry Set(Clip clip, bool loop, ClipEntry? reuse = null)
    {
        queue.Clear();
        bool isFree = reuse is { IsLent: false } && reuse != Current && reuse != fading;
        return Begin(isFree ? reuse!.Reset(clip, loop, isLent: false) : new ClipEntry(clip, loop));
    }

    /// <summary>
    /// As <see cref="Set"/>, with an entry that the player lends: it is taken back for another clip a tick after it stops
    /// showing, so the caller may use it at once but must not keep it.
    /// </summary>
    public ClipEntry Play(Clip clip, bool loop)
    {
        queue.Clear();
        var entry = spare.TryPop(out var used) ? used : new ClipEntry(clip, loop);
        return Begin(entry.Reset(clip, loop, isLent: true));
    }

    /// <summary>Makes the entries that <see cref="Play"/> lends, so that a crowd's first clips make none either.</summary>
    public void Reserve(int count)
    {
        dropped.EnsureCapacity(count);
        spare.EnsureCapacity(count);
        while (spare.Count < count) spare.Push(new ClipEntry(unplayed, loops: false));
    }

    public ClipEntry Queue(Clip clip, bool loop)
    {
        var entry = new ClipEntry(clip, loop);
        if (queue.Count == 0 && Current is null or { IsComplete: true }) return Begin(entry);
        queue.Add(entry);
        return entry;
    }

    public void Overlay(Clip clip)
    {
        overlay = clip;
        overlaySeconds = 0;
    }

    public void Clear()
    {
        queue.Clear();
        Drop(Current);
        Current = null;
        ForgetPose();
    }

    /// <summary>The next clip starts clean: a pooled figure must not rise from the pose in which it died.</summary>
    public void ForgetPose()
    {
        Drop(fading);
        fading = null;
        overlay = null;
        hasShown = false;
    }

    /// <summary>Carries on with the clips of the same names in another model.</summary>
    public void MoveTo(RigModel model)
    {
        ForgetPose();
        Current?.Clip = model.ClipOrStandIn(Current.Name);
        foreach (var entry in queue) entry.Clip = model.ClipOrStandIn(entry.Name);
    }

    public void Advance(float seconds)
    {
        // Taken back only now, so that nobody still handling the tick's events finds an entry playing something else.
        if (hasDropped)
        {
            hasDropped = false;
            foreach (var done in dropped)
            {
                if (done != Current && done != fading) spare.Push(done);
            }
            dropped.Clear();
        }
        overlaySeconds += seconds;
        if (overlay != null && overlaySeconds >= overlay.Length) overlay = null;
        if (Current is not { } entry) return;
        hasShown = true;
        if (!(entry.Speed * seconds > 0)) return;
        blendLeft -= seconds * MathF.Max(1, entry.Speed);
        if (fading != null && blendLeft <= 0)
        {
            Drop(fading);
            fading = null;
        }
        if (entry.IsComplete || !float.IsFinite(entry.Speed)) return;

        entry.Seconds += seconds * entry.Speed;
        if (entry.Seconds + Clock.SLACK < entry.NextMark) return;
        while (FireEvents(entry) && entry.Seconds + Clock.SLACK >= entry.Length)
        {
            if (entry.Loops)
            {
                entry.Seconds -= entry.Length;
                entry.NextEvent = 0;
            }
            else
            {
                entry.Seconds = entry.Length;
                entry.IsComplete = true;
            }

            Log.Guard(entry, Completed);
            if (Current == entry && queue.Count > 0)
            {
                var next = queue[0];
                queue.RemoveAt(0);
                Begin(next);
            }

            if (entry.IsComplete) return;
        }
    }

    /// <summary>All that <see cref="Sample"/> reads: while it stays the same, so does the pose.</summary>
    public PoseKey Key => new(fading?.Clip, fading?.Progress ?? 0, fading == null ? 0 : blendLeft, Current?.Clip,
        Current?.Progress ?? 0, overlay, overlay == null ? 0 : overlaySeconds);

    /// <summary>Adds the present pose to motions that are at rest.</summary>
    public void Sample(Span<Motion> motions)
    {
        float old = fading == null ? 0 : Ease.InOutSine.At(blendLeft / BLEND_SECONDS);
        fading?.Clip.AddTo(motions, fading.Progress, old);
        Current?.Clip.AddTo(motions, Current.Progress, 1 - old);
        overlay?.AddTo(motions, overlaySeconds / overlay.Length);
    }

    private ClipEntry Begin(ClipEntry entry)
    {
        // Of several clips set within one tick, only the last is ever seen.
        if (Blends && hasShown)
        {
            Drop(fading);
            fading = Current;
            blendLeft = BLEND_SECONDS;
        }
        else
        {
            Drop(Current);
        }

        Current = entry;
        hasShown = false;
        Log.Guard(entry, Started);
        return entry;
    }

    /// <summary>A lent entry that no longer shows goes back at the start of the next advance.</summary>
    private void Drop(ClipEntry? entry)
    {
        if (entry is not { IsLent: true } || dropped.Contains(entry)) return;
        dropped.Add(entry);
        hasDropped = true;
    }

    /// <summary>False once the entry has been replaced.</summary>
    private bool FireEvents(ClipEntry entry)
    {
        var events = entry.Clip.Events;
        while (Current == entry && entry.NextEvent < events.Count
            && events[entry.NextEvent].Share * entry.Length <= entry.Seconds + Clock.SLACK)
            Log.Guard((Fired, entry, mark: events[entry.NextEvent++]), static call => call.Fired?.Invoke(call.entry, call.mark));
        return Current == entry;
    }

    internal readonly record struct PoseKey(Clip? Fading, float FadingShare, float BlendLeft, Clip? Current, float CurrentShare,
        Clip? Overlay, float OverlaySeconds);
}
