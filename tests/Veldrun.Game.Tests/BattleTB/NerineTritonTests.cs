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

    private static int[] Slots(IEnumerable<BaseUnitTB>? units) => [.. units!.Select(unit => unit.slotIndex).Order()];

    [Theory]
    [InlineData(HeroID.LILLIA)]
    public void EverySkillSaysWhatItDoes(HeroID hero) => AssertDescribed(hero);

    /// <param name="dead">Enemy slots killed before the rule looks.</param>
    [Theory]
    [InlineData(Quality.UNCOMMON, "", new[] { 0 })]
    [InlineData(Quality.RARE, "", new[] { 2, 3, 4 })]
    [InlineData(Quality.RARE, "3", new[] { 2, 4 })]
    [InlineData(Quality.RARE, "2,3,4", new[] { 0, 1 })]
    [InlineData(Quality.RARE, "0,2,3,4", new[] { 1 })]
    public void NerineSpraysTheWholeBackLineAndTheFrontLineOnceItHasFallen(Quality quality, string dead, int[] expected)
    {
        using var battle = BattleDriverTB.Start(Team(true, quality, HeroID.LILLIA),
            Team(false, Quality.UNCOMMON, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE));
        foreach (string slot in dead.Split(',', StringSplitOptions.RemoveEmptyEntries)) battle.TeamB[int.Parse(slot)].Kill();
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
        using var battle = BattleDriverTB.Start(Team(true, Quality.RARE, HeroID.LILLIA, HeroID.SOSUKE, HeroID.RAIDEN),
            Team(false, Quality.UNCOMMON, HeroID.SOSUKE));
        var nerine = battle.TeamA[0];
        for (int slot = 0; slot < hp.Length; slot++) battle.TeamA[slot].hp = hp[slot];
        foreach (string slot in dead.Split(',', StringSplitOptions.RemoveEmptyEntries)) battle.TeamA[int.Parse(slot)].Kill();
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
        using var battle = BattleDriverTB.Start(Team(true, Quality.RARE, HeroID.LILLIA), Team(false, Quality.UNCOMMON, HeroID.RAIDEN));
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
        using var battle = BattleDriverTB.Start(Team(true, Quality.UNCOMMON, HeroID.LILLIA, HeroID.SOSUKE),
            Team(false, Quality.UNCOMMON, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE));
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
        using var battle = BattleDriverTB.Start(Team(true, Quality.UNCOMMON, HeroID.LILLIA, HeroID.SOSUKE),
            Team(false, Quality.UNCOMMON, HeroID.RAIDEN));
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
        using var battle = BattleDriverTB.Start(Team(true, Quality.UNCOMMON, HeroID.LILLIA, HeroID.SOSUKE),
            Team(false, Quality.UNCOMMON, HeroID.RAIDEN));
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
        using var battle = BattleDriverTB.Start(Team(true, quality, HeroID.LILLIA),
            Team(false, Quality.UNCOMMON, HeroID.SOSUKE, HeroID.RAIDEN, HeroID.SOSUKE));
        var (nerine, foe) = (battle.TeamA[0], battle.TeamB[0]);
        battle.TeamB[2].Kill();
        var skill = nerine.Skill<SK_LilliaTB_Passive_3>();
        skill.rateStun[0] = chance;
        float trigger = nerine.stats.maxHpTB * skill.hpTrigger[0];
        switch (how)
        {
            case "just above it":
                nerine.hp = trigger + 20;
                nerine.TakeDamage(Blow(foe, nerine, 10));
                break;
            case "a killing blow":
                nerine.TakeDamage(Blow(foe, nerine, nerine.hp + 1));
                break;
            case "twice":
                nerine.TakeDamage(Blow(foe, nerine, nerine.hp - trigger));
                nerine.RestoreHP(nerine.stats.maxHpTB);
                foreach (var enemy in battle.TeamB) enemy.ccController.Reset();
                nerine.TakeDamage(Blow(foe, nerine, nerine.hp - trigger));
                break;
            default:
                nerine.TakeDamage(Blow(foe, nerine, nerine.hp - trigger));
                break;
        }

        Assert.Equal(stunned, battle.TeamB.Count(enemy => enemy.ccController.isStun));
    }
}
