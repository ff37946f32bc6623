namespace Veldrun.Engine.Rigs;

/// <summary>A named motion with its length in seconds and its events in order.</summary>
public sealed class Clip(string name, float length, IReadOnlyList<ClipEvent> events)
{
    public string Name { get; } = name;
    public float Length { get; } = length;
    public IReadOnlyList<ClipEvent> Events { get; } = events;

    /// <summary>The seconds from the start to the first event of a name, or to the end when there is none.</summary>
    public float TimeOf(string eventName)
    {
        for (int i = 0; i < Events.Count; i++)
        {
            if (Events[i].Name == eventName) return Length * Events[i].Share;
        }

        return Length;
    }

    internal ClipTrack[] Tracks { get; init; } = [];
    internal bool Loops { get; init; }
    internal string? Next { get; init; }

    internal void AddTo(Span<Motion> motions, float share, float weight = 1)
    {
        foreach (ref readonly var track in Tracks.AsSpan())
        {
            float time = share < 1 ? share * track.Repeat % 1 : 1;
            motions[track.Bone][(int)track.Channel] += (track.Curve.At(time) - track.Rest) * weight;
        }
    }
}
