namespace Veldrun.Game.BattleModel;

/// <summary>What a step of the rules did to a unit.</summary>
public enum NoteKind
{
    Hit,
    Heal,
    Death,

    /// <summary>A kind of status that the unit did not have came on.</summary>
    StatusOn,

    /// <summary>The unit's last status of a kind went off.</summary>
    StatusOff,

    /// <summary>A skill's blow landed on or by the unit, at a place; the note names what it looks like.</summary>
    Impact,

    /// <summary>
    /// A skill's one-off blast by the unit, at a place, like an impact but always shown, however many of its like are playing.
    /// </summary>
    Blast,
}

/// <summary>How a hit is written: a plain number, a crit, one that ignored defence, or a counter-attack.</summary>
public enum HitMark
{
    Plain,
    Crit,
    Pure,
    Counter,
}

/// <summary>The families of status, whose kinds a note tells apart.</summary>
public enum StatusFamily
{
    CrowdControl,
    DamageOverTime,
    EffectOverTime,

    /// <summary>A timed raise of a stat, whose kind is a <see cref="StatsModifierType"/>.</summary>
    Buff,

    /// <summary>A timed cut of a stat, whose kind is a <see cref="StatsModifierType"/>.</summary>
    Debuff,
}

/// <summary>A kind of status of any family.</summary>
public readonly record struct StatusKind(StatusFamily family, int type)
{
    public static implicit operator StatusKind(CrowdControlType type) => new(StatusFamily.CrowdControl, (int)type);

    public static implicit operator StatusKind(DamageOverTimeType type) => new(StatusFamily.DamageOverTime, (int)type);

    public static implicit operator StatusKind(EffectOverTimeType type) => new(StatusFamily.EffectOverTime, (int)type);
}

/// <summary>
/// One thing that happened in a battle, as the rules raise it for the battle's looks. The rules never read it back, so a sink that
/// draws nothing plays the same battle.
/// </summary>
/// <param name="amount">The damage a hit did, the heal asked for, or what a death pays.</param>
/// <param name="tick">The kind of damage over time that dealt the hit, if one did.</param>
/// <param name="isShown">Whether the hit's number is written; a hit whose number is hidden still flashes its target.</param>
/// <param name="status">The kind of status that came on or went off.</param>
/// <param name="look">What an impact or blast looks like, and <paramref name="at"/> where, <paramref name="scale"/> how large.</param>
public readonly record struct BattleNote<TUnit>(
    NoteKind kind, TUnit target, float amount, HitMark mark = HitMark.Plain, DamageOverTimeType? tick = null, bool isShown = true,
    StatusKind status = default, ITemplate<BaseEffect>? look = null, Vector3 at = default, float scale = 1)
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
