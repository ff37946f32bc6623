using static Veldrun.Game.Tests.BattleTB.HeroesTBPlay;

namespace Veldrun.Game.Tests.BattleTB;

/// <summary>Carmine: poisoned arrows on the enemy back line, normal arrows at the weakest enemy, and a heal and poison for each kill.</summary>
public sealed class RougeTests
{
    private static readonly HeroID[] fourFoes = [HeroID.RAIDEN, HeroID.SOSUKE, HeroID.SOSUKE, HeroID.RAIDEN];

    /// <summary>
    /// Hand-worked: four foes in slots 0-3 with these hit points, the dead ones at 0. Her ultimate takes the living back line (slots
    /// 2-5) and only then anyone; her normal arrow with passive 2 the fewest hit points in either line, without it the front line's
    /// weakest by share of health.
    /// </summary>
    [Theory]
    [InlineData("ultimate", Quality.UNCOMMON, new[] { 500f, 400, 300, 200 }, new[] { 2, 3 })]
    [InlineData("ultimate", Quality.UNCOMMON, new[] { 500f, 400, 0, 200 }, new[] { 3 })]
    [InlineData("ultimate", Quality.UNCOMMON, new[] { 500f, 400, 0, 0 }, new[] { 0, 1 })]
    [InlineData("normal", Quality.ELITE, new[] { 500f, 400, 300, 200 }, new[] { 3 })]
    [InlineData("normal", Quality.ELITE, new[] { 100f, 400, 300, 100 }, new[] { 0 })]
    [InlineData("normal", Quality.ELITE, new[] { 500f, 400, 300, 0 }, new[] { 2 })]
    [InlineData("normal", Quality.RARE, new[] { 500f, 150, 300, 100 }, new[] { 1 })]
    public void HerTargetsFollowHerOwnRule(string rule, Quality quality, float[] hps, int[] expected)
    {
        using var battle = Fight(quality, [HeroID.ROUGE], fourFoes);
        var rouge = battle.TeamA[0];
        foreach (var (foe, hp) in battle.TeamB.Zip(hps)) foe.hp = hp;
        var targets = rule == "ultimate" ? rouge.GetActiveSkillTargets()! : battle.FirstNormalAttackVictims(rouge);
        Assert.Equal(expected.Select(slot => battle.TeamB[slot]).ToHashSet(), targets.ToHashSet());
        Assert.Equal(expected.Length, targets.Count);
    }

    /// <summary>Her arrows land 0.35 s after the release; half a second after it she walks back to her slot, and only then her turn ends.</summary>
    [Theory]
    [InlineData(true, 0.35, 0.65)]
    [InlineData(false, null, 0.65)]
    public void HerArrowsLandAfterTheirFallAndHerTurnEndsOnceSheIsBackInHerSlot(bool enemiesAlive, double? firstHit, double end) =>
        AssertUltimateTimes(HeroID.ROUGE, enemiesAlive, firstHit, end);

    [Fact]
    public void HerArrowsPoisonEachTargetAndHerPassiveTwoSetsTheStrengthOfHerNormalArrows()
    {
        using var battle = Fight(Quality.ELITE, [HeroID.ROUGE], fourFoes);
        var rouge = battle.TeamA[0];
        Assert.Equal(rouge.Skill<SK_RougeTB_Passive_2>().damageMultiply[0], rouge.GetNormalAttackData().damageMultiply, 4);

        var probe = new UltimateProbe(battle, rouge).Play();
        Assert.Equal(2, probe.Hits.Count);
        Assert.All(probe.Hits, hit => Assert.True(hit.victim!.damageOverTimeController.IsPoisoning));
        Assert.All(probe.Hits, hit => Assert.True(hit.victim!.isBackline));
        Assert.Equal(rouge.objSlot.Position, rouge.Position);
    }

    /// <summary>
    /// A kill of hers, by a hit or by her poison's tick, heals her by her attack's share and poisons two of the enemies still
    /// standing; an ally's kill, or one before her passive 3 opens, does nothing of the kind.
    /// </summary>
    [Theory]
    [InlineData("her hit", Quality.LEGENDARY, true, 2)]
    [InlineData("her poison", Quality.LEGENDARY, true, 2)]
    [InlineData("an ally's hit", Quality.LEGENDARY, false, 0)]
    [InlineData("her hit", Quality.ELITE, false, 0)]
    public void HerKillsHealHerAndPoisonTwoOfTheEnemiesLeft(string how, Quality quality, bool healed, int poisoned)
    {
        using var battle = Fight(quality, [HeroID.ROUGE, HeroID.SOSUKE], fourFoes);
        var (rouge, ally, victim) = (battle.TeamA[0], battle.TeamA[1], battle.TeamB[0]);
        rouge.hp = 10;
        switch (how)
        {
            case "her hit":
                victim.TakeDamage(Blow(rouge, victim, victim.hp + 1));
                break;
            case "an ally's hit":
                victim.TakeDamage(Blow(ally, victim, victim.hp + 1));
                break;
            case "her poison":
                victim.TakeDOTs([new(rouge, AttackTypeTB.ACTIVE_SKILL, DamageOverTimeType.POISON, 2, 1000)]);
                victim.OnEndRound();
                break;
        }

        Assert.True(victim.isDead);
        float heal = healed ? rouge.Skill<SK_RougeTB_Passive_3>().multiplyHpHeal[0] * rouge.stats.attackTB : 0;
        Assert.Equal(MathF.Min(10 + heal, rouge.stats.maxHpTB), rouge.hp, 1);
        Assert.Equal(poisoned, battle.TeamB.Count(foe => !foe.isDead && foe.damageOverTimeController.IsPoisoning));
    }

    [Fact]
    public void EverySkillSaysWhatItDoes() => AssertDescribed(HeroID.ROUGE);
}
