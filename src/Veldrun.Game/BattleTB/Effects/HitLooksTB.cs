namespace Veldrun.Game.BattleTB;

/// <summary>How the turn-based battle shows what its rules did: a hit's number and red flash, a heal's sparkle and number.</summary>
public sealed class HitLooksTB : INoteSink<BaseUnitTB>
{
    private const float HEAL_TEXT_DROP = 0.4f;

    private static readonly Color hitFlash = new(1f, 0f, 0f, 1f);

    /// <summary>It keeps nothing, so every run shares it.</summary>
    public static HitLooksTB Drawn { get; } = new();

    public void Take(in BattleNote<BaseUnitTB> note)
    {
        var unit = note.target;
        switch (note.kind)
        {
            case NoteKind.Hit:
                if (note.isShown) EffectController.Instance.ShowTextDamageTB(unit.CenterBody, note.mark, note.amount, note.tick);
                unit.FlashColor(hitFlash);
                break;
            case NoteKind.Heal:
                EffectController.Instance.SpawnFx(EffectController.fxHeal, unit.Position);
                EffectController.Instance.ShowTextHeal(unit.CenterBody.Offset(0, -HEAL_TEXT_DROP), note.amount);
                break;
        }
    }
}
