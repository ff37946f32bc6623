namespace Veldrun.Game.Battle;

/// <summary>
/// How the real-time battle shows what its rules did: a hit's crit mark, number and flash, and a death's blood and coins. Each
/// unit says how its own hits look; the rules only raise the notes.
/// </summary>
public sealed class HitLooks : INoteSink<BaseUnit>
{
    /// <summary>It keeps nothing, so every run shares it.</summary>
    public static HitLooks Drawn { get; } = new();

    public void Take(in BattleNote<BaseUnit> note)
    {
        switch (note.kind)
        {
            case NoteKind.Hit: note.target.ShowHit(note); break;
            case NoteKind.Death: note.target.ShowDeath(note); break;
        }
    }
}
