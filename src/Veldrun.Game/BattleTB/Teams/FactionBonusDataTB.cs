namespace Veldrun.Game.BattleTB;

/// <summary>What a turn-based team earns for the factions of its heroes. All values are fractions.</summary>
public sealed class FactionBonusDataTB
{
    public const string PATH = "Scriptable Objects/Faction Bonus TB";

    /// <summary>By the size of a faction's group, from one hero to six.</summary>
    public float[] hpIncreaseSameFaction = [];

    public float[] attackIncreaseSameFaction = [];
    public float defPiercePerHeroWater = 0.04f;
    public float attackPerHeroFire = 0.01f;
    public float critPerHeroWind = 0.02f;
    public float blockPerHeroLightning = 0.03f;
    public float ccResistancePerHeroLight = 0.03f;
    public float ccResistancePerHeroDark = 0.03f;

    public static FactionBonusDataTB Load() => Resources.Load<FactionBonusDataTB>(PATH);

    /// <summary>The heroes of each faction in a team, factions in the order first met.</summary>
    public static IEnumerable<KeyValuePair<FactionType, int>> CountFactions(TeamDataTB team) => team.Heroes
        .Select(hero => GameData.staticData.units.GetHeroData(hero.id))
        .OfType<HeroData>()
        .CountBy(hero => hero.factionType);

    /// <summary>The bonus of a team of any size.</summary>
    public List<StatsModifier> GetModifiers(TeamDataTB teamData)
    {
        float attack = 0, hp = 0, pierce = 0, block = 0, crit = 0, resistance = 0;
        foreach (var (faction, count) in CountFactions(teamData))
        {
            attack += attackIncreaseSameFaction.AtLevel(count);
            hp += hpIncreaseSameFaction.AtLevel(count);
            switch (faction)
            {
                case FactionType.FIRE: attack += attackPerHeroFire * count; break;
                case FactionType.NATURE: crit += critPerHeroWind * count; break;
                case FactionType.THUNDER: block += blockPerHeroLightning * count; break;
                case FactionType.WATER: pierce += defPiercePerHeroWater * count; break;
                case FactionType.LIGHT: resistance += ccResistancePerHeroLight * count; break;
                case FactionType.DARK: resistance += ccResistancePerHeroDark * count; break;
            }
        }
        List<StatsModifier> totals =
        [
            new(StatsModifierType.ATTACK_PERCENT_TB, attack),
            new(StatsModifierType.MAX_HP_PERCENT_TB, hp),
            new(StatsModifierType.ARMOR_BREAK_TB, pierce),
            new(StatsModifierType.BLOCK_TB, block),
            new(StatsModifierType.CRIT_RATE_TB, crit),
            new(StatsModifierType.CC_RESISTANCE_TB, resistance),
        ];
        return totals.FindAll(total => total.value > 0);
    }
}
