namespace Veldrun.Game.BattleTB;

/// <summary>Makes a team of six random heroes and improves it, one hero at a time, until it has a wanted power.</summary>
public static class BotTeamBuilder
{
    /// <summary>Where the search gives up on a power that no team reaches.</summary>
    private const int MAX_LEVEL = 600;

    private const int LEVELS_PER_ROUND = 2;

    private static readonly float[] statBonuses = [0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f];

    // By quality, the gear sets that a bot may wear.
    private static readonly (int Low, int High)[] gearSets =
        [(10, 11), (10, 21), (10, 30), (20, 40), (30, 50), (40, 53), (50, 60), (50, 61), (50, 62), (50, 63), (50, 64), (50, 65)];

    /// <param name="isEachOnce">
    /// No hero stands in two slots, as in any team a player could make; the dungeon's bots draw each slot from the whole pool.
    /// </param>
    public static TeamDataTB Build(
        float power, int firstLevel, int levelBeginScaleStats, Quality minQuality, List<HeroData> pool, bool isEachOnce = false)
    {
        var team = new TeamDataTB();
        List<HeroData> left = isEachOnce ? [.. pool] : pool;
        for (int slot = 0; slot < TeamDataTB.SLOT_COUNT && left.Count > 0; slot++)
        {
            var hero = Rand.Rules.Pick(left);
            if (isEachOnce) left.Remove(hero);
            team.slots.Add(new(slot, new() { id = hero.id, quality = minQuality, level = firstLevel }));
        }

        int counts = 1;
        if (team.GetBattlePower() < power) Improve(team, power, firstLevel, levelBeginScaleStats, minQuality, ref counts);
        DebugCustom.LogFormat("Power={0}, Counts={1}, RandomTeam={2}", team.GetBattlePower(), counts,
            string.Join(",", team.Heroes.Select(hero => $"{hero.id}:{hero.level}")));
        return team;
    }

    private static void Improve(
        TeamDataTB team, float power, int firstLevel, int levelBeginScaleStats, Quality minQuality, ref int counts)
    {
        // Each step changes one hero, and the team-wide modifiers come from who stands in the team, which no step changes: only
        // that hero's power is worked out anew, and the team's is summed in slot order as the team sums it.
        var modifiers = team.GetModifiers();
        List<BattleHeroData> inSlots = [.. team.Heroes];
        float[] powers = [.. inSlots.Select(hero => hero.GetStatsTB(modifiers).GetCombatPower())];
        List<BattleHeroData> heroes = [.. inSlots];
        heroes.Shuffle();
        int[] slotOf = [.. heroes.Select(hero => inSlots.FindIndex(inSlot => ReferenceEquals(inSlot, hero)))];
        foreach (var improve in Improvements(firstLevel, levelBeginScaleStats, minQuality))
        {
            for (int i = 0; i < heroes.Count; i++)
            {
                improve(heroes[i]);
                counts++;
                powers[slotOf[i]] = heroes[i].GetStatsTB(modifiers).GetCombatPower();
                if (Sum(powers) >= power) return;
            }
        }
    }

    /// <summary>As <see cref="TeamDataTB.GetBattlePower"/> sums its heroes' powers.</summary>
    private static float Sum(float[] powers)
    {
        float total = 0;
        foreach (float power in powers) total += power;
        return MathF.Round(total);
    }

    private static IEnumerable<Action<BattleHeroData>> Improvements(int firstLevel, int levelBeginScaleStats, Quality minQuality)
    {
        var catalogue = GameData.staticData.gears;
        for (int level = firstLevel + LEVELS_PER_ROUND; level <= MAX_LEVEL; level += LEVELS_PER_ROUND)
        {
            var quality = (Quality)Math.Max((int)minQuality, (int)QualityAt(level));
            yield return hero => (hero.level, hero.quality) = (level, quality);

            var (low, high) = gearSets.AtLevel((int)quality + 1);
            foreach (var set in catalogue.sets.Where(set => (int)set.id >= low && (int)set.id <= high))
                yield return hero => hero.gears = set.GetListGearInSet();

            if (level < levelBeginScaleStats) continue;
            foreach (float bonus in statBonuses) yield return hero => hero.bonusAttackTB = hero.bonusHpTB = bonus;
        }
    }

    /// <summary>The lowest quality whose cap allows a level.</summary>
    private static Quality QualityAt(int level) =>
        GameData.staticData.units.qualityData.Find(quality => level <= quality.maxLevelUpgrade)?.quality ?? Quality.IMMORTAL_VI;
}
