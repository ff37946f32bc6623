using Veldrun.Tools.Battle;
using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>
/// Nerine's marks and their end, her spray over the back line with its heal and her stun when brought low; Triton's wave, its freeze
/// and shields, and his counter by his defence.
/// </summary>
public sealed class NerineTritonTests
{
    private const EffectOverTimeType MARK = EffectOverTimeType.SOPHIA_AMPLIFY_DAMAGE;

    [Theory]
    [InlineData(HeroID.LILLIA)]
    [InlineData(HeroID.TRITON)]
    public void EverySkillSaysWhatItDoes(HeroID hero) => AssertDescribed(hero);

    /// <summary>The stats their passives give at a quality, by the place of each passive in the list: Nerine's second, Triton's first and third.</summary>
    [Theory]
    [InlineData(HeroID.LILLIA, Quality.RARE, new StatsModifierType[0])]
    [InlineData(HeroID.LILLIA, Quality.ELITE,
        new[] { StatsModifierType.MAX_HP_PERCENT_TB, StatsModifierType.SPEED_TB, StatsModifierType.DAMAGE_REDUCTION_TB })]
    [InlineData(HeroID.TRITON, Quality.UNCOMMON, new StatsModifierType[0])]
    [InlineData(HeroID.TRITON, Quality.ELITE, new[] { StatsModifierType.MAX_HP_PERCENT_TB, StatsModifierType.ARMOR_PERCENT_TB })]
    [InlineData(HeroID.TRITON, Quality.LEGENDARY,
        new[] { StatsModifierType.MAX_HP_PERCENT_TB, StatsModifierType.ARMOR_PERCENT_TB, StatsModifierType.DAMAGE_REDUCTION_TB })]
    public void TheirStatPassivesCountFromTheQualityOfTheirPlace(HeroID hero, Quality quality, StatsModifierType[] types) =>
        AssertStatPassives(hero, quality, types);

    /// <param name="dead">Enemy slots killed before the rule looks.</param>
    [Theory]
    [InlineData(Quality.UNCOMMON, "", new[] { 0 })]
    [InlineData(Quality.RARE, "", new[] { 2, 3, 4 })]
    [InlineData(Quality.RARE, "3", new[] { 2, 4 })]
    [InlineData(Quality.RARE, "2,3,4", new[] { 0, 1 })]
    [InlineData(Quality.RARE, "0,2,3,4", new[] { 1 })]
    public void NerineSpraysTheWholeBackLineAndTheFrontLineOnceItHasFallen(Quality quality, string dead, int[] expected)
    {
        using var battle = Fight(quality, [HeroID.LILLIA], fiveFoes);
        battle.TeamB.Kill(dead);
        var nerine = battle.TeamA[0];
        nerine.LoseEnergy(BaseUnitTB.ENERGY_FULL);
        Assert.Equal(expected, Slots(nerine.NormalAttackTargets()));
        Assert.Equal(expected, Slots(battle.FirstNormalAttackVictims(nerine)));
    }

    /// <summary>Her team: Nerine, Sosuke, Raiden. The hero with the fewest hit points, her too, heals by its own maximum health.</summary>
    /// <param name="hp">Health of slots 0 to 2.</param>
    [Theory]
    [InlineData(new[] { 10f, 500, 20 }, "", 0)]
    [InlineData(new[] { 900f, 100, 50 }, "", 2)]
    [InlineData(new[] { 900f, 100, 50 }, "2", 1)]
    public void HerSprayHealsTheWeakestOfHerTeam(float[] hp, string dead, int healed)
    {
        using var battle = Fight(Quality.RARE, [HeroID.LILLIA, HeroID.SOSUKE, HeroID.RAIDEN], HeroID.SOSUKE);
        var nerine = battle.TeamA[0];
        for (int slot = 0; slot < hp.Length; slot++) battle.TeamA[slot].hp = hp[slot];
        battle.TeamA.Kill(dead);
        float share = nerine.Skill<SK_LilliaTB_Passive_1>().healByTargetMaxHp[0];
        nerine.LoseEnergy(BaseUnitTB.ENERGY_FULL);
        battle.FirstNormalAttackVictims(nerine);

        var gained = battle.TeamA.Select((unit, slot) => unit.hp - (unit.isDead ? 0 : hp[slot])).ToList();
        Assert.Equal(battle.TeamA[healed].stats.maxHpTB * share, gained[healed], 2);
        Assert.All(gained.Where((_, slot) => slot != healed), more => Assert.Equal(0, more));
    }

    [Fact]
    public void HerArmourBreakStacksThreeTimesAFoe()
    {
        using var battle = Fight(Quality.RARE, [HeroID.LILLIA], HeroID.RAIDEN);
        var (nerine, foe) = (battle.TeamA[0], battle.TeamB[0]);
        for (int i = 0; i < 4; i++) foe.TakeAttack(nerine.GetNormalAttackData());
        Assert.Equal(3, foe.debuffController.GetStacks(StatsModifierType.ARMOR_PERCENT_TB));
    }

    /// <summary>
    /// Each target is struck first, unmarked, then marked and counting half as much again; a random hero of her team gains the energy,
    /// and the turn ends half a second after the release.
    /// </summary>
    [Fact]
    public void HerUltimateStrikesThenMarksAndGivesEnergyToOneOfHerTeam()
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.LILLIA, HeroID.SOSUKE], fiveFoes);
        var nerine = battle.TeamA[0];
        var skill = nerine.Skill<SK_LilliaTB_Active>();
        var markedWhenHit = new List<bool>();
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit =>
        {
            if (hit.attacker == nerine) markedWhenHit.Add(hit.victim!.effectOverTimeController.Has(MARK) || hit.victim.stats.amplifyDamageTakenTB > 0);
        });
        var energies = new List<int>();
        battle.Mode.Listen<int>(EventID.HeroUseUltimateTB, _ => energies.AddRange(battle.TeamA.Select(unit => unit.energy)));
        var (_, end) = battle.PlayUltimate(nerine);

        Assert.Equal(Enumerable.Repeat(false, skill.targets), markedWhenHit);
        Assert.Equal(skill.targets, battle.TeamB.Count(foe => foe.effectOverTimeController.Has(MARK)));
        Assert.All(battle.TeamB.Where(foe => foe.effectOverTimeController.Has(MARK)),
            foe => Assert.Equal(BaseUnitTB.AMPLIFY_MARK, foe.stats.amplifyDamageTakenTB));
        Assert.Equal(skill.energyBuffToAlly, battle.TeamA.Select(unit => unit.energy).Zip(energies, (after, before) => after - before).Sum());
        Assert.InRange(end, HeroLilliaTB.END_DELAY - 0.05, HeroLilliaTB.END_DELAY + 0.05);
    }

    /// <summary>The next hit that reaches the marked enemy's health spends the mark, a tick too; its rounds running out end it as well.</summary>
    [Theory]
    [InlineData("a blow", false)]
    [InlineData("a burn's tick", false)]
    [InlineData("a blow a shield takes whole", true)]
    [InlineData("a blow while she is dead", true)]
    [InlineData("its rounds", false)]
    public void HerMarkEndsWithTheNextHitOrItsRounds(string how, bool stays)
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.LILLIA, HeroID.SOSUKE], HeroID.RAIDEN);
        var (nerine, ally, foe) = (battle.TeamA[0], battle.TeamA[1], battle.TeamB[0]);
        var skill = nerine.Skill<SK_LilliaTB_Active>();
        foe.TakeEffectOverTime(skill.GetEffectOverTimeDataTB(1, nerine));
        foe.ReloadStats();
        Assert.Equal(BaseUnitTB.AMPLIFY_MARK, foe.stats.amplifyDamageTakenTB);
        switch (how)
        {
            case "a burn's tick":
                foe.TakeDamage(new ProcessedAttackDataTB(ally, foe, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.BURN, 1, false, false));
                break;
            case "a blow a shield takes whole":
                foe.TakeEffectOverTime([new EffectOverTimeDataTB(foe, EffectOverTimeType.SHIELD_ABSORB_DAMAGE, 2, 1000)]);
                foe.TakeDamage(Blow(ally, foe, 1));
                break;
            case "a blow while she is dead":
                nerine.Kill();
                foe.TakeDamage(Blow(ally, foe, 1));
                break;
            case "its rounds":
                for (int round = 0; round < skill.durationDebuff; round++) foe.OnEndRound();
                break;
            default:
                foe.TakeDamage(Blow(ally, foe, 1));
                break;
        }

        Assert.Equal(stays, foe.effectOverTimeController.Has(MARK));
        Assert.Equal(stays ? BaseUnitTB.AMPLIFY_MARK : 0, foe.stats.amplifyDamageTakenTB);
    }

    [Fact]
    public void AMarkedEnemyTakesHalfAsMuchAgainFromTheNextHitOnly()
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.LILLIA, HeroID.SOSUKE], HeroID.RAIDEN);
        var (nerine, ally, foe) = (battle.TeamA[0], battle.TeamA[1], battle.TeamB[0]);
        foe.TakeEffectOverTime(nerine.Skill<SK_LilliaTB_Active>().GetEffectOverTimeDataTB(1, nerine));
        foe.ReloadStats();
        var blow = new AttackDataTB(ally, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, critType: AttackCritType.None);
        float first = foe.TakeAttack(blow), second = foe.TakeAttack(blow), third = foe.TakeAttack(blow);
        Assert.Equal(second * (1 + BaseUnitTB.AMPLIFY_MARK), first, 2);
        Assert.Equal(second, third, 2);
    }

    /// <summary>Once a battle at or under her threshold, from legendary on: each living enemy rolls its own stun.</summary>
    [Theory]
    [InlineData(Quality.LEGENDARY, "at the threshold", 1f, 2)]
    [InlineData(Quality.LEGENDARY, "at the threshold, every chance failed", 0f, 0)]
    [InlineData(Quality.LEGENDARY, "just above it", 1f, 0)]
    [InlineData(Quality.LEGENDARY, "a killing blow", 1f, 0)]
    [InlineData(Quality.LEGENDARY, "twice", 1f, 0)]
    [InlineData(Quality.ELITE, "at the threshold", 1f, 0)]
    public void NerineBroughtLowStunsTheEnemyOnce(Quality quality, string how, float chance, int stunned)
    {
        using var battle = Fight(quality, [HeroID.LILLIA], HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE);
        var (nerine, foe) = (battle.TeamA[0], battle.TeamB[0]);
        battle.TeamB[2].Kill();
        var skill = nerine.Skill<SK_LilliaTB_Passive_3>();
        skill.rateStun[0] = chance;
        float trigger = nerine.stats.maxHpTB * skill.hpTrigger[0];
        switch (how)
        {
            case "twice":
                nerine.TakeDamage(Blow(foe, nerine, nerine.hp - trigger));
                nerine.RestoreHP(nerine.stats.maxHpTB);
                foreach (var enemy in battle.TeamB) enemy.ccController.Reset();
                nerine.TakeDamage(Blow(foe, nerine, nerine.hp - trigger));
                break;
            default:
                nerine.BringLow(foe, trigger, how);
                break;
        }

        Assert.Equal(stunned, battle.TeamB.Count(enemy => enemy.ccController.isStun));
    }

    /// <param name="dead">Enemy slots killed before the rule looks.</param>
    [Theory]
    [InlineData("", new[] { 0, 1, 2, 3, 4 })]
    [InlineData("1,3", new[] { 0, 2, 4 })]
    [InlineData("0,1,2,3", new[] { 4 })]
    public void TritonsWaveIsForEveryLivingEnemy(string dead, int[] expected)
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.TRITON], fiveFoes);
        battle.TeamB.Kill(dead);
        Assert.Equal(expected, Slots(battle.TeamA[0].GetActiveSkillTargets()));
    }

    /// <summary>The blows a second after the release, the turn over three seconds after it, with nobody to strike too.</summary>
    [Theory]
    [InlineData(true, 1.0)]
    [InlineData(false, null)]
    public void TritonsWaveStrikesAfterASecondAndHisTurnEndsAfterThree(bool enemiesAlive, double? firstHit) =>
        AssertUltimateTimes(HeroID.TRITON, enemiesAlive, firstHit, HeroTritonTB.COMPLETE_DELAY);

    /// <summary>
    /// Every living enemy takes one blow that never crits and may freeze it; the shields go to him and the others drawn, each as much
    /// as his defence says, and the wave is back at its start, hidden, when the turn is over.
    /// </summary>
    [Fact]
    public void TritonsWaveFreezesAndShields()
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.TRITON, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE], HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE);
        var triton = (HeroTritonTB)battle.TeamA[0];
        var skill = triton.Skill<SK_TritonTB_Active>();
        skill.rateFreeze = 1;
        triton.TakeBuffs([new(triton, new StatsModifier(StatsModifierType.CRIT_RATE_TB, 1), 5)]);
        var probe = new UltimateProbe(battle, triton).WaitForRelease();
        Assert.True(triton.objSkill!.Active);
        probe.Play();

        Assert.Equal([0, 1, 2], Slots(probe.Hits.Select(hit => hit.victim!)));
        Assert.DoesNotContain(probe.Hits, hit => hit.isCrit);
        Assert.All(battle.TeamB, foe => Assert.True(foe.ccController.isFreeze));
        float shield = triton.stats.defenseTB * skill.shieldValueByDef;
        var withShield = battle.TeamA.Where(unit => unit.effectOverTimeController.Has(EffectOverTimeType.SHIELD_WATER_TRITON)).ToList();
        Assert.Contains(triton, withShield);
        Assert.InRange(withShield.Count, skill.numberAllyBuffShield, skill.numberAllyBuffShield + 1);
        Assert.All(withShield, unit => Assert.Equal(shield, unit.effectOverTimeController.GetValue(EffectOverTimeType.SHIELD_WATER_TRITON), 2));
        Assert.False(triton.objSkill!.Active);
        Assert.Equal(1, triton.turnsEnded);
    }

    /// <summary>So many of his living team at random, he last whether drawn or not: one fewer others when he was drawn.</summary>
    /// <param name="dead">Slots of his team killed before the draw.</param>
    [Theory]
    [InlineData(3, "", 3, 3)]
    [InlineData(3, "", 0, 1)]
    [InlineData(1, "", 2, 1)]
    [InlineData(3, "1", 2, 2)]
    [InlineData(4, "", 4, 4)]
    [InlineData(4, "", 2, 3)]
    public void HisShieldsGoToThoseDrawnAndToHimLast(int team, string dead, int drawn, int recipients)
    {
        HeroID[] others = [HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE];
        using var battle = Fight(Quality.UNCOMMON, [HeroID.TRITON, .. others.Take(team - 1)], HeroID.SOSUKE);
        battle.TeamA.Kill(dead);
        var triton = (HeroTritonTB)battle.TeamA[0];
        var skill = triton.Skill<SK_TritonTB_Active>();
        skill.numberAllyBuffShield = drawn;
        for (int i = 0; i < 20; i++)
        {
            var list = triton.ShieldRecipients(battle.Mode, skill);
            Assert.Equal(triton, list[^1]);
            Assert.Equal(list.Count, list.Distinct().Count());
            Assert.DoesNotContain(list, unit => unit.isDead);
            // He is drawn or not: the others are the drawn less him.
            Assert.InRange(list.Count, Math.Min(recipients, drawn), recipients);
        }
    }

    /// <summary>Lapis answers a broken shield of her own kind, not a broken shield of Triton's.</summary>
    [Theory]
    [InlineData(EffectOverTimeType.SHIELD_ABSORB_DAMAGE, true)]
    [InlineData(EffectOverTimeType.SHIELD_WATER_TRITON, false)]
    public void ABrokenWaterShieldLeavesLapisStill(EffectOverTimeType kind, bool answers)
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.LAPIS, HeroID.TRITON], HeroID.RAIDEN);
        var (lapis, triton, foe) = (battle.TeamA[0], battle.TeamA[1], battle.TeamB[0]);
        lapis.TakeEffectOverTime([new EffectOverTimeDataTB(triton, kind, 2, 5)]);
        float before = foe.hp;
        lapis.TakeDamage(Blow(foe, lapis, 50));
        Assert.False(lapis.effectOverTimeController.Has(kind));
        Assert.Equal(answers, foe.hp < before);
    }

    /// <summary>
    /// From elite on a blow of an attack or an ultimate, a tick of one too, may be answered by his defence, past the formula but not
    /// past shields; passive and counter blows never are, nor is the blow that kills him.
    /// </summary>
    [Theory]
    [InlineData(Quality.ELITE, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 1f, "", true)]
    [InlineData(Quality.ELITE, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.ATTACK_BASED, 1f, "", true)]
    [InlineData(Quality.ELITE, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.BLEED, 1f, "", true)]
    [InlineData(Quality.ELITE, AttackTypeTB.PASSIVE_SKILL, DamageTypeTB.ATTACK_BASED, 1f, "", false)]
    [InlineData(Quality.ELITE, AttackTypeTB.COUNTER_ATTACK, DamageTypeTB.ATTACK_BASED, 1f, "", false)]
    [InlineData(Quality.ELITE, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 0f, "", false)]
    [InlineData(Quality.RARE, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 1f, "", false)]
    [InlineData(Quality.ELITE, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 1f, "killing", false)]
    [InlineData(Quality.ELITE, AttackTypeTB.NORMAL_ATTACK, DamageTypeTB.ATTACK_BASED, 1f, "shielded attacker", false)]
    public void TritonAnswersBlowsByHisDefence(Quality quality, AttackTypeTB type, DamageTypeTB damage, float rate, string how, bool answers)
    {
        using var battle = Fight(quality, [HeroID.TRITON], HeroID.RAIDEN);
        var (triton, foe) = (battle.TeamA[0], battle.TeamB[0]);
        var skill = triton.Skill<SK_TritonTB_Passive_2>();
        skill.rateCounter[0] = rate;
        if (how == "shielded attacker") foe.TakeEffectOverTime([new EffectOverTimeDataTB(foe, EffectOverTimeType.SHIELD_ABSORB_DAMAGE, 2, 1e6f)]);
        float before = foe.hp;
        float blow = how == "killing" ? triton.hp + 1 : 10;
        triton.TakeDamage(new ProcessedAttackDataTB(foe, triton, type, damage, blow, false, false));

        float counter = triton.stats.defenseTB * skill.damageCounterByDef[0];
        Assert.Equal(answers ? before - counter : before, foe.hp, 2);
        if (how == "shielded attacker") Assert.True(foe.effectOverTimeController.GetValueShield() < 1e6f);
    }

    /// <summary>A counter that kills him as his wave strikes still leaves his turn to end once, on time, with the wave put away.</summary>
    [Fact]
    public void ACounterThatKillsHimInHisWaveStillEndsHisTurnOnce()
    {
        using var battle = BattleDriverTB.Start(Team(true, Quality.UNCOMMON, HeroID.TRITON), Team(false, Quality.ELITE, HeroID.RAIDEN));
        var (triton, raiden) = ((HeroTritonTB)battle.TeamA[0], battle.TeamB[0]);
        raiden.Skill<SK_RaidenTB_Passive_2>().rateCounterAttack = 1;
        triton.hp = 1;
        var (hit, end) = battle.PlayUltimate(triton);

        Assert.True(triton.isDead);
        Assert.InRange(hit!.Value, HeroTritonTB.HIT_DELAY - 0.05, HeroTritonTB.HIT_DELAY + 0.05);
        Assert.InRange(end, HeroTritonTB.COMPLETE_DELAY - 0.05, HeroTritonTB.COMPLETE_DELAY + 0.05);
        Assert.Equal(1, triton.turnsEnded);
        Assert.False(triton.objSkill!.Active);
    }
}
