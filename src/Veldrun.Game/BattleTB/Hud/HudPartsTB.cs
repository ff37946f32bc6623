namespace Veldrun.Game.BattleTB;

/// <summary>The parts of the turn-based battle's screen that a mode may show besides what every battle has.</summary>
[Flags]
public enum HudPartsTB
{
    None = 0,

    /// <summary>The two players' names over their teams, in a duel.</summary>
    PlayerNames = 1,

    /// <summary>The guild boss's rage, damage and bag.</summary>
    BossPanel = 2,
}

/// <summary>What a mode that shows <see cref="HudPartsTB.BossPanel"/> tells it.</summary>
public interface IBossPanelSource
{
    /// <summary>All the damage that the boss has taken in this battle.</summary>
    float bossDamageTaken { get; }
}
