using Veldrun.Tools.Battle;
using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>
/// Nidia's front-line volley and bleeding shots; Kardel's blow and heals for his weakest ally and himself; Ben's stunning blow, his crit
/// rate after each normal attack and his heal on each crit.
/// </summary>
public sealed class NidiaKardelBenTests
{
    private static BattleDriverTB Battle(HeroID hero, Quality quality = Quality.ELITE, params HeroID[] allies) => Fight(quality, [hero, .. allies], fiveFoes);

    [Fact]
    public void EverySkillSaysWhatItDoes()
    {
        AssertDescribed(HeroID.NIDIA);
        AssertDescribed(HeroID.KARDEL);
        AssertDescribed(HeroID.BEN);
    }

    /// <param name="dead">Enemy slots killed before the rule looks.</param>
    /// <param name="expected">The slots it picks, in its order; "random N" for N random living enemies.</param>
    [Theory]
    [InlineData(HeroID.NIDIA, "", "0,1")]
    [InlineData(HeroID.NIDIA, "0", "1")]
    [InlineData(HeroID.NIDIA, "0,1", "random 2")]
    [InlineData(HeroID.NIDIA, "0,1,2,3", "random 1")]
    [InlineData(HeroID.KARDEL, "", "1,0")]
    [InlineData(HeroID.KARDEL, "1", "0")]
    [InlineData(HeroID.KARDEL, "0,1", "random 1")]
    [InlineData(HeroID.BEN, "", "1,0")]
    [InlineData(HeroID.BEN, "0,1", "4,2,3")]
    [InlineData(HeroID.BEN, "0,1,2,3,4", "")]
    public void EachHeroAimsByItsOwnRule(HeroID hero, string dead, string expected)
    {
        using var battle = Battle(hero);
        // Absolute health: slot 1 is the weakest front-liner, slot 4 the weakest in the back, slot 3 the strongest.
        float[] hps = [500, 300, 400, 900, 200];
        foreach (var (foe, hp) in battle.TeamB.Zip(hps)) foe.hp = hp;
        battle.TeamB.Kill(dead);
        var found = battle.TeamA[0].GetActiveSkillTargets()!;
        if (expected.StartsWith("random "))
        {
            Assert.Equal(int.Parse(expected[7..]), found.Count);
            Assert.All(found, foe => Assert.False(foe.isDead));
            Assert.Equal(found.Count, found.Distinct().Count());
        }
        else Assert.Equal(expected, string.Join(",", found.Select(foe => foe.slotIndex)));
    }

    /// <summary>Only strength heroes take the extra share, whatever their line.</summary>
    [Theory]
    [InlineData(HeroID.SOSUKE, 2.0f)]
    [InlineData(HeroID.KENJI, 1.5f)]
    [InlineData(HeroID.LAPIS, 1.5f)]
    public void NidiasVolleyIsHarderOnStrengthHeroes(HeroID foeHero, float multiplier)
    {
        using var battle = Fight(Quality.ELITE, [HeroID.NIDIA], foeHero);
        var skill = battle.TeamA[0].Skill<SK_NidiaActiveTB>();
        (skill.damageMultiply, skill.damageExtraToStrength) = ([1.5f], [0.5f]);
        Assert.Equal(multiplier, HeroNidiaTB.MultiplierAgainst(skill, 1, battle.TeamB[0]), 4);
    }

    /// <summary>Sure of crits, her volley still never crits; it lands on both front-liners at its travel time and the turn ends then.</summary>
    [Fact]
    public void NidiasVolleyNeverCritsAndEndsTheTurnAsItLands()
    {
        using var battle = Battle(HeroID.NIDIA);
        var nidia = battle.TeamA[0];
        nidia.TakeBuffs([new(nidia, new StatsModifier(StatsModifierType.CRIT_RATE_TB, 10), 5)]);
        var probe = new UltimateProbe(battle, nidia).Play();
        Assert.Equal([0, 1], probe.Hits.Select(hit => hit.victim!.slotIndex).Order());
        Assert.All(probe.Hits, hit => Assert.False(hit.isCrit));
        Assert.Equal(1, nidia.turnsEnded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NidiasTurnEndsAsHerVolleyLands(bool enemiesAlive) => AssertUltimateTimes(HeroID.NIDIA, enemiesAlive,
        enemiesAlive ? HeroNidiaTB.TRAVEL : null, enemiesAlive ? HeroNidiaTB.TRAVEL : 0);

    /// <summary>From elite on her normal hit carries a bleed of the ultimate's attack type, rolled with its own chance.</summary>
    [Theory]
    [InlineData(Quality.RARE, false)]
    [InlineData(Quality.ELITE, true)]
    public void NidiasNormalHitMayBleed(Quality quality, bool bleeds)
    {
        using var battle = Battle(HeroID.NIDIA, quality);
        var nidia = battle.TeamA[0];
        var record = nidia.GetNormalAttackData();
        Assert.Equal(AttackTypeTB.NORMAL_ATTACK, record.attackType);
        if (!bleeds)
        {
            Assert.Empty(record.listDamageOverTimeData ?? []);
            return;
        }

        var bleed = Assert.Single(record.listDamageOverTimeData!);
        var skill = nidia.Skill<SK_NidiaPassiveTB_2>();
        Assert.Equal((DamageOverTimeType.BLEED, AttackTypeTB.ACTIVE_SKILL, skill.duration, skill.rateBleed[0], 1),
            (bleed.dotType, bleed.attackType, bleed.duration, bleed.chance, bleed.maxStacks));
    }

    /// <summary>The heal goes to the ally with the least absolute health, not the lowest share, and never to Kardel himself.</summary>
    [Theory]
    [InlineData(new float[0], -1)]
    [InlineData(new[] { 900f, 300f }, 1)]
    [InlineData(new[] { 300f, 900f }, 0)]
    public void KardelsHealGoesToHisWeakestOtherAlly(float[] allyHps, int expected)
    {
        using var battle = Battle(HeroID.KARDEL, Quality.ELITE, [.. allyHps.Select(_ => HeroID.RAIDEN)]);
        var kardel = (HeroKardelTB)battle.TeamA[0];
        kardel.hp = 1;
        var allies = battle.TeamA.Skip(1).ToList();
        foreach (var (ally, hp) in allies.Zip(allyHps)) ally.hp = hp;
        // A lower share of a bigger pool must not win.
        if (allies.Count == 2) allies[expected == 1 ? 0 : 1].stats.maxHpTB = 1_000_000;
        var weakest = kardel.WeakestOtherAlly();
        Assert.Equal(expected, weakest == null ? -1 : allies.IndexOf(weakest));
    }

    /// <summary>His ultimate strikes its target once and heals the weakest ally by his attack's share; the turn ends once, back in his slot.</summary>
    [Fact]
    public void KardelsUltimateStrikesAndHeals()
    {
        using var battle = Battle(HeroID.KARDEL, Quality.ELITE, HeroID.RAIDEN);
        var (kardel, ally) = ((HeroKardelTB)battle.TeamA[0], battle.TeamA[1]);
        kardel.Skill<SK_KardelTB_Passive_2>().percentHealByAttack[0] = 0;
        battle.TeamB[0].hp = 1_000;
        ally.hp = 10;
        var probe = new UltimateProbe(battle, kardel).Play();
        var hit = Assert.Single(probe.Hits);
        Assert.Equal(1, hit.victim!.slotIndex);
        Assert.Equal(10 + kardel.stats.attackTB * kardel.Skill<SK_KardelTB_Active>().percentHealByAttack[0], ally.hp, 2);
        Assert.Equal(1, kardel.turnsEnded);
        Assert.Equal(kardel.objSlot.Position, kardel.Position);
    }

    /// <summary>A chance of 0 never heals; a sure one heals the weakest ally after the blow.</summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void KardelsNormalAttackMayHealHisWeakestAlly(float chance, bool heals)
    {
        using var battle = Battle(HeroID.KARDEL, Quality.ELITE, HeroID.RAIDEN);
        var (kardel, ally) = (battle.TeamA[0], battle.TeamA[1]);
        var skill = kardel.Skill<SK_KardelTB_Passive_1>();
        (skill.rateHeal, skill.percentHealByAttack) = ([chance], [0.5f]);
        ally.hp = 10;
        Assert.NotEmpty(battle.FirstNormalAttackVictims(kardel));
        Assert.Equal(heals ? 10 + kardel.stats.attackTB * 0.5f : 10, ally.hp, 2);
    }

    /// <summary>Normal and ultimate blows heal him, their ticks and a blow his shield takes whole too; other blows and the killing one do not.</summary>
    [Theory]
    [InlineData("a normal blow", true)]
    [InlineData("an ultimate blow", true)]
    [InlineData("a passive blow", false)]
    [InlineData("a counter", false)]
    [InlineData("an ultimate's bleed tick", true)]
    [InlineData("a shielded blow", true)]
    [InlineData("a killing blow", false)]
    public void KardelHealsFromTheBlowsHeTakes(string how, bool heals)
    {
        using var battle = Battle(HeroID.KARDEL);
        var (kardel, foe) = (battle.TeamA[0], battle.TeamB[0]);
        kardel.hp = 100;
        float damage = 10;
        var blow = how switch
        {
            "an ultimate blow" => Blow(foe, kardel, damage, AttackTypeTB.ACTIVE_SKILL),
            "a passive blow" => Blow(foe, kardel, damage, AttackTypeTB.PASSIVE_SKILL),
            "a counter" => Blow(foe, kardel, damage, AttackTypeTB.COUNTER_ATTACK),
            "an ultimate's bleed tick" => Blow(foe, kardel, damage, AttackTypeTB.ACTIVE_SKILL) with { damageType = DamageTypeTB.BLEED },
            "a killing blow" => Blow(foe, kardel, 1000),
            _ => Blow(foe, kardel, damage),
        };
        if (how == "a shielded blow")
        {
            kardel.TakeEffectOverTime([new EffectOverTimeDataTB(kardel, EffectOverTimeType.SHIELD_ABSORB_DAMAGE, 2, 1000)]);
            damage = 0;
        }

        kardel.TakeDamage(blow);
        float heal = kardel.Skill<SK_KardelTB_Passive_2>().percentHealByAttack[0] * kardel.stats.attackTB;
        Assert.Equal(how == "a killing blow" ? 0 : 100 - damage + (heals ? heal : 0), kardel.hp, 2);
    }

    /// <summary>A sure stun lands on the weakest front-liner with one blow; the turn ends once, back in his slot.</summary>
    [Fact]
    public void BensUltimateStunsTheWeakestFrontLiner()
    {
        using var battle = Battle(HeroID.BEN);
        var ben = (HeroBenTB)battle.TeamA[0];
        ben.Skill<SK_BenTB_Active>().rateStun[0] = 1;
        battle.TeamB[0].hp = 1_000;
        var probe = new UltimateProbe(battle, ben).Play();
        Assert.Equal(1, Assert.Single(probe.Hits).victim!.slotIndex);
        Assert.Equal([false, true, false, false, false], battle.TeamB.Select(foe => foe.ccController.isStun));
        Assert.Equal(1, ben.turnsEnded);
        Assert.Equal(ben.objSlot.Position, ben.Position);
    }

    /// <summary>From rare on each normal attack raises his crit rate for its rounds, once however often he attacks.</summary>
    [Theory]
    [InlineData(Quality.UNCOMMON, false)]
    [InlineData(Quality.RARE, true)]
    public void BensNormalAttackSharpensHisCrits(Quality quality, bool sharpened)
    {
        using var battle = Battle(HeroID.BEN, quality);
        var ben = battle.TeamA[0];
        float before = ben.stats.critRateTB;
        Assert.NotEmpty(battle.FirstNormalAttackVictims(ben));
        var skill = ben.Skill<SK_BenTB_Passive_1>();
        Assert.Equal(before + (sharpened ? skill.buffCritRate[0] : 0), ben.stats.critRateTB, 4);
    }

    /// <summary>Each crit of his own heals him, a killing one too; his plain hits and others' crits do not.</summary>
    [Theory]
    [InlineData("his crit", true)]
    [InlineData("his killing crit", true)]
    [InlineData("his plain hit", false)]
    [InlineData("an ally's crit", false)]
    public void BenHealsOnHisCrits(string how, bool heals)
    {
        using var battle = Battle(HeroID.BEN, Quality.ELITE, HeroID.RAIDEN);
        var (ben, ally, foe) = (battle.TeamA[0], battle.TeamA[1], battle.TeamB[0]);
        ben.hp = 10;
        var hit = new ProcessedAttackDataTB(how == "an ally's crit" ? ally : ben, foe, AttackTypeTB.NORMAL_ATTACK,
            DamageTypeTB.ATTACK_BASED, how == "his killing crit" ? 1_000_000 : 1, how != "his plain hit", false);
        foe.TakeDamage(hit);
        float heal = ben.Skill<SK_BenTB_Passive_2>().percentAttackHeal[0] * ben.stats.attackTB;
        Assert.Equal(10 + (heals ? heal : 0), ben.hp, 2);
    }
}
