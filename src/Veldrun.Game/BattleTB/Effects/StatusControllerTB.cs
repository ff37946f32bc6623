namespace Veldrun.Game.BattleTB;

/// <summary>One kind of status on a turn-based unit, beside it on its node.</summary>
public abstract class StatusControllerTB(BaseUnitTB unit) : Component
{
    protected BaseUnitTB unit { get; } = unit;

    /// <summary>Flat damage that the entries taken add to the carrier's later hits; what resets it differs by kind.</summary>
    public float initialDamage { get; set; }

    /// <summary>Whether a status with this chance lands, by one draw from the battle's own random stream.</summary>
    protected bool Lands(float chance) => unit.Rules.Value() <= chance;

    /// <summary>Tells the looks that a kind came on the unit, which they may mark for as long as it lasts.</summary>
    protected void CameOn(StatusKind kind) => unit.RaiseStatus(kind, isOn: true);

    /// <summary>Tells the looks that the unit's last entry of a kind went.</summary>
    protected void WentOff(StatusKind kind) => unit.RaiseStatus(kind, isOn: false);
}
