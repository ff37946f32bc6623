namespace Veldrun.Game.BattleTB;

/// <summary>A hindrance that a turn-based hit may inflict.</summary>
public sealed class CrowdControlDataTB(
    BaseUnitTB attacker, CrowdControlType type, int duration, float chance = 1, float initialDamage = 0)
{
    public BaseUnitTB attacker { get; set; } = attacker;
    public CrowdControlType type { get; set; } = type;

    /// <summary>Rounds left.</summary>
    public int duration { get; set; } = duration;

    public float chance { get; set; } = chance;

    /// <summary>Flat damage added to later hits on the carrier.</summary>
    public float initialDamage { get; set; } = initialDamage;

    public CrowdControlDataTB Clone() => (CrowdControlDataTB)MemberwiseClone();

    public void ReduceDuration(int turn = 1) => duration -= turn;
}
