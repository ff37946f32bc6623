namespace Veldrun.Game.BattleModel;

/// <summary>What a step of the rules did to a unit.</summary>
public enum NoteKind
{
    Hit,
    Heal,
    Death,
}

/// <summary>How a hit is written: a plain number, a crit, one that ignored defence, or a counter-attack.</summary>
public enum HitMark
{
    Plain,
    Crit,
    Pure,
    Counter,
}

/// <summary>
/// One thing that happened in a battle, as the rules raise it for the battle's looks. The rules never read it back, so a sink that
/// draws nothing plays the same battle.
/// </summary>
/// <param name="amount">The damage a hit did, the heal asked for, or what a death pays.</param>
/// <param name="tick">The kind of damage over time that dealt the hit, if one did.</param>
/// <param name="isShown">Whether the hit's number is written; a hit whose number is hidden still flashes its target.</param>
public readonly record struct BattleNote<TUnit>(
    NoteKind kind, TUnit target, float amount, HitMark mark = HitMark.Plain, DamageOverTimeType? tick = null, bool isShown = true)
    where TUnit : class;

/// <summary>Where a battle's notes go.</summary>
public interface INoteSink<TUnit> where TUnit : class
{
    void Take(in BattleNote<TUnit> note);
}

/// <summary>A sink that draws nothing, for a battle that nobody watches.</summary>
public sealed class SilentNotes<TUnit> : INoteSink<TUnit> where TUnit : class
{
    public void Take(in BattleNote<TUnit> note) { }
}

/// <summary>The sink of this run's battles whose units are <typeparamref name="TUnit"/>; none means the battle's own looks.</summary>
public static class NoteSinks<TUnit> where TUnit : class
{
    public static INoteSink<TUnit>? Current { get => PerRun<Slot>.Value.sink; set => PerRun<Slot>.Value.sink = value; }

    private sealed class Slot
    {
        public INoteSink<TUnit>? sink;
    }
}
