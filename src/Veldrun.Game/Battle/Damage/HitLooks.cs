using static Veldrun.Game.BattleModel.StatsModifierType;

namespace Veldrun.Game.Battle;

/// <summary>
/// How the real-time battle shows what its rules did: a hit's crit mark, number and flash, a death's blood and coins, a status's
/// marks or icon for as long as it lasts, and a skill's impacts and blasts. Each unit says how its own hits and marks look; the
/// rules only raise the notes.
/// </summary>
public sealed class HitLooks : INoteSink<BaseUnit>
{
    /// <summary>It keeps nothing, so every run shares it.</summary>
    public static HitLooks Drawn { get; } = new();

    /// <summary>
    /// Makes what a field of so many enemies shows as it falls all at once, before the battle's first tick: its blood and a coin
    /// each, which a first wrath on a crowd would otherwise make in the middle of the battle, and the mark of the critical hits
    /// on it, which the first crit would make.
    /// </summary>
    public static void Warm(int enemies)
    {
        EffectController.WarmImpacts(EffectController.fxDieBlood, enemies);
        EffectController.WarmImpacts(Fx.Crit, enemies);
        GoldDrop.Warm(Math.Min(enemies, UnitSet<BaseEnemy>.FIELD));
    }

    public void Take(in BattleNote<BaseUnit> note)
    {
        switch (note.kind)
        {
            case NoteKind.Hit: note.target.ShowHit(note); break;
            case NoteKind.Death: note.target.ShowDeath(note); break;
            case NoteKind.StatusOn: ShowStatus(note, isOn: true); break;
            case NoteKind.StatusOff: ShowStatus(note, isOn: false); break;
            case NoteKind.Impact: EffectController.Instance.SpawnImpact(note.look, note.at, note.scale); break;
            case NoteKind.Blast: EffectController.Instance.SpawnFx(note.look!, note.at); break;
        }
    }

    /// <summary>A freeze's frost, a crowd control's mark, a burn's, poison's or bleed's marks, or a buff's or debuff's icon.</summary>
    private static void ShowStatus(in BattleNote<BaseUnit> note, bool isOn)
    {
        var (unit, status) = (note.target, note.status);
        if (status == CrowdControlType.FREEZE) unit.ShowFrost(isOn);
        switch (status.family)
        {
            case StatusFamily.CrowdControl when !isOn: unit.Node.Get<StatusMarks>()?.End(status); break;
            case StatusFamily.CrowdControl:
                if (unit.MarkOf((CrowdControlType)status.type) is var (look, at))
                    StatusMarks.Of(unit.Node).Show(status, look, at);
                break;
            case StatusFamily.DamageOverTime: unit.ShowAilment((DamageOverTimeType)status.type, isOn); break;
            case StatusFamily.Buff or StatusFamily.Debuff:
                if (IconOf(status) is { } icon) unit.ActiveStatusEffect(icon, isOn);
                break;
        }
    }

    /// <summary>The icon over a unit that a kind of buff or debuff shows while it lasts; most kinds show none.</summary>
    private static EffectBarType? IconOf(StatusKind status) => (status.family, (StatsModifierType)status.type) switch
    {
        (StatusFamily.Buff, ATTACK or ATTACK_PERCENT) => EffectBarType.BUFF_ATTACK,
        (StatusFamily.Buff, CRIT_RATE) => EffectBarType.BUFF_CRIT,
        (StatusFamily.Buff, ARMOR or ARMOR_PERCENT) => EffectBarType.BUFF_DEFENSE,
        (StatusFamily.Buff, MOVE_SPEED) => EffectBarType.BUFF_SPEED,
        (StatusFamily.Debuff, ATTACK or ATTACK_PERCENT) => EffectBarType.DEBUFF_ATTACK,
        (StatusFamily.Debuff, ARMOR or ARMOR_PERCENT) => EffectBarType.DEBUFF_DEFENSE,
        (StatusFamily.Debuff, MOVE_SPEED) => EffectBarType.DEBUFF_SPEED,
        _ => null,
    };
}
