using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>
/// Maren, who snipes the back line, pierces armour when brought low and grows stronger with every enemy death; Gil, who blasts the
/// front line, stuns the back line with his normal shots and takes crit rate or health by his line.
/// </summary>
public sealed class KarenGilTests
{
    private static readonly HeroID[] fourFoes = [HeroID.RAIDEN, HeroID.SOSUKE, HeroID.SOSUKE, HeroID.RAIDEN];

    /// <summary>
    /// Hand-worked: four foes in slots 0-3, those listed as dead killed. Maren's ultimate takes one of the living back line, else one
    /// of anyone; Gil's the whole living front line, else two of anyone; Gil's normal shots with passive 2 two of the back line,
    /// else two of anyone. The candidates are the slots listed; the count says how many of them are taken.
    /// </summary>
    [Theory]
    [InlineData(HeroID.KAREN, "ultimate", new int[0], new[] { 2, 3 }, 1)]
    [InlineData(HeroID.KAREN, "ultimate", new[] { 2, 3 }, new[] { 0, 1 }, 1)]
    [InlineData(HeroID.GIL, "ultimate", new int[0], new[] { 0, 1 }, 2)]
    [InlineData(HeroID.GIL, "ultimate", new[] { 0 }, new[] { 1 }, 1)]
    [InlineData(HeroID.GIL, "ultimate", new[] { 0, 1, 2 }, new[] { 3 }, 1)]
    [InlineData(HeroID.GIL, "ultimate", new[] { 0, 1 }, new[] { 2, 3 }, 2)]
    [InlineData(HeroID.GIL, "normal", new int[0], new[] { 2, 3 }, 2)]
    [InlineData(HeroID.GIL, "normal", new[] { 2 }, new[] { 3 }, 1)]
    [InlineData(HeroID.GIL, "normal", new[] { 2, 3 }, new[] { 0, 1 }, 2)]
    public void TheirTargetsFollowTheirOwnRules(HeroID hero, string rule, int[] dead, int[] candidates, int count)
    {
        using var battle = Fight(Quality.ELITE, [hero], fourFoes);
        var unit = battle.TeamA[0];
        foreach (int slot in dead) battle.TeamB[slot].Kill();
        var targets = rule == "ultimate" ? unit.GetActiveSkillTargets()! : battle.FirstNormalAttackVictims(unit);
        Assert.Equal(count, targets.Count);
        Assert.Equal(count, targets.Distinct().Count());
        Assert.All(targets, target => Assert.Contains(target.slotIndex, candidates));
    }

    /// <summary>
    /// Maren's shot lands 0.3 s after the release and her impact sound ends the turn at half a second; without a target the turn ends
    /// at once. Gil's shots land at 0.25 s and his turn ends at half a second even with nobody to shoot.
    /// </summary>
    [Theory]
    [InlineData(HeroID.KAREN, true, 0.3, 0.5)]
    [InlineData(HeroID.KAREN, false, null, 0)]
    [InlineData(HeroID.GIL, true, 0.25, 0.5)]
    [InlineData(HeroID.GIL, false, null, 0.5)]
    public void UltimatesLandAndEndTheTurnOnTime(HeroID hero, bool enemiesAlive, double? firstHit, double end) =>
        AssertUltimateTimes(hero, enemiesAlive, firstHit, end);

    /// <summary>Each of Maren's ultimates that finds a target sharpens her accuracy once; one that finds nobody, not at all.</summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void MarensUltimateSharpensHerAccuracyOnlyWhenItShoots(bool enemiesAlive, int stacks)
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.KAREN], fourFoes);
        if (!enemiesAlive)
        {
            foreach (var foe in battle.TeamB) foe.Kill();
        }

        battle.PlayUltimate(battle.TeamA[0]);
        Assert.Equal(stacks, battle.TeamA[0].buffController.GetStacks(StatsModifierType.ACCURACY_TB));
    }

    /// <summary>Maren's passive 1: at or under 30 % of her health, once a battle until she is renewed, she pierces armour.</summary>
    [Theory]
    [InlineData("exactly the threshold", Quality.RARE, 1)]
    [InlineData("just above it", Quality.RARE, 0)]
    [InlineData("a killing blow", Quality.RARE, 0)]
    [InlineData("a poison's tick", Quality.RARE, 1)]
    [InlineData("twice", Quality.RARE, 0)]
    [InlineData("twice, renewed between", Quality.RARE, 1)]
    [InlineData("exactly the threshold", Quality.UNCOMMON, 0)]
    public void MarenPiercesArmourOnceWhenBroughtLow(string how, Quality quality, int stacks)
    {
        using var battle = Fight(quality, [HeroID.KAREN], HeroID.SOSUKE);
        var (karen, foe) = (battle.TeamA[0], battle.TeamB[0]);
        float threshold = karen.stats.maxHpTB * 0.3f;
        void DipBelow()
        {
            karen.hp = threshold + 10;
            karen.TakeDamage(Blow(foe, karen, 20));
        }

        switch (how)
        {
            case "a poison's tick":
                karen.hp = threshold + 1;
                karen.TakeDamage(new ProcessedAttackDataTB(foe, karen, AttackTypeTB.PASSIVE_SKILL, DamageTypeTB.POISON, 5, false, false));
                break;
            case "twice":
            case "twice, renewed between":
                DipBelow();
                karen.buffController.Reset();
                if (how == "twice, renewed between") karen.Active(karen.Position);
                DipBelow();
                break;
            default:
                karen.BringLow(foe, threshold, how);
                break;
        }

        Assert.Equal(stacks, karen.buffController.GetStacks(StatsModifierType.ARMOR_BREAK_TB));
    }

    /// <summary>Maren's passive 2: every enemy death, whoever killed it, raises her attack while she stands; an ally's death does not.</summary>
    [Theory]
    [InlineData("an enemy killed by her ally", Quality.ELITE, 1)]
    [InlineData("two enemies killed by an enemy", Quality.ELITE, 2)]
    [InlineData("her ally killed", Quality.ELITE, 0)]
    [InlineData("an enemy killed after she fell", Quality.ELITE, 0)]
    [InlineData("an enemy killed by her ally", Quality.RARE, 0)]
    public void EveryEnemyDeathRaisesMarensAttack(string how, Quality quality, int stacks)
    {
        using var battle = Fight(quality, [HeroID.KAREN, HeroID.SOSUKE], fourFoes);
        var (karen, ally) = (battle.TeamA[0], battle.TeamA[1]);
        void Fell(BaseUnitTB from, BaseUnitTB to) => to.TakeDamage(Blow(from, to, to.hp + 1));
        switch (how)
        {
            case "an enemy killed by her ally":
                Fell(ally, battle.TeamB[0]);
                break;
            case "two enemies killed by an enemy":
                Fell(battle.TeamB[0], battle.TeamB[1]);
                Fell(battle.TeamB[0], battle.TeamB[2]);
                break;
            case "her ally killed":
                Fell(battle.TeamB[0], ally);
                break;
            case "an enemy killed after she fell":
                Fell(battle.TeamB[0], karen);
                Fell(ally, battle.TeamB[1]);
                break;
        }

        Assert.Equal(stacks, karen.buffController.GetStacks(StatsModifierType.ATTACK_PERCENT_TB));
    }

    /// <summary>Gil's passive 1 by his slot: crit rate in the front line, maximum health in the back line, nothing before rare.</summary>
    [Theory]
    [InlineData(0, Quality.RARE, true, false)]
    [InlineData(1, Quality.RARE, true, false)]
    [InlineData(2, Quality.RARE, false, true)]
    [InlineData(5, Quality.RARE, false, true)]
    [InlineData(0, Quality.UNCOMMON, false, false)]
    [InlineData(3, Quality.UNCOMMON, false, false)]
    public void GilTakesCritRateInTheFrontLineAndHealthInTheBack(int slot, Quality quality, bool crit, bool health)
    {
        HeroID[] team = [.. Enumerable.Range(0, slot + 1).Select(i => i == slot ? HeroID.GIL : HeroID.SOSUKE)];
        using var battle = Fight(quality, team, HeroID.SOSUKE);
        var gil = battle.TeamA[slot];
        var skill = gil.Skill<SK_GilTB_Passive_1>();
        var (critRate, maxHp) = (gil.stats.critRateTB, gil.stats.maxHpTB);
        (skill.critIncrease[0], skill.hpIncrease[0]) = (0, 0);
        gil.ReloadStats();
        Assert.Equal(crit, critRate > gil.stats.critRateTB);
        Assert.Equal(health, maxHp > gil.stats.maxHpTB);
    }

    /// <summary>Gil's normal record: his passive 2's strength and its chance to stun from elite on, the plain record below.</summary>
    [Theory]
    [InlineData(Quality.RARE, 1f, 0)]
    [InlineData(Quality.ELITE, 0.8f, 1)]
    public void GilsNormalShotsFollowHisPassiveTwo(Quality quality, float multiplier, int stuns)
    {
        using var battle = Fight(quality, [HeroID.GIL], HeroID.SOSUKE);
        var record = battle.TeamA[0].GetNormalAttackData();
        Assert.Equal((AttackTypeTB.NORMAL_ATTACK, AttackCritType.Critable), (record.attackType, record.critType));
        Assert.Equal(multiplier, record.damageMultiply, 3);
        Assert.Equal(stuns, record.listCrowdControlData?.Count ?? 0);
        if (stuns > 0) Assert.Equal((CrowdControlType.STUN, 0.2f, 1), (record.listCrowdControlData![0].type, record.listCrowdControlData[0].chance, record.listCrowdControlData[0].duration));
    }

    /// <summary>Gil's ultimate may stun each front-line enemy it hits, and his armour comes only once his turn has ended.</summary>
    [Fact]
    public void GilsUltimateStunsTheFrontLineAndHardensHimAfterHisTurn()
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.GIL], fourFoes);
        var gil = battle.TeamA[0];
        gil.Skill<SK_GilTB_Active>().rateStun = 1;
        battle.GiveFirstUltimate(gil);
        battle.WaitForUltimate(gil);
        battle.Wait(0.45);
        Assert.Equal((true, 0), (gil.isActing, gil.buffController.GetStacks(StatsModifierType.ARMOR_PERCENT_TB)));
        battle.Game.WaitUntil(() => gil.turnsEnded > 0, 2);

        Assert.Equal(1, gil.buffController.GetStacks(StatsModifierType.ARMOR_PERCENT_TB));
        Assert.Equal([true, true, false, false], battle.TeamB.Select(foe => foe.ccController.isStun));
    }

    [Theory]
    [InlineData(HeroID.KAREN)]
    [InlineData(HeroID.GIL)]
    public void EverySkillSaysWhatItDoes(HeroID hero) => AssertDescribed(hero);
}
