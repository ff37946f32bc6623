namespace Veldrun.Engine.Rigs;

/// <summary>One playing of a clip.</summary>
public sealed class ClipEntry
{
    internal ClipEntry(Clip clip, bool loops)
    {
        Clip = clip;
        Loops = loops;
    }

    public Clip Clip
    {
        get;
        internal set
        {
            field = value;
            FindNextMark();
        }
    }
    public string Name => Clip.Name;

    /// <summary>The clip's length in seconds at speed 1.</summary>
    public float Length => Clip.Length;

    public bool Loops { get; private set; }

    /// <summary>The player takes it back for another clip once it no longer shows.</summary>
    internal bool IsLent { get; private set; }

    /// <summary>0 freezes it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>It played once and now holds its last pose.</summary>
    public bool IsComplete { get; internal set; }

    /// <summary>How much of this pass has been played, from 0 to 1.</summary>
    public float Progress => Numbers.Clamp01((float)(Seconds / Length));

    internal double Seconds { get; set; }

    /// <summary>Makes it a new playing of a clip from its start.</summary>
    internal ClipEntry Reset(Clip clip, bool loops, bool isLent)
    {
        (Clip, Loops, IsLent, Speed, IsComplete, Seconds, NextEvent) = (clip, loops, isLent, 1, false, 0, 0);
        return this;
    }

    internal int NextEvent
    {
        get;
        set
        {
            field = value;
            FindNextMark();
        }
    }

    /// <summary>
    /// The seconds at which the next event or the end of the pass falls, whichever comes first. Until then an advance only
    /// counts time, and a crowd's rigs need not fetch their clips every tick.
    /// </summary>
    internal float NextMark { get; private set; }

    /// <summary>
    /// Jumps to a share of the clip without firing the events before it, as for a crowd that should not march in step.
    /// </summary>
    public void Seek(float share)
    {
        Seconds = Numbers.Clamp01(share) * Length;
        NextEvent = 0;
        IsComplete = false;
        while (NextEvent < Clip.Events.Count && Clip.Events[NextEvent].Share < share) NextEvent++;
    }

    private void FindNextMark()
    {
        var clip = Clip;
        if (clip == null) return;
        var events = clip.Events;
        NextMark = NextEvent < events.Count ? MathF.Min(events[NextEvent].Share * clip.Length, clip.Length) : clip.Length;
    }
}
