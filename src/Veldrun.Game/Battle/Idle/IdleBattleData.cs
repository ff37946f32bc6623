namespace Veldrun.Game.Battle;

/// <summary>The stage and the weapons of the idle battle. The figures and stats are those of the real battle.</summary>
public sealed class IdleBattleData
{
    public const string PATH = "Battle/Modes/Idle";

    /// <summary>The share of their usual health that its enemies have, so that the allies keep the road.</summary>
    public float enemyHealth = 1;

    /// <summary>The heights at which enemies walk in.</summary>
    public List<float> lanes = [];

    /// <summary>A hero or turret that is not listed strikes with lightning.</summary>
    public Dictionary<HeroID, IdleShot> heroShots = [];

    public Dictionary<TurretID, IdleShot> turretShots = [];
}
