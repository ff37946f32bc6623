using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Chad's rocket waves on the back line and his payback on whoever hurts him; Lily's ice balls, her team heal and her hush.</summary>
public sealed class ChadLilyTests
{
    [Fact]
    public void EverySkillSaysWhatItDoes()
    {
        AssertDescribed(HeroID.CHAD);
        AssertDescribed(HeroID.LILY);
    }

    /// <param name="dead">Enemy slots killed before the rule looks.</param>
    [Theory]
    [InlineData("", new[] { 2, 3, 4 })]
    [InlineData("3", new[] { 2, 4 })]
    [InlineData("2,3,4", new[] { 0, 1 })]
    [InlineData("0,2,3,4", new[] { 1 })]
    public void ChadAimsAtTheWholeBackLineAndAtEveryoneOnceItHasFallen(string dead, int[] expected)
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.CHAD], fiveFoes);
        battle.TeamB.Kill(dead);
        Assert.Equal(expected, Slots(battle.TeamA[0].GetActiveSkillTargets()));
    }

    /// <summary>One blow a target when the last rocket of its three waves lands; without a launch point his fire point serves.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void EachTargetTakesOneBlowAfterAllItsRocketsAndTheTurnEndsOnce(int points)
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.CHAD], HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.RAIDEN);
        var chad = (HeroChadTB)battle.TeamA[0];
        Assert.Equal(2, chad.rocketPoints.Length);
        if (points == 0) chad.rocketPoints = [];
        chad.Skill<SK_ChadTB_Active>().rateParalyze[0] = 1;
        var blowTimes = new List<double>();
        var probe = new UltimateProbe(battle, chad);
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit =>
        {
            if (hit.attacker == chad && hit.attackType == AttackTypeTB.ACTIVE_SKILL) blowTimes.Add(Time.Now - probe.ReleasedAt!.Value);
        });
        probe.Play();

        // Not before the third wave has left.
        Assert.All(blowTimes, seconds => Assert.True(seconds >= 2 * HeroChadTB.SECONDS_BETWEEN_WAVES, $"a blow after {seconds} s"));
        Assert.Equal([2, 3], Slots(probe.Hits.Select(hit => hit.victim!)));
        Assert.Equal([false, false, true, true], battle.TeamB.Select(foe => foe.ccController.isParalyze));
        Assert.Equal(1, chad.turnsEnded);
        Assert.Equal(0, chad.remainingEnemyTakeRocket);
    }

    /// <summary>Each loss of health, a tick over time too, stacks his attack up and his attacker's down, three at most; a shielded blow none.</summary>
    [Theory]
    [InlineData("two blows", 2)]
    [InlineData("four blows", 3)]
    [InlineData("a burn's tick", 1)]
    [InlineData("a shielded blow", 0)]
    public void WhoeverHurtsChadLosesAttackAndHeGainsIt(string how, int stacks)
    {
        using var battle = Fight(Quality.ELITE, [HeroID.CHAD], HeroID.SOSUKE);
        var (chad, foe) = (battle.TeamA[0], battle.TeamB[0]);
        switch (how)
        {
            case "two blows" or "four blows":
                for (int i = 0; i < (how == "two blows" ? 2 : 4); i++) chad.TakeDamage(Blow(foe, chad, 1));
                break;
            case "a burn's tick":
                chad.TakeDamage(new ProcessedAttackDataTB(foe, chad, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.BURN, 1, false, false));
                break;
            case "a shielded blow":
                chad.TakeEffectOverTime([new EffectOverTimeDataTB(chad, EffectOverTimeType.SHIELD_ABSORB_DAMAGE, 2, 1000)]);
                chad.TakeDamage(Blow(foe, chad, 1));
                break;
        }

        var attack = StatsModifierType.ATTACK_PERCENT_TB;
        Assert.Equal((stacks, stacks), (chad.buffController.GetStacks(attack), foe.debuffController.GetStacks(attack)));
    }

    [Fact]
    public void LilysTargetsAreAsManyDistinctLivingEnemiesAsHerLevelSays()
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.LILY], fiveFoes);
        battle.TeamB[1].Kill();
        var lily = battle.TeamA[0];
        var targets = lily.GetActiveSkillTargets()!;
        Assert.Equal(lily.Skill<SK_LilyActiveTB>().targets[0], targets.Count);
        Assert.Equal(targets.Count, targets.Distinct().Count());
        Assert.DoesNotContain(battle.TeamB[1], targets);
    }

    /// <summary>A full team: the five others healed at once by a share of her attack, all six given the heal over time, she no instant heal.</summary>
    [Fact]
    public void LilysUltimateHealsHerAlliesAtOnceAndHerWholeTeamOverTime()
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.LILY, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE], HeroID.SOSUKE);
        var lily = battle.TeamA[0];
        var skill = lily.Skill<SK_LilyActiveTB>();
        foreach (var unit in battle.TeamA) unit.hp = 1;
        float attack = lily.stats.attackTB;
        var (hit, end) = battle.PlayUltimate(lily);

        Assert.InRange(end, HeroLilyTB.TRAVEL - 0.05, HeroLilyTB.TRAVEL + 0.05);
        Assert.Equal([1f, .. Enumerable.Repeat(1 + attack * skill.percentAttackForHeal[0], 5)], battle.TeamA.Select(unit => unit.hp));
        Assert.All(battle.TeamA, unit => Assert.Equal(attack * skill.percentAttackForHealOverTime[0],
            unit.effectOverTimeController.GetValue(EffectOverTimeType.HEAL_OVER_TIME), 2));
    }

    /// <summary>Each normal attack heals her by a share of her attack; the attack buff it gives replaces the one still running.</summary>
    [Theory]
    [InlineData(Quality.RARE, 1, 0)]
    [InlineData(Quality.ELITE, 1, 1)]
    [InlineData(Quality.ELITE, 2, 1)]
    public void LilysNormalAttacksHealHerAndRaiseHerAttackFromElite(Quality quality, int attacks, int stacks)
    {
        using var battle = Fight(quality, [HeroID.LILY], HeroID.RAIDEN);
        var lily = battle.TeamA[0];
        lily.hp = 1;
        float attack = lily.stats.attackTB;
        float heal = stacks == 0 ? 0 : attack * lily.Skill<SK_LilyPassiveTB_2>().percentAttackHeal[0];
        for (int i = 0; i < attacks; i++)
        {
            // Never a full bar: each turn is a normal attack.
            lily.LoseEnergy(BaseUnitTB.ENERGY_FULL);
            battle.Game.WaitUntil(() => lily.isActing, 30);
            float before = lily.hp;
            battle.Game.WaitUntil(() => !lily.isActing, 5);
            Assert.True(lily.hp >= before + heal - 0.01f, $"{lily.hp} after {before}");
        }

        Assert.Equal(stacks, lily.buffController.GetStacks(StatsModifierType.ATTACK_PERCENT_TB));
    }

    /// <summary>Once a battle at or under her threshold: her crit damage up, and each living enemy rolls its own silence.</summary>
    [Theory]
    [InlineData("at the threshold", 1f, 1, 2)]
    [InlineData("at the threshold, every chance failed", 0f, 1, 0)]
    [InlineData("just above it", 1f, 0, 0)]
    [InlineData("a killing blow", 1f, 0, 0)]
    [InlineData("twice", 1f, 0, 0)]
    public void LilyBroughtLowSilencesTheEnemyOnce(string how, float chance, int buffs, int silenced)
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.LILY], HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE);
        var (lily, foe) = (battle.TeamA[0], battle.TeamB[0]);
        battle.TeamB[2].Kill();
        var skill = lily.Skill<SK_LilyPassiveTB_3>();
        skill.rateSilence[0] = chance;
        float trigger = lily.stats.maxHpTB * skill.percentHpTrigger[0];
        switch (how)
        {
            case "twice":
                lily.TakeDamage(Blow(foe, lily, lily.hp - trigger));
                lily.RestoreHP(lily.stats.maxHpTB);
                lily.buffController.Reset();
                foreach (var enemy in battle.TeamB) enemy.ccController.Reset();
                lily.TakeDamage(Blow(foe, lily, lily.hp - trigger));
                break;
            default:
                lily.BringLow(foe, trigger, how);
                break;
        }

        Assert.Equal(buffs, lily.buffController.GetStacks(StatsModifierType.CRIT_DAMAGE_TB));
        Assert.Equal(silenced, battle.TeamB.Count(enemy => enemy.ccController.isSilent));
    }
}
