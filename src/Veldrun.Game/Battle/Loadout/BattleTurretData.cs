namespace Veldrun.Game.Battle;

/// <summary>A turret with all it wears, as a battle takes it.</summary>
public sealed class BattleTurretData : BattleAllyData
{
    public TurretID id;

    public BattleTurretData()
    {
    }

    public BattleTurretData(int id, int quality, int level, Dictionary<int, int>? gemstones = null)
    {
        this.id = (TurretID)id;
        this.quality = (Quality)quality;
        this.level = level;
        this.gemstones = gemstones ?? [];
    }

    public BattleTurretData(UserTurret turret) : this(turret.id, turret.quality, turret.level) =>
        ReadEquipment(turret.addedGemstones, turret.gears);

    /// <summary>A new list of what the turret's passives, gemstones and gears give.</summary>
    public List<StatsModifier> GetModifiers()
    {
        var modifiers = new List<StatsModifier>();
        AddPassives(modifiers, GameData.staticData.units.GetTurretData(id), StatsFold.RealTime);
        AddEquipment(modifiers, StatsFold.RealTime);
        return modifiers;
    }

    public Stats GetStats(List<StatsModifier>? otherModifiers) =>
        StatsUtils.CalculateTurretStats(id, quality, level, [.. GetModifiers(), .. otherModifiers ?? []]);
}
