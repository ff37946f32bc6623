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
    BossPanelFigures bossPanel { get; }
}

/// <summary>
/// The boss's rage out of the most it can reach, the damage it has taken, the damage of the next milestone and that milestone's bag
/// (none when every milestone is passed), and how far the damage has come from the last milestone towards the next, a fraction.
/// </summary>
public readonly record struct BossPanelFigures(int Rage, int MostRage, float Damage, int? NextDamage, Sprite? NextBag, float Progress);
