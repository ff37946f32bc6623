using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>
/// Annie, whose ring strikes random enemies and heals and fills her allies, whose blows break every enemy's armour and who stuns them
/// all once when brought low; Kain, who shoots the weakest enemies bleeding and whose normal shots sap attack.
/// </summary>
public sealed class AnnieKainTests
{
    private static readonly HeroID[] fourFoes = [HeroID.RAIDEN, HeroID.SOSUKE, HeroID.MIZAKI, HeroID.ALLERIA];

    [Theory]
    [InlineData(HeroID.ANNIE)]
    [InlineData(HeroID.KAIN)]
    public void EachSkillSaysWhatItDoesWithEveryNumberInPlace(HeroID hero) => AssertDescribed(hero);

    /// <param name="health">The enemies' hit points, slot by slot; 0 is dead.</param>
    /// <param name="targets">How many the ultimate shoots.</param>
    /// <param name="expected">The slots struck, in the order the rule gives them.</param>
    [Theory]
    [InlineData(new[] { 900f, 300f, 500f, 400f }, 1, new[] { 1 })]
    [InlineData(new[] { 900f, 300f, 500f, 300f }, 2, new[] { 1, 3 })]
    [InlineData(new[] { 0f, 300f, 0f, 800f }, 4, new[] { 1, 3 })]
    [InlineData(new[] { 0f, 0f, 0f, 0f }, 1, new int[0])]
    public void KainShootsTheEnemiesWithTheLeastHealth(float[] health, int targets, int[] expected)
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.KAIN], fourFoes);
        var kain = battle.TeamA[0];
        kain.Skill<SK_KainTB_Active>().targets = targets;
        // The Raiden in front has the most health in all: by share of it, he would be the weakest.
        foreach (var (foe, hp) in battle.TeamB.Zip(health)) foe.hp = hp;
        Assert.Equal(expected, kain.GetActiveSkillTargets()!.Select(unit => unit.slotIndex));
    }

    /// <summary>Kain's shot lands a quarter of a second after the release; his turn ends a second after it, with or without a target.</summary>
    [Theory]
    [InlineData(true, 0.25, 1.0)]
    [InlineData(false, null, 1.0)]
    public void KainsUltimateLandsAndEndsTheTurnOnTime(bool enemiesAlive, double? firstHit, double end) =>
        AssertUltimateTimes(HeroID.KAIN, enemiesAlive, firstHit, end);

    /// <summary>The weakest enemy that Kain's ultimate strikes bleeds, and the others do not.</summary>
    [Fact]
    public void KainsUltimateLeavesItsTargetBleeding()
    {
        using var battle = Fight(Quality.UNCOMMON, [HeroID.KAIN], fourFoes);
        battle.TeamB[2].hp = 50_000;
        battle.TeamB[2].hp = battle.TeamB.Min(foe => foe.hp) - 1;
        battle.PlayUltimate(battle.TeamA[0]);
        Assert.Equal([false, false, true, false], battle.TeamB.Select(foe => foe.damageOverTimeController.IsBleeding));
    }

    /// <summary>Kain's normal shots from elite on sap attack, stacking up to their duration of three rounds; below elite, not at all.</summary>
    [Theory]
    [InlineData(Quality.ELITE, 1, 1)]
    [InlineData(Quality.ELITE, 4, 3)]
    [InlineData(Quality.RARE, 2, 0)]
    public void KainsNormalShotsSapAttackUpToTheirDuration(Quality quality, int shots, int stacks)
    {
        using var battle = Fight(quality, [HeroID.KAIN], HeroID.RAIDEN);
        var (kain, foe) = (battle.TeamA[0], battle.TeamB[0]);
        foreach (int _ in Enumerable.Range(0, shots)) foe.TakeDebuffs(kain.GetNormalAttackData().listStatsAdjustmentData);
        Assert.Equal(stacks, foe.debuffController.GetStacks(StatsModifierType.ATTACK_PERCENT_TB));
    }

    /// <param name="health">Her team's hit points, slot by slot, Annie first; 0 is dead.</param>
    /// <param name="energy">Her team's energy, slot by slot.</param>
    /// <param name="healed">The slots healed, the least health first, ties in team order.</param>
    /// <param name="filled">The slot given energy: the emptiest ally, never Annie.</param>
    [Theory]
    [InlineData(new[] { 500f, 900f, 300f }, new[] { 0, 40, 10 }, 2, new[] { 2, 0 }, new[] { 2 })]
    [InlineData(new[] { 900f, 400f, 400f }, new[] { 0, 20, 20 }, 2, new[] { 1, 2 }, new[] { 1 })]
    [InlineData(new[] { 900f, 0f, 400f }, new[] { 0, 0, 50 }, 5, new[] { 2, 0 }, new[] { 2 })]
    [InlineData(new[] { 900f, 0f, 0f }, new[] { 0, 0, 0 }, 2, new[] { 0 }, new int[0])]
    public void AnnieHealsTheWeakestAndFillsTheEmptiestAlly(float[] health, int[] energy, int heals, int[] healed, int[] filled)
    {
        using var battle = Fight(Quality.LEGENDARY, [HeroID.ANNIE, HeroID.RAIDEN, HeroID.SOSUKE], fourFoes);
        var annie = (HeroAnnieTB)battle.TeamA[0];
        annie.Skill<SK_AnnieTB_Active>().numberAllyGetHeal = heals;
        foreach (var (ally, hp, bar) in battle.TeamA.Zip(health, energy))
        {
            ally.hp = hp;
            ally.ReceiveEnergy(bar);
        }

        Assert.Equal(healed, annie.GetHealTargets().Select(unit => unit.slotIndex));
        Assert.Equal(filled, annie.GetRestoreEneryTargets().Select(unit => unit.slotIndex));
    }

    /// <summary>Annie's passive 3 at a sure stun: once a battle, on a hit that leaves her alive at or under the threshold.</summary>
    [Theory]
    [InlineData("exactly the threshold", Quality.LEGENDARY, true)]
    [InlineData("just above it", Quality.LEGENDARY, false)]
    [InlineData("a killing blow", Quality.LEGENDARY, false)]
    [InlineData("twice", Quality.LEGENDARY, false)]
    [InlineData("exactly the threshold", Quality.ELITE, false)]
    public void AnnieStunsEveryEnemyOnceWhenBroughtLow(string how, Quality quality, bool stunned)
    {
        using var battle = Fight(quality, [HeroID.ANNIE], HeroID.SOSUKE, HeroID.MIZAKI);
        var (annie, foe) = (battle.TeamA[0], battle.TeamB[0]);
        var skill = annie.Skill<SK_AnnieTB_Passive_3>();
        skill.rateStun = [1];
        float threshold = annie.stats.maxHpTB * skill.percentHpTrigger[0];
        switch (how)
        {
            case "twice":
                annie.hp = threshold;
                annie.TakeDamage(Blow(foe, annie, 0));
                foreach (var enemy in battle.TeamB) enemy.ccController.Reset();
                annie.TakeDamage(Blow(foe, annie, 1));
                break;
            default:
                annie.BringLow(foe, threshold, how);
                break;
        }

        Assert.All(battle.TeamB, enemy => Assert.Equal(stunned, enemy.ccController.isStun));
    }
}
