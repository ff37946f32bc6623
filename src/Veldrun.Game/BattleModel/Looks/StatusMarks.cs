namespace Veldrun.Game.BattleModel;

/// <summary>The marks that show a unit's statuses for as long as they last, beside it on its node. Only a battle's looks make it.</summary>
public sealed class StatusMarks : Component
{
    // Room for the few kinds that a unit shows at once, made with the unit rather than at its first mark.
    private const int FEW_KINDS = 4;

    private readonly Dictionary<StatusKind, BaseEffect> marks = new(FEW_KINDS);

    public static StatusMarks Of(Node unit) => unit.Get<StatusMarks>() ?? unit.Add(new StatusMarks());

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
