using static Veldrun.Game.BattleModel.CrowdControlType;
using static Veldrun.Game.BattleModel.EffectOverTimeType;

namespace Veldrun.Game.BattleTB;

/// <summary>
/// How the turn-based battle shows what its rules did: a hit's number and red flash, a heal's sparkle and number, a status's mark
/// for as long as it lasts, the frost or stone of a held unit, and a skill's impact.
/// </summary>
public sealed class HitLooksTB : INoteSink<BaseUnitTB>
{
    private const float HEAL_TEXT_DROP = 0.4f;
    private const float STUN_MARK_HEIGHT = 1.5f;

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
            case NoteKind.StatusOn:
                if (IsHold(note.status)) unit.ShowHold((CrowdControlType)note.status.type);
                if (MarkOf(note.status) is { } mark) StatusMarks.Of(unit.Node).Show(note.status, mark, PlaceOfMark(unit, note.status));
                break;
            case NoteKind.StatusOff:
                if (IsHold(note.status)) unit.EndHold();
                unit.Node.Get<StatusMarks>()?.End(note.status);
                break;
            case NoteKind.Impact:
                EffectController.Instance.SpawnImpact(note.look, note.at, note.scale);
                break;
        }
    }

    /// <summary>The mark a kind shows while it lasts; the kinds without one show only their icon.</summary>
    public static ITemplate<BaseEffect>? MarkOf(StatusKind status) => status.family switch
    {
        StatusFamily.CrowdControl => (CrowdControlType)status.type switch
        {
            SILENT => EffectController.fxSilent,
            PARALYZE => EffectController.fxParalyze,
            STUN => EffectController.fxStun,
            _ => null,
        },
        StatusFamily.DamageOverTime => (DamageOverTimeType)status.type switch
        {
            DamageOverTimeType.BURN => EffectController.fxBurn,
            DamageOverTimeType.POISON => EffectController.fxPoison,
            _ => EffectController.fxBleed,
        },
        StatusFamily.EffectOverTime => (EffectOverTimeType)status.type switch
        {
            SHIELD_WATER_TRITON => EffectController.fxShieldWater,
            SHIELD_ABSORB_DAMAGE => EffectController.fxShieldDefault,
            _ => null,
        },
        _ => null,
    };

    /// <summary>A freeze or a petrification, which lays its colour over the whole figure.</summary>
    private static bool IsHold(StatusKind status) => status == FREEZE || status == PETRIFY;

    // The stars of a stun circle over the head.
    private static Vector3 PlaceOfMark(BaseUnitTB unit, StatusKind status) =>
        unit.Position.Offset(0, status == STUN ? STUN_MARK_HEIGHT : 0);
}
