namespace Veldrun.Game.Tests;

/// <summary>A sink that keeps what the rules told the looks, and draws nothing.</summary>
public sealed class NoteRecorder<TUnit>(INoteSink<TUnit>? passOn = null) : List<BattleNote<TUnit>>, INoteSink<TUnit>
    where TUnit : class
{
    public void Take(in BattleNote<TUnit> note)
    {
        Add(note);
        passOn?.Take(note);
    }
}
