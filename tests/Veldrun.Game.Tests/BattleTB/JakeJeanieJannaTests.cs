/*
 * Checks the target choice, normal-attack records, passives and ultimates of three heroes in small
 * battles set up for one case each. A test starts its own battle, with the hero under test in
 * TeamA and the foes in TeamB, and disposes of it when it ends. It then forces the state its rule
 * depends on, by writing hit points or skill values or by giving buffs, so that chance and tuning
 * do not decide the result. Some tests question the unit directly, while others let the battle's
 * clock run and read the state afterwards. Listeners are registered before the action they
 * observe, since they only hear what happens later.
 */
using Veldrun.Tools.Battle;
using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Jake, who freezes the fastest and hardens his team when low; Jeanie, who strikes the weakest and lifts her back line; Janna and her burns.</summary>
public sealed class JakeJeanieJannaTests
{
    [Theory]
    [InlineData(new[] { 0f, 50, 10 }, 1)]
    [InlineData(new[] { 30f, 30, 10 }, 0)]
    [InlineData(new[] { 0f, 30, 30 }, 1)]
    public void JakeAimsAtTheFastestEnemyAndATieGoesToTheEarlierInItsTeam(float[] extraSpeed, int expected)
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.JAKE], HeroID.SOSUKE, HeroID.SOSUKE, HeroID.SOSUKE);
        // The three foes are the same hero at the same quality, so the added speed alone orders
        // them. With 30, 30 and 10, slots 0 and 1 tie at the top and slot 0 must be chosen; with
        // 0, 30 and 30 the tie is between slots 1 and 2, and slot 1 wins.
        foreach (var (foe, speed) in battle.TeamB.Zip(extraSpeed))
            foe.TakeBuffs([new(foe, new StatsModifier(StatsModifierType.SPEED_TB, speed), 3)]);
        // Comparing with a one-element list also proves that he aims at nobody else.
        Assert.Equal([battle.TeamB[expected]], battle.TeamA[0].GetActiveSkillTargets()!);
    }

    [Theory]
    [InlineData(new[] { 300f, 200, 250 }, 1)]
    [InlineData(new[] { 200f, 200, 200 }, 0)]
    public void JeanieStrikesOnlyTheEnemyWithTheFewestHitPoints(float[] hps, int expected)
    {
        // The middle foe is far weaker in all: with the fewest hit points it still holds the greatest share of its own.
        var foes = new TeamDataTB
        {
            isTeamA = false,
            slots = [.. new[] { 60, 1, 60 }.Select((level, slot) =>
                new SlotDataTB(slot, new BattleHeroData((int)HeroID.SOSUKE, 0, (int)Quality.UNCOMMON, level)))],
        };
        // The battle is started from explicit team data because the foes need different levels.
        using var battle = BattleDriverTB.Start(Team(true, Quality.UNCOMMON, HeroID.JEANIE), foes);
        foreach (var (foe, hp) in battle.TeamB.Zip(hps)) foe.hp = hp;
        // Keeps the first case meaningful: if the middle foe also had the smallest share of its
        // health, a rule that compared shares would pass too. The tie row expects slot 0 and skips
        // this check.
        if (expected == 1) Assert.True(battle.TeamB[1].hpPercent > battle.TeamB[0].hpPercent);
        Assert.Equal([battle.TeamB[expected]], battle.TeamA[0].GetActiveSkillTargets()!);
    }

    [Fact]
    public void JannasPhoenixesFindEachLivingEnemyOnceWhenThereAreMoreBirdsThanEnemies()
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.JANNA], HeroID.SOSUKE, HeroID.SOSUKE, HeroID.RAIDEN);
        // Killing the middle foe leaves two living targets, in slots 0 and 2, with a gap between
        // them.
        battle.TeamB[1].Kill();
        // Guards the premise: were the skill tuned down to two birds or fewer, the test would fail
        // here instead of passing without testing the surplus.
        Assert.True(battle.TeamA[0].Skill<SK_JannaTB_Active>().numberTargets[0] > 2);
        var targets = battle.TeamA[0].GetActiveSkillTargets()!;
        // The count has to be checked apart from the set below, which would hide a repeat: slots
        // 0, 2, 2 make the same set as 0, 2. The set in turn leaves the order of the targets free.
        Assert.Equal(2, targets.Count);
        Assert.Equal(new HashSet<BaseUnitTB> { battle.TeamB[0], battle.TeamB[2] }, targets.ToHashSet());
    }

    /// <summary>The normal record of each quality: Jake's passive 2 sets his multiplier, Janna's passive 1 adds a chance to burn.</summary>
    [Theory]
    [InlineData(HeroID.JAKE, Quality.RARE, 1f, 0)]
    [InlineData(HeroID.JAKE, Quality.ELITE, 1.2f, 0)]
    [InlineData(HeroID.JANNA, Quality.UNCOMMON, 1f, 0)]
    [InlineData(HeroID.JANNA, Quality.RARE, 0.7f, 1)]
    public void NormalAttacksFollowThePassivesThatTheQualityOpens(HeroID hero, Quality quality, float multiplier, int burns)
    {
        using var battle = Fight(quality, [hero], HeroID.SOSUKE, HeroID.SOSUKE, HeroID.SOSUKE);
        var record = battle.TeamA[0].GetNormalAttackData();
        Assert.Equal((AttackTypeTB.NORMAL_ATTACK, AttackCritType.Critable), (record.attackType, record.critType));
        Assert.Equal(multiplier, record.damageMultiply, 3);
        // A record without a burn may carry no list at all, so null counts as zero.
        Assert.Equal(burns, record.listDamageOverTimeData?.Count ?? 0);
        if (burns > 0)
        {
            var burn = record.listDamageOverTimeData![0];
            Assert.Equal((DamageOverTimeType.BURN, AttackTypeTB.PASSIVE_SKILL, 0.3f), (burn.dotType, burn.attackType, burn.chance));
        }
    }

    /// <summary>Jake's passive 3: at or under half health, once a battle, every living ally and Jake gain its armour.</summary>
    [Theory]
    [InlineData("exactly half", 1)]
    [InlineData("just above half", 0)]
    [InlineData("a killing blow", 0)]
    [InlineData("a burn's tick", 1)]
    [InlineData("twice", 0)]
    public void JakeHardensHisLivingTeamOnceWhenBroughtToHalfHealth(string how, int stacks)
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.JAKE, HeroID.SOSUKE, HeroID.RAIDEN], HeroID.SOSUKE);
        var (jake, ally, fallen, foe) = (battle.TeamA[0], battle.TeamA[1], battle.TeamA[2], battle.TeamB[0]);
        // He falls before Jake is hurt, so the final check can show that the dead gain no armour.
        fallen.Kill();
        float half = jake.stats.maxHpTB * 0.5f;
        switch (how)
        {
            case "a burn's tick":
                // One point above half, a tick of 5 is enough to cross the threshold, which shows
                // that damage over time triggers the passive as a direct blow does.
                jake.hp = half + 1;
                jake.TakeDamage(new ProcessedAttackDataTB(foe, jake, AttackTypeTB.ACTIVE_SKILL, DamageTypeTB.BURN, 5, false, false));
                break;
            case "twice":
                // The blow is sized to end one point under half: with 1000 maximum health and full
                // hit points it deals 501 and leaves 499.
                jake.TakeDamage(Blow(foe, jake, jake.hp - half + 1));
                jake.RestoreHP(jake.stats.maxHpTB);
                // Clearing both units' buffs removes the armour of the first dip, so a stack found
                // at the end could only come from the second. That is why this row expects 0
                // although the passive did fire once.
                jake.buffController.Reset();
                ally.buffController.Reset();
                jake.TakeDamage(Blow(foe, jake, jake.hp - half + 1));
                break;
            default:
                jake.BringLow(foe, half, how);
                break;
        }

        var armour = StatsModifierType.ARMOR_PERCENT_TB;
        Assert.Equal((stacks, stacks, 0), (jake.buffController.GetStacks(armour), ally.buffController.GetStacks(armour),
            fallen.buffController.GetStacks(armour)));
        Assert.Equal(0, foe.buffController.GetStacks(armour));
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 1)]
    public void JeaniesNormalAttackMayHealTheWeakestOfHerTeamHerselfIncluded(float chance, int healed)
    {
        using var battle = Fight(Quality.RARE, [HeroID.RAIDEN, HeroID.JEANIE], HeroID.SOSUKE);
        var (raiden, jeanie) = (battle.TeamA[0], (HeroJeanieTB)battle.TeamA[1]);
        // A chance of 0 or 1 takes the luck out of the heal, so one attack is enough to judge it.
        jeanie.Skill<SK_JeanieTB_Passive_1>().rateHeal[0] = chance;
        raiden.hp = raiden.stats.maxHpTB;
        // With Raiden at full health and Jeanie at 10 she is the weakest of her team, so the heal
        // must land on herself.
        jeanie.hp = 10;
        Assert.Same(jeanie, jeanie.GetHealTargets()[0]);
        // The factor healed is 0 or 1: without the heal she stays at 10, with it she gains her
        // attack times the skill's share.
        float expected = 10 + healed * jeanie.stats.attackTB * jeanie.Skill<SK_JeanieTB_Passive_1>().hpHealByAttack[0];

        // Her turn first, with an empty bar: a normal attack, and the heal as it is fired.
        jeanie.TakeBuffs([new(jeanie, new StatsModifier(StatsModifierType.SPEED_TB, 10000), 5)]);
        battle.Game.WaitUntil(() => battle.Mode.turnsEnded >= 1, 10);
        Assert.Equal(expected, jeanie.hp, 1);
    }

    /// <summary>Her back line, herself included, is lifted even with no enemy left; with nobody there, her front line.</summary>
    [Theory]
    [InlineData(new[] { HeroID.RAIDEN, HeroID.SOSUKE, HeroID.JEANIE, HeroID.SOSUKE }, true, new[] { 2, 3 })]
    [InlineData(new[] { HeroID.RAIDEN, HeroID.SOSUKE, HeroID.JEANIE, HeroID.SOSUKE }, false, new[] { 2, 3 })]
    [InlineData(new[] { HeroID.JEANIE, HeroID.RAIDEN }, true, new[] { 0, 1 })]
    public void JeaniesUltimateLiftsHerBackLineElseHerFrontLine(HeroID[] team, bool enemiesAlive, int[] lifted)
    {
        using var battle = Fight(Quality.UNCOMMON, team, HeroID.SOSUKE, HeroID.RAIDEN);
        if (!enemiesAlive)
        {
            foreach (var foe in battle.TeamB) foe.Kill();
        }

        // She stands in a different slot from row to row, so she is found by type.
        var jeanie = battle.TeamA.Single(unit => unit is HeroJeanieTB);
        var hits = new List<BaseUnitTB>();
        // The listener records every victim on either team, so the count at the end would also
        // expose a blow on her own side.
        battle.Mode.Listen<ProcessedAttackDataTB>(EventID.HeroTakeDamageTB, hit => hits.Add(hit.victim!));
        battle.PlayUltimate(jeanie);
        int[] stacks = [.. battle.TeamA.Select(unit => unit.buffController.GetStacks(StatsModifierType.ATTACK_PERCENT_TB))];
        // Turns the lifted slots into one expected stack count per unit: slots 2 and 3 in a team
        // of four give 0, 0, 1, 1. Units left out are thereby checked to have gained nothing.
        Assert.Equal([.. Enumerable.Range(0, team.Length).Select(slot => lifted.Contains(slot) ? 1 : 0)], stacks);
        Assert.Equal(enemiesAlive ? 1 : 0, hits.Count);
    }

    /// <summary>A phoenix stuns only a target already burning: the burn it brings itself does not count.</summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(AttackTypeTB.PASSIVE_SKILL, true)]
    [InlineData(AttackTypeTB.ACTIVE_SKILL, true)]
    public void JannasPhoenixStunsOnlyAnEnemyAlreadyBurning(AttackTypeTB? earlierBurn, bool stunned)
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.JANNA], HeroID.RAIDEN);
        var (janna, foe) = (battle.TeamA[0], battle.TeamB[0]);
        // With a certain stun, only the earlier burn can make the rows differ.
        janna.Skill<SK_JannaTB_Active>().rateStun = 1;
        // The pattern matches only when the row names an attack type; on null the foe enters the
        // ultimate without a burn.
        if (earlierBurn is { } type) foe.TakeDOTs([new(janna, type, DamageOverTimeType.BURN, 3, 0.1f)]);
        battle.PlayUltimate(janna);
        // Burning is expected in every row. In the null row it shows that the phoenix did land and
        // bring its burn, yet did not stun.
        Assert.Equal((stunned, true), (foe.ccController.isStun, foe.damageOverTimeController.IsBurning));
    }

    /// <summary>Seconds from the release to the first blow on an enemy and to the end of the turn, with and without enemies left.</summary>
    [Theory]
    [InlineData(HeroID.JAKE, true, 0.35, 0.35)]
    [InlineData(HeroID.JAKE, false, null, 0)]
    [InlineData(HeroID.JEANIE, true, 0.2, 0.5)]
    [InlineData(HeroID.JEANIE, false, null, 0.5)]
    [InlineData(HeroID.JANNA, true, 0.5, 0.5)]
    [InlineData(HeroID.JANNA, false, null, 0)]
    public void UltimatesLandAndEndTheTurnOnTime(HeroID hero, bool enemiesAlive, double? firstHit, double end) =>
        AssertUltimateTimes(hero, enemiesAlive, firstHit, end);

    [Theory]
    [InlineData(HeroID.JAKE)]
    [InlineData(HeroID.JEANIE)]
    [InlineData(HeroID.JANNA)]
    public void EverySkillSaysWhatItDoes(HeroID hero) => AssertDescribed(hero);

    [Fact]
    public void ASparOfJakeJeanieJannaAndLapisPlaysToItsEnd()
    {
        using var battle = BattleDriverTB.Start(Team(true, Quality.LEGENDARY, HeroID.JAKE, HeroID.LAPIS, HeroID.JEANIE, HeroID.JANNA),
            Team(false, Quality.LEGENDARY, HeroID.LAPIS, HeroID.JAKE, HeroID.JANNA, HeroID.JEANIE));
        // A set counts each id once, however many ultimates that caster releases.
        var casters = new HashSet<int>();
        battle.Mode.Listen<int>(EventID.HeroUseUltimateTB, id => casters.Add(id));
        battle.PlayToEnd();
        Assert.True(battle.Mode.isEndGame);
        // The win flag must agree with the field: team A has won exactly when one of its units
        // still lives.
        Assert.Equal(battle.Mode.isTeamAWin, battle.TeamA.Any(unit => !unit.isDead));
        Assert.True(casters.Count >= 4, $"only {casters.Count} heroes released an ultimate");
    }
}
