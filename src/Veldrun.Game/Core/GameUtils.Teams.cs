namespace Veldrun.Game.Core;

public static partial class GameUtils
{
    /// <summary>The bonus of a real-time line-up, by its two largest groups of one faction.</summary>
    public static FactionBonusType GetTeamFactionBonus(TurretID turretID, IEnumerable<HeroID> heroIDs)
    {
        var units = GameData.staticData.units;
        AllyData?[] members =
            [turretID > TurretID.NONE ? units.GetTurretData(turretID) : null, .. heroIDs.Select(units.GetHeroData)];
        int[] groups = [.. members.OfType<AllyData>().CountBy(unit => unit.factionType)
            .Select(group => group.Value).OrderDescending()];
        return groups switch
        {
            [5, ..] => FactionBonusType.SAME_5,
            [4, ..] => FactionBonusType.SAME_4,
            [3, >= 2, ..] => FactionBonusType.SAME_32,
            [3, ..] => FactionBonusType.SAME_3,
            _ => FactionBonusType.NONE,
        };
    }

    public static List<StatsModifier> GetFactionModifiers(FactionBonusType type) => type switch
    {
        FactionBonusType.SAME_3 => [new(StatsModifierType.ATTACK_PERCENT, 0.10f)],
        FactionBonusType.SAME_32 => [new(StatsModifierType.ATTACK_PERCENT, 0.15f), new(StatsModifierType.ATTACK_SPEED, 0.10f)],
        FactionBonusType.SAME_4 => [new(StatsModifierType.ATTACK_PERCENT, 0.15f), new(StatsModifierType.ATTACK_SPEED, 0.15f)],
        FactionBonusType.SAME_5 => [new(StatsModifierType.ATTACK_PERCENT, 0.25f), new(StatsModifierType.ATTACK_SPEED, 0.10f)],
        _ => [],
    };

    public static TeamDataTB GetTeamDataTB(IEnumerable<TurnBasedHeroData> heroes) =>
        new() { slots = [.. heroes.Select(hero => new SlotDataTB(hero.index, new BattleHeroData(hero)))] };

    /// <summary>
    /// Six random heroes of the turn-based battle, raised from a level until their team has a power, or as near to it as a team
    /// can come.
    /// </summary>
    public static TeamDataTB CreateRandomTeamTB(
        float power, int beginCalculateLevel, int levelBeginScaleStats, Quality minQuality, bool isSrHeroOnly)
    {
        var heroes = GameData.staticData.units.heroes;
        var pool = (isSrHeroOnly ? heroes.GetSummonPoolHeroes(Tier.SR) : heroes)
            .FindAll(hero => heroes.IsPlayable(hero.id, BattleKind.TurnBased));
        return BotTeamBuilder.Build(power, beginCalculateLevel, levelBeginScaleStats, minQuality, pool);
    }
}
