namespace Veldrun.Game.BattleTB;

/// <summary>A hindrance that a turn-based hit may inflict, for a number of rounds. It does not change once made.</summary>
public sealed class CrowdControlDataTB(
    BaseUnitTB? attacker, CrowdControlType type, int duration, float chance = 1, float initialDamage = 0) : IStatusDataTB
{
    public BaseUnitTB? attacker { get; } = attacker;
    public CrowdControlType type { get; } = type;
    public int duration { get; } = duration;
    public float chance { get; } = chance;

    /// <summary>Flat damage added to later hits on the carrier.</summary>
    public float initialDamage { get; } = initialDamage;
}
