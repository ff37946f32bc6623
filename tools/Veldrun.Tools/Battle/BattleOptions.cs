using Veldrun.Tools.Play;

namespace Veldrun.Tools.Battle;

/// <summary>The battle that a <see cref="BattleDriver"/> starts. The player is given whatever the line-up needs.</summary>
public sealed record BattleOptions
{
    public GameMode Mode { get; init; } = GameMode.CAMPAIGN;

    /// <summary>The stage that is played, and that the player has reached.</summary>
    public int Stage { get; init; } = 105;

    public TurretID Turret { get; init; } = TurretID.BALISTA;

    /// <summary>By slot.</summary>
    public HeroID[] Heroes { get; init; } = [];

    /// <summary>Of the turret and the heroes. At 181 and legendary, every skill is at its highest level.</summary>
    public int Level { get; init; } = 1;

    public Quality Quality { get; init; } = Quality.LEGENDARY;
    public int CastleLevel { get; init; } = 1;
    public bool AutoFire { get; init; } = true;

    /// <summary>Without them the field stays empty but for what the caller spawns, and the stage is never won.</summary>
    public bool HasWaves { get; init; } = true;

    /// <summary>Runs after the player is set up and before the scene is loaded.</summary>
    public Action? Prepare { get; init; }

    public DriverOptions Driver { get; init; } = new();

    /// <summary>An empty field on which the turret holds its fire.</summary>
    public static BattleOptions Quiet => new() { HasWaves = false, AutoFire = false };
}
