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
        float power, int firstLevel, int levelBeginScaleStats, Quality minQuality, List<HeroData> pool, bool isEachOnce = false) =>
        Begin(power, firstLevel, levelBeginScaleStats, minQuality, pool, isEachOnce).Finish();

    /// <summary>
    /// Draws the heroes now and leaves their improvement to <see cref="Search.Step"/>, which may go a few steps at a time over
    /// frames: the search ends with the same team as <see cref="Build"/> would.
    /// </summary>
    /// <inheritdoc cref="Build" path="/param"/>
    /// <param name="luck">The rules' own luck unless another is given.</param>
    public static Search Begin(float power, int firstLevel, int levelBeginScaleStats, Quality minQuality, List<HeroData> pool,
        bool isEachOnce = false, RandomSource? luck = null)
    {
        luck ??= Rand.Rules;
        var team = new TeamDataTB();
        List<HeroData> left = isEachOnce ? [.. pool] : pool;
        for (int slot = 0; slot < TeamDataTB.SLOT_COUNT && left.Count > 0; slot++)
        {
            var hero = luck.Pick(left);
            if (isEachOnce) left.Remove(hero);
            team.slots.Add(new(slot, new() { id = hero.id, quality = minQuality, level = firstLevel }));
        }
        return new Search(team, power, Improvements(firstLevel, levelBeginScaleStats, minQuality), luck);
    }

    /// <summary>Improves a team one hero at a time until it has the wanted power, or nothing is left to improve.</summary>
    public sealed class Search
    {
        private readonly TeamDataTB team;
        private readonly float power;
        private readonly IEnumerator<Action<BattleHeroData>> improvements;
        private readonly List<StatsModifier>? modifiers;
        private readonly List<BattleHeroData> heroes = [];
        private readonly float[] powers = [];
        private readonly int[] slotOf = [];
        private Action<BattleHeroData>? improve;
        private int next;
        private int counts = 1;

        internal Search(TeamDataTB team, float power, IEnumerable<Action<BattleHeroData>> improvements, RandomSource luck)
        {
            (this.team, this.power, this.improvements) = (team, power, improvements.GetEnumerator());
            if (team.GetBattlePower() >= power)
            {
                IsDone = true;
                return;
            }

            // Each step changes one hero, and the team-wide modifiers come from who stands in the team, which no step changes:
            // only that hero's power is worked out anew, and the team's is summed in slot order as the team sums it.
            modifiers = team.GetModifiers();
            List<BattleHeroData> inSlots = [.. team.Heroes];
            powers = [.. inSlots.Select(hero => hero.GetStatsTB(modifiers).GetCombatPower())];
            heroes = [.. inSlots];
            heroes.Shuffle(luck);
            slotOf = [.. heroes.Select(hero => inSlots.FindIndex(inSlot => ReferenceEquals(inSlot, hero)))];
        }

        /// <summary>The power that the search was begun for.</summary>
        public float Power => power;

        public bool IsDone { get; private set; }

        /// <summary>Takes at most so many steps; true once the search is over.</summary>
        public bool Step(int steps)
        {
            for (; !IsDone && steps > 0; steps--)
            {
                if (improve == null || next == heroes.Count)
                {
                    if (!improvements.MoveNext())
                    {
                        IsDone = true;
                        break;
                    }
                    (improve, next) = (improvements.Current, 0);
                }
                improve(heroes[next]);
                counts++;
                powers[slotOf[next]] = heroes[next].GetStatsTB(modifiers!).GetCombatPower();
                next++;
                IsDone = Sum(powers) >= power;
            }
            return IsDone;
        }

        /// <summary>Takes the steps that are left and hands over the team.</summary>
        public TeamDataTB Finish()
        {
            Step(int.MaxValue);
            DebugCustom.LogFormat("Power={0}, Counts={1}, RandomTeam={2}", team.GetBattlePower(), counts,
                string.Join(",", team.Heroes.Select(hero => $"{hero.id}:{hero.level}")));
            return team;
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
