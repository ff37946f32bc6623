namespace Veldrun.Game.Data;

/// <summary>A line-up for the real-time battle, as it is remembered.</summary>
public sealed class SaveTeamData
{
    public const int HERO_SLOTS = 4;

    public int turretId = (int)TurretID.BALISTA;

    /// <summary>Hero ids by the key of their slot; an empty slot has no entry.</summary>
    public Dictionary<string, int> heroes = [];

    public SaveTeamData Clone() => new() { turretId = turretId, heroes = new(heroes) };
}
