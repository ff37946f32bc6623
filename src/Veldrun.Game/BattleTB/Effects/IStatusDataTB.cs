namespace Veldrun.Game.BattleTB;

/// <summary>
/// A status that a turn-based unit may carry. Its duration counts rounds: the round it lands in is the first. A record is shared by
/// every victim of a hit and never changes; each victim keeps its own <see cref="StatusEntryTB{T}"/> of what it accepted.
/// </summary>
public interface IStatusDataTB
{
    BaseUnitTB? attacker { get; }

    /// <summary>Rounds.</summary>
    int duration { get; }

    /// <summary>From 0 to 1.</summary>
    float chance { get; }

    /// <summary>Flat damage added to later hits on the carrier.</summary>
    float initialDamage { get; }
}
