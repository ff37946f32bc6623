using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Natisha's swords from the middle of the field and her numbing shots; Nymbus's blow on the front line, his heal and his rally.</summary>
public sealed class NatishaNymbusTests
{
    [Fact]
    public void EverySkillSaysWhatItDoes()
    {
        AssertDescribed(HeroID.NATISHA);
        AssertDescribed(HeroID.NYMBUS);
    }

    /// <param name="dead">Enemy slots killed before the rule looks.</param>
    /// <param name="count">How many the rule finds, each once.</param>
    /// <param name="among">The slots they are all taken from.</param>
    [Theory]
    [InlineData(HeroID.NATISHA, "", 5, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(HeroID.NATISHA, "0,3", 3, new[] { 1, 2, 4 })]
    [InlineData(HeroID.NATISHA, "0,1,2,3,4", 0, new int[0])]
    [InlineData(HeroID.NYMBUS, "", 2, new[] { 0, 1 })]
    [InlineData(HeroID.NYMBUS, "0", 1, new[] { 1 })]
    [InlineData(HeroID.NYMBUS, "0,1", 2, new[] { 2, 3, 4 })]
    [InlineData(HeroID.NYMBUS, "0,1,3", 2, new[] { 2, 4 })]
    [InlineData(HeroID.NYMBUS, "0,1,2,3,4", 0, new int[0])]
    public void EachUltimateFindsItsOwnTargets(HeroID hero, string dead, int count, int[] among)
    {
        using var battle = Fight(Quality.UNCOMMON, [hero], fiveFoes);
        battle.TeamB.Kill(dead);
        var slots = battle.TeamA[0].GetActiveSkillTargets()!.Select(unit => unit.slotIndex).ToList();
        Assert.Equal(count, slots.Distinct().Count());
        Assert.Equal(count, slots.Count);
        Assert.All(slots, slot => Assert.Contains(slot, among));
    }

    /// <summary>Seconds from the release to the first blow and to the end of the turn, Natisha's walk back included.</summary>
    [Theory]
    [InlineData(HeroID.NATISHA, 0, 1.65)]
    [InlineData(HeroID.NYMBUS, 0, 0.35)]
    public void UltimatesLandAndEndTheTurnOnTime(HeroID hero, double firstHit, double end) =>
        AssertUltimateTimes(hero, enemiesAlive: true, firstHit, end);

    /// <summary>With nobody left to strike the bar is spent all the same and the turn ends at once.</summary>
    [Theory]
    [InlineData(HeroID.NATISHA)]
    [InlineData(HeroID.NYMBUS)]
    public void WithNoEnemyLeftTheTurnEndsAtTheRelease(HeroID hero) => AssertUltimateTimes(hero, enemiesAlive: false, null, 0);

    /// <summary>
    /// From the middle of the field six enemies are struck at once, never critically; only the two intelligent ones freeze. She is
    /// back in her slot when her turn is over.
    /// </summary>
    [Fact]
    public void NatishasSwordsFreezeOnlyTheIntelligentAndNeverCrit()
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.NATISHA], HeroID.SOSUKE, HeroID.LILY, HeroID.RAIDEN, HeroID.JEANIE, HeroID.SOSUKE, HeroID.RAIDEN);
        var natisha = battle.TeamA[0];
        natisha.Skill<SK_NatishaTB_Active>().rateFreeze[0] = 1;
        natisha.TakeBuffs([new(natisha, new StatsModifier(StatsModifierType.CRIT_RATE_TB, 5), 5)]);
        var probe = new UltimateProbe(battle, natisha).WaitForRelease();
        Assert.Equal(battle.Mode.map.centerPoint.Position.X, natisha.Position.X, 3);
        Assert.Equal(6, probe.Hits.Select(hit => hit.victim).Distinct().Count());
        Assert.DoesNotContain(probe.Hits, hit => hit.isCrit);
        Assert.Equal([false, true, false, true, false, false], battle.TeamB.Select(foe => foe.ccController.isFreeze));

        probe.Play();
        Assert.Equal(natisha.objSlot.Position, natisha.Position);
    }

    /// <summary>An answer to a blow kills the caster mid-ultimate: the turn still ends once, on the battle's clock.</summary>
    [Theory]
    [InlineData(HeroID.NATISHA)]
    [InlineData(HeroID.NYMBUS)]
    public void ACounterThatKillsTheCasterMidUltimateStillEndsTheTurnOnce(HeroID hero)
    {
        using var battle = PlayUltimateKilledByCounter(hero, settle: 2);
        var caster = battle.TeamA[0];
        Assert.Equal((1, false), (caster.turnsEnded, caster.isActing));
    }

    /// <summary>
    /// From rare on her shot lowers its target's attack; from legendary a lucky roll also blunts its crits and raises her attack before
    /// the hit is worked out, one stack of it however often it fires.
    /// </summary>
    [Theory]
    [InlineData(Quality.UNCOMMON, 1f, new StatsModifierType[0], 0)]
    [InlineData(Quality.RARE, 1f, new[] { StatsModifierType.ATTACK_PERCENT_TB }, 0)]
    [InlineData(Quality.LEGENDARY, 0f, new[] { StatsModifierType.ATTACK_PERCENT_TB }, 0)]
    [InlineData(Quality.LEGENDARY, 1f, new[] { StatsModifierType.ATTACK_PERCENT_TB, StatsModifierType.CRIT_RATE_TB }, 1)]
    public void NatishasShotsNumbTheirTargetAndMaySharpenHer(Quality quality, float rate, StatsModifierType[] debuffs, int buffStacks)
    {
        using var battle = Fight(quality, [HeroID.NATISHA], HeroID.RAIDEN);
        var (natisha, foe) = (battle.TeamA[0], battle.TeamB[0]);
        if (quality == Quality.LEGENDARY) natisha.Skill<SK_NatishaTB_Passive_3>().rate[0] = rate;
        float attack = natisha.stats.attackTB;
        var record = natisha.GetNormalAttackData();
        Assert.Equal(debuffs, (record.listStatsAdjustmentData ?? []).Select(debuff => debuff.modifier.type));
        Assert.All(record.listStatsAdjustmentData ?? [], debuff => Assert.True(debuff.modifier.value < 0));
        Assert.Equal(buffStacks > 0, natisha.stats.attackTB > attack);

        foreach (int _ in Enumerable.Range(0, 4)) foe.TakeAttack(natisha.GetNormalAttackData());
        Assert.Equal(buffStacks, natisha.buffController.GetStacks(StatsModifierType.ATTACK_PERCENT_TB));
        Assert.Equal(debuffs.Length == 0 ? 0 : 3, foe.debuffController.GetStacks(StatsModifierType.ATTACK_PERCENT_TB));
        Assert.Equal(buffStacks, foe.debuffController.GetStacks(StatsModifierType.CRIT_RATE_TB));
    }

    /// <param name="hps">His team's hit points by slot: Nymbus, a big-health Raiden, Sosuke.</param>
    [Theory]
    [InlineData(new[] { 100f, 300, 200 }, 0)]
    [InlineData(new[] { 500f, 150, 200 }, 1)]
    [InlineData(new[] { 500f, 200, 200 }, 1)]
    [InlineData(new[] { 500f, 400, 120 }, 2)]
    public void NymbusHealsWhoeverOfHisSideHasTheFewestHitPoints(float[] hps, int healed)
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.NYMBUS, HeroID.RAIDEN, HeroID.SOSUKE], HeroID.SOSUKE, HeroID.SOSUKE, HeroID.SOSUKE);
        var nymbus = battle.TeamA[0];
        Assert.True(battle.TeamA[1].stats.maxHpTB > battle.TeamA[2].stats.maxHpTB);
        foreach (var (ally, hp) in battle.TeamA.Zip(hps)) ally.hp = hp;
        var skill = nymbus.Skill<SK_NymbusTB_Active>();
        skill.rateStun = 1;
        new UltimateProbe(battle, nymbus).Play();
        float heal = nymbus.stats.attackTB * skill.hpRestoreByAttack[0];
        Assert.Equal(hps.Select((hp, slot) => slot == healed ? hp + heal : hp), battle.TeamA.Select(ally => ally.hp), new FloatNear(0.01f));
        Assert.Equal([true, true, false], battle.TeamB.Select(foe => foe.ccController.isStun));
    }

    /// <summary>Once a battle from elite on: the first damage that leaves him at or under the threshold, however far he falls after.</summary>
    /// <param name="shares">The share of his health that each blow in turn leaves him.</param>
    [Theory]
    [InlineData(Quality.RARE, new[] { 0.2f }, 0)]
    [InlineData(Quality.ELITE, new[] { 0.4f }, 0)]
    [InlineData(Quality.ELITE, new[] { 0.3f }, 1)]
    [InlineData(Quality.ELITE, new[] { 0.2f, 0.1f }, 1)]
    [InlineData(Quality.ELITE, new[] { 0.4f, 0.2f, 0.05f }, 1)]
    public void NymbusRalliesOnceWhenBroughtLow(Quality quality, float[] shares, int stacks)
    {
        using var battle = Fight(quality, [HeroID.NYMBUS], HeroID.RAIDEN);
        var (nymbus, foe) = (battle.TeamA[0], battle.TeamB[0]);
        float attack = nymbus.stats.attackTB;
        int fired = 0;
        foreach (float share in shares)
        {
            nymbus.TakeDamage(Blow(foe, nymbus, nymbus.hp - share * nymbus.stats.maxHpTB));
            fired = Math.Max(fired, nymbus.buffController.GetStacks(StatsModifierType.ATTACK_PERCENT_TB));
        }

        Assert.Equal(stacks, fired);
        Assert.Equal(stacks, nymbus.buffController.GetStacks(StatsModifierType.ATTACK_PERCENT_TB));
        Assert.Equal(stacks > 0, nymbus.stats.attackTB > attack);
    }

    private sealed class FloatNear(float span) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= span;

        public int GetHashCode(float obj) => 0;
    }
}
