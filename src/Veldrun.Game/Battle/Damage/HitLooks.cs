namespace Veldrun.Game.Battle;

/// <summary>
/// How the real-time battle shows what its rules did: a hit's crit mark, number and flash, a death's blood and coins, a crowd
/// control's mark for as long as it lasts, and a skill's impacts and blasts. Each unit says how its own hits and marks look; the
/// rules only raise the notes.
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
            case NoteKind.StatusOn:
                if (MarkOf(note) is var (look, at)) StatusMarks.Of(note.target.Node).Show(note.status, look, at);
                break;
            case NoteKind.StatusOff: note.target.Node.Get<StatusMarks>()?.End(note.status); break;
            case NoteKind.Impact: EffectController.Instance.SpawnImpact(note.look, note.at, note.scale); break;
            case NoteKind.Blast: EffectController.Instance.SpawnFx(note.look!, note.at); break;
        }
    }

    private static (ITemplate<BaseEffect> look, Vector3 at)? MarkOf(in BattleNote<BaseUnit> note) =>
        note.status.family == StatusFamily.CrowdControl ? note.target.MarkOf((CrowdControlType)note.status.type) : null;
}
