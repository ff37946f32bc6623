namespace Veldrun.Tools.Play;

/// <summary>A calendar clock that moves only when told to. The game and its server read the same one, from any thread.</summary>
public sealed class MovableCalendar(DateTime start) : TimeProvider
{
    private long ticks = start.Ticks;

    public DateTime Now
    {
        get => new(Interlocked.Read(ref ticks), DateTimeKind.Utc);
        set => Interlocked.Exchange(ref ticks, value.Ticks);
    }

    public void Advance(TimeSpan by) => Interlocked.Add(ref ticks, by.Ticks);

    public override DateTimeOffset GetUtcNow() => Now;
}
