using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Lucian's locked targets, his volleys and blows, the bar his ultimate spends, his bonus shot and his crit-damage stacks.</summary>
public sealed class LucianTests
{
    [Fact]
    public void EverySkillSaysWhatItDoes() => AssertDescribed(HeroID.ZELOS);

    /// <summary>His build counts from rare on, the same at every quality past it.</summary>
    [Theory]
    [InlineData(Quality.UNCOMMON, new StatsModifierType[0])]
    [InlineData(Quality.RARE, new[] { StatsModifierType.MAX_HP_PERCENT_TB, StatsModifierType.ARMOR_BREAK_TB, StatsModifierType.CRIT_RATE_TB })]
    [InlineData(Quality.IMMORTAL_VI, new[] { StatsModifierType.MAX_HP_PERCENT_TB, StatsModifierType.ARMOR_BREAK_TB, StatsModifierType.CRIT_RATE_TB })]
    public void HisBuildCountsFromRare(Quality quality, StatsModifierType[] types) =>
        AssertStatPassives(HeroID.ZELOS, quality, types);

    /// <summary>One draw against the rates in turn: whatever the rates leave over locks three.</summary>
    [Theory]
    [InlineData(new[] { 1f, 0, 0 }, new[] { 1 })]
    [InlineData(new[] { 0f, 1, 0 }, new[] { 2 })]
    [InlineData(new[] { 0f, 0, 0 }, new[] { 3 })]
    [InlineData(new[] { 0.5f, 0.5f, 0 }, new[] { 1, 2 })]
    [InlineData(new[] { 0.3f, 0.3f, 0.4f }, new[] { 1, 2, 3 })]
    public void HeLocksOneTwoOrThreeEnemiesByTheRates(float[] rates, int[] counts)
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.ZELOS], HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.RAIDEN);
        var lucian = battle.TeamA[0];
        lucian.Skill<SK_LucianTB_Active>().numberTargetRates = rates;
        var seen = new SortedSet<int>();
        for (int i = 0; i < 200; i++)
        {
            var targets = lucian.GetActiveSkillTargets()!;
            Assert.Equal(targets.Count, targets.Distinct().Count());
            seen.Add(targets.Count);
        }

        Assert.Equal(counts, seen);
    }

    /// <summary>
    /// Markers over the locked enemies, five volleys that only show, then one blow each a fifth of a second after the last volley,
    /// its multiplier by how many were locked: three drawn with two alive lock two, and the blow takes the multiplier for two.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 0, 0 }, 4, 1)]
    [InlineData(new[] { 0f, 1, 0 }, 4, 2)]
    [InlineData(new[] { 0f, 0, 1 }, 4, 3)]
    [InlineData(new[] { 0f, 0, 1 }, 2, 2)]
    public void HisVolleysOnlyShowAndEachLockedEnemyTakesOneBlowAfterThem(float[] rates, int alive, int locked)
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.ZELOS], HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.RAIDEN);
        foreach (var foe in battle.TeamB.Skip(alive)) foe.Kill();
        var lucian = (HeroLucianTB)battle.TeamA[0];
        var skill = lucian.Skill<SK_LucianTB_Active>();
        skill.numberTargetRates = rates;
        // Only the multiplier of the count locked hurts; the others would leave the least damage there is.
        skill.damageMultiply = [.. Enumerable.Range(1, 3).Select(count => count == locked ? 2f : 0)];
        var blowTimes = new List<double>();
        var probe = new UltimateProbe(battle, lucian);
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit =>
        {
            if (hit.attacker == lucian && hit.attackType == AttackTypeTB.ACTIVE_SKILL) blowTimes.Add(Time.Now - probe.ReleasedAt!.Value);
        });
        probe.WaitForRelease();
        Assert.Equal(0, lucian.energy);
        Assert.Equal(locked, lucian.ultimateTargets.Count);
        Assert.All(lucian.aimObjects.Take(locked), aim => Assert.True(aim.Node.Active));
        Assert.All(lucian.ultimateTargets.Zip(lucian.aimObjects),
            pair => Assert.True(Vector3.Distance(pair.First.CenterBody, pair.Second.Position) < 0.01f, $"a marker away from {pair.First}"));
        probe.Play();

        Assert.Equal(lucian.ultimateTargets.OrderBy(unit => unit.slotIndex), probe.Hits.Select(hit => hit.victim!).OrderBy(unit => unit.slotIndex));
        Assert.All(probe.Hits, hit => Assert.True(hit.damage > 1, $"{hit.damage} from the multiplier of another count"));
        double afterVolleys = skill.bullets * skill.interval;
        Assert.All(blowTimes, seconds => Assert.InRange(seconds, afterVolleys - 0.05, afterVolleys + 0.05));
        Assert.Equal(1, lucian.turnsEnded);
    }

    /// <summary>A bonus shot leaves its mark until his next normal attack; the ultimate that follows still spends the whole bar.</summary>
    [Fact]
    public void AnUltimateAfterABonusShotSpendsTheBar()
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.ZELOS], HeroID.RAIDEN);
        var lucian = (HeroLucianTB)battle.TeamA[0];
        lucian.Skill<SK_LucianTB_Passive_2>().rateMultishot = 1;
        lucian.LoseEnergy(BaseUnitTB.ENERGY_FULL);
        Assert.Equal(2, battle.FirstNormalAttackVictims(lucian).Count);
        Assert.True(lucian.isBonusShot);

        int atRelease = -1;
        battle.Mode.Listen<int>(EventID.HeroUseUltimateTB, id =>
        {
            if (id == lucian.battleId) atRelease = lucian.energy;
        });
        lucian.ReceiveEnergy(BaseUnitTB.ENERGY_FULL);
        battle.WaitForUltimate(lucian, 30);
        Assert.Equal(0, atRelease);
    }

    /// <summary>From elite on a normal attack may fire a second shot at the same enemy, which gives no more energy.</summary>
    [Theory]
    [InlineData(Quality.RARE, 1f, 1)]
    [InlineData(Quality.ELITE, 1f, 2)]
    [InlineData(Quality.ELITE, 0f, 1)]
    public void ANormalAttackMayFireASecondShot(Quality quality, float rate, int shots)
    {
        using var battle = Fight(quality, [HeroID.ZELOS], HeroID.RAIDEN, HeroID.SOSUKE);
        var lucian = battle.TeamA[0];
        lucian.Skill<SK_LucianTB_Passive_2>().rateMultishot = rate;
        lucian.LoseEnergy(BaseUnitTB.ENERGY_FULL);
        var victims = battle.FirstNormalAttackVictims(lucian);
        battle.Wait(0.5);

        Assert.Equal(shots, victims.Count);
        Assert.Single(victims.Distinct());
        Assert.Equal(50, lucian.energy);
        Assert.Equal(1, lucian.turnsEnded);
    }

    /// <summary>One crit-damage stack for each of his hits that reaches health, up to the limit; nothing for others' hits or when off.</summary>
    [Theory]
    [InlineData(Quality.LEGENDARY, "his", 3, 3)]
    [InlineData(Quality.LEGENDARY, "his", 21, 20)]
    [InlineData(Quality.LEGENDARY, "another's", 3, 0)]
    [InlineData(Quality.LEGENDARY, "his, on a shield", 3, 0)]
    [InlineData(Quality.ELITE, "his", 3, 0)]
    public void HisHitsSharpenHisCrits(Quality quality, string whose, int hits, int stacks)
    {
        using var battle = Fight(quality, [HeroID.ZELOS, HeroID.SOSUKE], HeroID.RAIDEN);
        var (lucian, ally, foe) = ((HeroLucianTB)battle.TeamA[0], battle.TeamA[1], battle.TeamB[0]);
        foe.hp = foe.stats.maxHpTB;
        if (whose.Contains("shield")) foe.TakeEffectOverTime([new EffectOverTimeDataTB(ally, EffectOverTimeType.SHIELD_ABSORB_DAMAGE, 2, 1e6f)]);
        for (int i = 0; i < hits; i++) foe.TakeDamage(Blow(whose == "another's" ? ally : lucian, foe, 1));

        Assert.Equal(stacks, lucian.countAttackBuffs);
        Assert.Equal(stacks, lucian.buffController.GetStacks(StatsModifierType.CRIT_DAMAGE_TB));
    }
}
