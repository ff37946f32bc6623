namespace Veldrun.Engine.Routines;

/// <summary>A pooled record of one waiting routine or delayed action.</summary>
internal sealed class RoutineState
{
    /// <summary>Changes whenever the record is reused, which leaves old handles dead.</summary>
    public int Serial { get; set; }

    public Behaviour? Owner { get; set; }
    public int OwnerEpoch { get; set; }
    public IEnumerator<Wait>? Steps { get; set; }
    public Action? Action { get; set; }
    public WaitKind Kind { get; set; }
    public double Due { get; set; }

    /// <summary>The tick, or for an end-of-frame wait the pass, in which the wait began; it cannot end in the same one.</summary>
    public long Since { get; set; }

    public bool IsLive => Owner != null && Owner.RoutineEpoch == OwnerEpoch;
}
