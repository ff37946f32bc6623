namespace Veldrun.Game.Battle.Heroes;

/// <summary>A hero of the real-time battle, standing on one of the castle's four hero points.</summary>
public abstract class BaseHero : BasePlayer
{
    /// <summary>Set before <see cref="Init(int)"/>.</summary>
    public BattleHeroData battleData { get; set; } = null!;

    public int slotIndex { get; set; } = -1;

    public override void Init(int id)
    {
        base.Init(id);
        (level, quality) = (battleData.level, (int)battleData.quality);
    }

    protected override void LoadUnitData()
    {
        var data = GameData.staticData.units.GetHeroData(battleData.id);
        (unitData, faction) = (data, data?.factionType ?? FactionType.NONE);
    }

    protected override void CalculateCurrentStats() =>
        stats = StatsUtils.CalculateHeroStats(battleData.id, battleData.quality, battleData.level, modifiers);
}
