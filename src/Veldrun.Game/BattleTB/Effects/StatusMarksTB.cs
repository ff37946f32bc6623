namespace Veldrun.Game.BattleTB;

/// <summary>The marks that show a turn-based unit's statuses for as long as they last, beside it on its node. Only its looks make it.</summary>
public sealed class StatusMarksTB : Component
{
    private readonly Dictionary<StatusKind, BaseEffect> marks = [];

    public static StatusMarksTB Of(BaseUnitTB unit) => unit.Node.Get<StatusMarksTB>() ?? unit.Node.Add(new StatusMarksTB());

    /// <summary>Puts a mark for the kind where it follows the unit, in place of any it had.</summary>
    public void Show(StatusKind kind, ITemplate<BaseEffect> template, Vector3 position)
    {
        End(kind);
        var mark = EffectController.Instance.SpawnFx(template, position);
        mark.Follow(Node);
        marks[kind] = mark;
    }

    public void End(StatusKind kind)
    {
        if (marks.Remove(kind, out var mark)) mark.Deactive();
    }
}
