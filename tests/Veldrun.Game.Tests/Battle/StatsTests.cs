using static Veldrun.Game.BattleModel.StatsModifierType;

namespace Veldrun.Game.Tests.Battle;

public class StatsTests : NewPlayerTest
{
    /// <summary>
    /// A property and not a field, so each use builds a new object and no test can change the
    /// numbers of another.
    /// </summary>
    private static BaseStats TenPerSecond => new() { attack = 10, attackPerSecond = 1, maxHp = 100, defense = 5 };

    [Fact]
    public void FlatBonusesComeBeforePercentagesAndScalesMultiply()
    {
        // Attack is (100 + 20) * 1.5 * 2 * 1.5 = 540; with the percentage first it would be 510.
        // The scale of 0 is passed over, or attack would be 0, and so is the unknown kind 9999.
        // Health is 1000 * 2.5 * 2 = 5000, and the regeneration of 1% gives 50, so it is taken
        // from the finished maximum and not from the base of 1000.
        var stats = StatsFold.RealTime.Apply(new Stats { attack = 100, maxHp = 1000 },
        [
            new(ATTACK_PERCENT, 0.5f), new(ATTACK, 20), new(SCALE_ATTACK, 2), new(SCALE_ATTACK, 1.5f), new(SCALE_ATTACK, 0),
            new(MAX_HP_PERCENT, 1.5f), new(SCALE_HP, 2), new(REGEN_HP_BY_PERCENT_MAX_HP, 0.01f), new((StatsModifierType)9999, 5),
        ]);
        Assert.Equal((540, 5000, 50), (stats.attack, stats.maxHp, stats.regenHpPerSecond));
    }

    [Fact]
    public void RealTimeStatsStopAtTheirLimits()
    {
        // Each value overshoots its limit: attack speed would fall to 0 and stops at 0.1, move
        // speed would reach 10 and stops at 5, and the two armor breaks add up to 1.2 and stop at
        // 1. Damage reduction stops at 0.85 in real time, but the turn-based fold lets 1.2
        // through. It also leaves out the real-time kind, or its sum would be 2.4.
        List<StatsModifier> modifiers =
        [
            new(ATTACK_SPEED, -1), new(MOVE_SPEED, 9), new(ARMOR_BREAK, 0.6f), new(ARMOR_BREAK, 0.6f),
            new(DAMAGE_REDUCTION, 1.2f), new(DAMAGE_REDUCTION_TB, 1.2f),
        ];
        var stats = StatsFold.RealTime.Apply(new Stats { attackPerSecond = 1, moveSpeed = 1 }, modifiers);
        var statsTB = StatsFold.TurnBased.Apply(new StatsTB(), modifiers);
        Assert.Equal((0.1f, 5, 1), (stats.attackPerSecond, stats.moveSpeed, stats.defensePierce));
        Assert.Equal((0.85f, 1.2f), (stats.reduceDamageTaken, statsTB.reduceDamageTakenTB));
        Assert.Equal(0.8f, StatsUtils.GetDamageReducedByDefense(1000, 20));
        Assert.Equal(0.5f, StatsUtils.GetDamageReduceByDefenseTB(90, 10));
    }

    [Fact]
    public void EveryModifierKindChangesAStat()
    {
        var baseStats = new Stats();
        // The base stats are 1 and not 0, since a percentage of nothing would change nothing and
        // its kind would look idle.
        var baseStatsTB = new StatsTB { attackTB = 1, maxHpTB = 1, defenseTB = 1, speedTB = 1 };
        baseStats.LoadBaseStats(new BaseStats
        {
            attack = 1,
            maxHp = 1,
            defense = 1,
            attackPerSecond = 1,
            moveSpeed = 1,
            maxMp = 1,
            regenMpPerSecond = 1,
        });
        // Both folds are written out together, so a kind counts as acting if it changes either
        // battle. A new kind that neither fold handles makes this test fail.
        string Folded(List<StatsModifier> modifiers) => Json.Write(StatsFold.RealTime.Apply(baseStats, modifiers))
            + Json.Write(StatsFold.TurnBased.Apply(baseStatsTB, modifiers));
        string plain = Folded([]);
        var idle = Enum.GetValues<StatsModifierType>().Where(type => Folded([new(type, 0.25f)]) == plain);
        Assert.Equal([NONE, HEAD_SHOT_RATE], idle.Order());
    }

    [Fact]
    public void CombatPowerWeighsCrits()
    {
        // Without crits this is 100 * 2 = 200. The other 60 matches crits at a rate of 0.2 that
        // each add 1 + 0.5, which is 0.3 of 200.
        var stats = new Stats { attack = 100, attackPerSecond = 2, critRate = 0.2f, critDamage = 0.5f };
        Assert.Equal(260, stats.GetCombatPower(), 0.01);
        var statsTB = new StatsTB
        {
            attackTB = 100,
            critRateTB = 0.2f,
            critDamageTB = 0.25f,
            maxHpTB = 600,
            defenseTB = 40,
            skillDamageTB = 0.1f,
        };
        Assert.Equal(40 + 100 + 120 + 100, statsTB.GetCombatPower(), 0.01);
    }

    [Fact]
    public void TheSecondLevelMatchesTheWorkedValues()
    {
        var heroData = new HeroData { baseStats = TenPerSecond };
        var (hero, heroTB) = (heroData.CalculateBaseStats(Quality.COMMON, 2), heroData.CalculateBaseStatsTB(Quality.COMMON, 2));
        var enemy = new EnemyData { baseStats = TenPerSecond }.CalculateBaseStats(2);
        var castle = new CastleData { baseStats = TenPerSecond, baseGrowthDef = 2, baseGrowthHP = 40 }.CalculateBaseStats(2);
        // The tolerance leaves room for float rounding but is finer than the small terms in the
        // expected values, such as the 0.0033 in the castle's health.
        Assert.Equal(
            [11.525f, 12.00045f, 56.0005f, 42.4f, 42.4f, 11.502f, 7.7f, 136.0067f, 8.2f, 141.0033f],
            [hero.attack, heroTB.attackTB, heroTB.maxHpTB, heroTB.defenseTB, heroTB.speedTB,
                enemy.attack, enemy.defense, enemy.maxHp, castle.defense, castle.maxHp],
            (a, b) => MathF.Abs(a - b) < 0.0002f);
    }

    /// <summary>
    /// RARE at level 1 turns the base attack of 10 into 14.4, and SR multiplies that by 1.2 to
    /// 17.28. SSR gets no factor, although it might be expected to stand above SR.
    /// </summary>
    [Theory]
    [InlineData(Tier.R, 14.4f)]
    [InlineData(Tier.SR, 17.28f)]
    [InlineData(Tier.SSR, 14.4f)]
    public void OnlyTheSrTierHasAnAttackFactor(Tier tier, float attack) =>
        Assert.Equal(attack, new HeroData { baseStats = TenPerSecond, tier = tier }.CalculateBaseStats(Quality.RARE, 1).attack,
            0.001);

    [Theory]
    [InlineData(21, 3, 3)]
    [InlineData(81, 8, 3)]
    [InlineData(86, 5, 1)]
    [InlineData(141, 8, 5)]
    [InlineData(201, 1, 10)]
    public void BreakthroughLevelsCountSeveralTimes(int level, int realTime, int turnBased)
    {
        var hero = new HeroData { baseStats = TenPerSecond };
        // Neighbouring levels grow by nearly the same amount, so the step into the level divided
        // by the step before it rounds to the number of times it counts. For level 141 that is 8
        // in real time. Turn-based speed grows by a fixed 2.4 a time, so there the step is checked
        // directly: 5 * 2.4 = 12.
        var (before, below, at) = (At(level - 2), At(level - 1), At(level));
        Assert.Equal(realTime, Numbers.Round((at.attack - below.attack) / (below.attack - before.attack)));
        Assert.Equal(2.4f * turnBased, SpeedAt(level) - SpeedAt(level - 1), 0.01);

        Stats At(int heroLevel) => hero.CalculateBaseStats(Quality.COMMON, heroLevel);
        float SpeedAt(int heroLevel) => hero.CalculateBaseStatsTB(Quality.COMMON, heroLevel).speedTB;
    }

    [Fact]
    public void EveryLevelGrowsAsTheStepByStepWalkDidAndAnyLevelReturnsAtOnce()
    {
        // The walk that the stats were once made by, a step for every level, in the same order of sums.
        static float Walked(LevelCurve curve, int level)
        {
            // Start is added only at the end and the sum begins at 0, because the test compares
            // floats with == and another order of additions could round differently. Level 1 takes
            // no step and returns Start.
            float sum = 0, previous = curve.Start;
            for (int step = 1; step < level; step++)
            {
                float value = curve.ValueAt(step);
                sum += (value - previous) * curve.Weight(step);
                previous = value;
            }
            return curve.Start + sum;
        }

        var hero = GameData.staticData.units.GetHeroData(HeroID.JANNA)!;
        var turret = GameData.staticData.units.turrets[0];
        for (int quality = 0; quality <= (int)Quality.IMMORTAL_VI; quality++)
        {
            LevelCurve[] curves = [hero.AttackCurve(quality), turret.AttackCurve(quality), .. TurnBasedGrowth.Curves(quality)];
            foreach (var curve in curves)
            {
                var climb = new LevelClimb(curve);
                for (int level = 1; level <= LevelClimb.HIGHEST_LEVEL; level++)
                    Assert.True(Walked(curve, level) == climb.At(level), $"quality {quality}, level {level}");
                // Levels out of range are held to the nearest end: the lowest int gives level 1
                // and the highest gives HIGHEST_LEVEL.
                Assert.Equal((climb.At(1), climb.At(LevelClimb.HIGHEST_LEVEL)), (climb.At(int.MinValue), climb.At(int.MaxValue)));
            }

            // The growth is read before and after a hero's stats are made from it, so a hero that
            // wrote its own multiplier into shared growth would be caught. Curve 1 is the one for
            // health.
            var growth = TurnBasedGrowth.At((Quality)quality, 250);
            Assert.Equal(Walked(TurnBasedGrowth.Curves(quality)[1], 250) * hero.hpMultiplyTB,
                hero.CalculateBaseStatsTB((Quality)quality, 250).maxHpTB);
            Assert.Equal(growth, TurnBasedGrowth.At((Quality)quality, 250));
        }

        var (top, topTB) = (hero.CalculateBaseStats(Quality.IMMORTAL_VI, LevelClimb.HIGHEST_LEVEL),
            hero.CalculateBaseStatsTB(Quality.IMMORTAL_VI, LevelClimb.HIGHEST_LEVEL));
        // A quality and a level far beyond the tables must give the top values, without an index
        // out of range or a loop of two billion steps.
        var (huge, hugeTB) = (hero.CalculateBaseStats((Quality)int.MaxValue, int.MaxValue),
            hero.CalculateBaseStatsTB((Quality)int.MaxValue, int.MaxValue));
        Assert.Equal((top.attack, topTB.attackTB, topTB.maxHpTB), (huge.attack, hugeTB.attackTB, hugeTB.maxHpTB));
    }

    [Fact]
    public void EnemyAttackDipsAt127AndStopsAt520()
    {
        var enemy = new EnemyData { baseStats = TenPerSecond };
        // Enemy attack does not rise steadily: level 127 is about 160 weaker than 126. Code that
        // takes a higher level for a stronger attack would be wrong here.
        Assert.InRange(enemy.CalculateBaseStats(126).attack - enemy.CalculateBaseStats(127).attack, 158, 162);
        Assert.Equal(enemy.CalculateBaseStats(520).attack, enemy.CalculateBaseStats(600).attack);
        // Health goes on growing where attack has stopped. The first terms are the base of 100 and
        // 35 for each of the 600 levels after the first.
        Assert.Equal(100 + 35 * 600 + 2_880_000 + 360_000, enemy.CalculateBaseStats(601).maxHp, 1.0);
    }

    /// <summary>
    /// A result of 0 means that the skill is still closed. Slot 1 at level 200 is closed for
    /// UNCOMMON and gives 3 for RARE, so level alone does not open it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Quality.COMMON, 0)]
    [InlineData(0, 61, Quality.COMMON, 2)]
    [InlineData(1, 200, Quality.UNCOMMON, 0)]
    [InlineData(1, 200, Quality.RARE, 3)]
    [InlineData(2, 120, Quality.LEGENDARY, 1)]
    [InlineData(3, 320, Quality.IMMORTAL_VI, 0)]
    public void SkillsOpenByQualityAndGrowByLevel(int slot, int level, Quality quality, int expected) =>
        Assert.Equal(expected, SkillUtils.GetSkillLevel(slot, level, quality));

    [Fact]
    public void ASkillCostsMoreEveryTenLevels()
    {
        var skill = new Ignite { cooldown = [12, 10, 8] };
        // The first argument sets the price, which rises by 6 at each full ten: 19 costs 30, 20
        // costs 36 and 35 costs 42.
        Assert.Equal((30, 36, 42), (skill.GetMpConsume(19, 3), skill.GetMpConsume(20, 1), skill.GetMpConsume(35, 1)));
        // Cooldown entries are counted from 1, so 3 reads the last one, 8. Both 0 and 4 lie
        // outside the array and give 30 instead of throwing.
        Assert.Equal((30, 8, 30), (skill.GetCooldown(0), skill.GetCooldown(3), skill.GetCooldown(4)));
    }

    [Fact]
    public void EachCasterGetsItsOwnStatusEntries()
    {
        var skill = new Ignite();
        var (weak, strong) = (new Caster { stats = { attack = 10 } }, new Caster { stats = { attack = 99 } });
        // The entries are kept for each caster: the weak one gets the very same list back even
        // after the strong one has asked. With one list for the whole skill, the strong caster's
        // burn would deal 10 in the name of the weak one. Skill level 0 gives null and not an
        // empty list.
        var first = skill.GetDamageOverTimeData(1, weak);
        var second = Assert.Single(skill.GetDamageOverTimeData(1, strong)!);
        Assert.Equal((strong, 99), ((Caster)second.attacker, second.damage));
        Assert.Same(first, skill.GetDamageOverTimeData(1, weak));
        Assert.Null(skill.GetDamageOverTimeData(0, weak));
    }

    private sealed class Caster : BaseUnit
    {
        /// <summary>
        /// Left empty so that the attack set by the test stays as it is.
        /// </summary>
        protected override void CalculateCurrentStats() { }
    }

    private sealed class Ignite : BaseActiveSkillData
    {
        protected override List<DamageOverTimeData> CreateDamageOverTime(int skillLevel, BaseUnit unit) =>
            [new(unit, DamageOverTimeType.BURN, duration: 3, unit.stats.attack)];
    }
}
