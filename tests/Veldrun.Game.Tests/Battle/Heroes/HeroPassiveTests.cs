/*
 * Checks rules of single heroes' shots and passives by measuring damage as a share of the hero's
 * attack or of the hit that set it off. Some tests hand a hit straight to a victim, others wait
 * for the hero to shoot by itself. Chances are set to 1 and critical hits to 0 where chance would
 * blur the numbers. Levels such as 1, 41, 81 and 181 choose which passives are unlocked and how
 * strong they are.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle.Heroes;

/// <summary>The normal attacks and passives that have a rule of their own.</summary>
public sealed class HeroPassiveTests
{
    [Theory]
    [InlineData(HeroID.MIZAKI, DamageType.NORMAL_ATTACK, true, 0.4f)]
    [InlineData(HeroID.MIZAKI, DamageType.NORMAL_ATTACK, false, 0)]
    [InlineData(HeroID.ERISS, DamageType.NORMAL_ATTACK, false, 0.15f)]
    [InlineData(HeroID.ERISS, DamageType.BURN, false, 0.15f)]
    [InlineData(HeroID.ERISS, DamageType.ACTIVE_SKILL, false, 0)]
    public void ASplashReachesOnlyTheNeighboursAndNeverSplashesAgain(HeroID id, DamageType type, bool isCrit, float share)
    {
        using var battle = Start(id, level: 41);
        BaseEnemy victim = battle.Dummy(0, 2), neighbour = battle.Dummy(0.7f, 2), far = battle.Dummy(3, 2);
        victim.TakeDamage(new ProcessedAttackData(battle.Hero, victim, type, 1000, isCrit));

        // A splash of 0.4 gives the neighbour 400 and the enemy 3 away nothing. The victim stays
        // at exactly 1000, so neither its own splash nor one from the neighbour comes back to it.
        Assert.Equal([1000, MathF.Round(1000 * share), 0], new[] { victim, neighbour, far }.Select(battle.DamageTo));
    }

    [Theory]
    [InlineData(1, 2, 0.55f)]
    [InlineData(41, 3, 0.5f)]
    [InlineData(181, 5, 0.4f)]
    public void LightningChainsOnceEvenWhileThePassiveIsLocked(int level, int chained, float share)
    {
        using var battle = Start(HeroID.RAIDEN, level);
        battle.Hero.ClearTarget();
        // Six enemies besides the first, one more than the longest chain of 5, so the limit comes
        // from the skill and not from the size of the crowd.
        var crowd = Enumerable.Range(0, 7).Select(i => battle.Dummy(i * 0.2f, 2)).ToList();
        var hits = battle.RecordHits();
        crowd[0].TakeAttack(battle.Hero, 1);
        // Long enough for links that wrongly started chains of their own to show up in the count.
        battle.Wait(1);
        var links = hits.FindAll(hit => hit.type == DamageType.SPLASH);

        Assert.Equal(chained, links.Count);
        Assert.All(links, link => Assert.Equal(share, link.damage / battle.Hero.stats.attack, 0.001));
        Assert.DoesNotContain(links, link => link.victim == crowd[0]);
    }

    [Fact]
    public void TheShockTakesAShareOfHealthFromOrdinaryEnemiesOnly()
    {
        using var battle = Start(HeroID.RAIDEN, level: 81);
        BaseEnemy elite = battle.Dummy(0, 2, EnemyType.ELITE), ordinary = battle.Dummy(0.5f, 2);
        elite.TakeDamage(new ProcessedAttackData(battle.Hero, elite, DamageType.NORMAL_ATTACK, 1, isCrit: true));

        // The hit is worth only 1, so the 80,000 on the ordinary enemy can come only from its
        // health. The elite takes the hit itself and nothing more.
        Assert.Equal((1, 80_000), (battle.DamageTo(elite), battle.DamageTo(ordinary)));
    }

    /// <summary>
    /// The factor drops in steps of about a third, from 1.3 through 0.967 to 0.633, and is the same
    /// at half the range as at its end.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1.3f)]
    [InlineData(0.4f, 0.967f)]
    [InlineData(0.5f, 0.633f)]
    [InlineData(1, 0.633f)]
    public void APelletWeakensInBands(float shareOfRange, float factor) =>
        Assert.Equal(factor, BulletJakeNormal.Falloff(shareOfRange), 0.001);

    [Fact]
    public void JakesSixthShotIsTheStrongOne()
    {
        using var battle = Start(HeroID.JAKE, level: 41);
        battle.Hero.stats.critRate = 0;
        battle.Dummy(battle.Hero.Position.X, 2);
        var hits = battle.RecordHits();
        battle.Game.WaitUntil(() => hits.Count >= 7, seconds: 12);

        // Damage is divided by that of the first shot, so only the pattern counts. The seventh
        // shot is there to show that the count starts over after the strong one.
        Assert.Equal([1, 1, 1, 1, 1, 2.5f, 1], hits.Select(hit => MathF.Round(hit.damage / hits[0].damage, 2)));
    }

    [Theory]
    [InlineData(1, new[] { 1f })]
    [InlineData(41, new[] { 1, 0.35f, 0.35f })]
    public void LapissCrescentPiercesOnceItsPassiveIsUnlocked(int level, float[] shares)
    {
        using var battle = Start(HeroID.LAPIS, level);
        battle.Hero.stats.critRate = 0;
        // Three enemies in a column in front of her: a crescent that pierces deals its full damage
        // to the first and 0.35 to each one behind, and one that does not stops at the first.
        for (int i = 0; i < 3; i++) battle.Dummy(battle.Hero.Position.X + 0.2f, i);
        var hits = battle.RecordHits();
        // Time for one crescent only; a second would add entries to the list compared below.
        battle.Wait(1.2);

        Assert.Equal(shares, hits.Select(hit => MathF.Round(hit.damage / battle.Hero.stats.attack, 2)));
    }

    [Fact]
    public void LapisGrowsWithHerOwnKillsUpToHerLimit()
    {
        using var battle = Start(HeroID.LAPIS, level: 81);
        float attack = battle.Hero.stats.attack;
        // A kill by the turret comes first and must leave her attack as it was.
        battle.Spawn(0, 2).TakeAttack(battle.Turret, 1e9f);
        Assert.Equal(attack, battle.Hero.stats.attack);

        for (int i = 0; i < 20; i++) battle.Spawn(0, 2).TakeAttack(battle.Hero, 1e9f);
        // The attack is read after a reload, so the gain of 30 percent has to be part of what the
        // reload builds and not just a value that it would overwrite.
        battle.Hero.ReloadStats();
        Assert.Equal(1.3, battle.Hero.stats.attack / attack, 0.001);
    }

    [Theory]
    [InlineData(HeroID.ALLERIA, 0.8f)]
    [InlineData(HeroID.TRITON, 0.7f)]
    public void ALuckyAttackIsTwoVolleysOfThreeInPlaceOfTheOrdinaryOne(HeroID id, float share)
    {
        using var battle = Start(id, level: 81);
        if (id == HeroID.ALLERIA) Skill<SK_Alleria_Passive_1>(battle).rate = [1];
        else Skill<SK_Triton_Passive_2>(battle).rateMultishot = [1];
        battle.Hero.stats.critRate = 0;
        battle.Dummy(battle.Hero.Position.X + 0.2f, -1.5f);
        var hits = battle.RecordHits();
        battle.Game.WaitUntil(() => hits.Count > 0, seconds: 3);
        // This gathers the first volley of three and ends before the second. The later wait brings
        // the total to six, and an ordinary shot in between would show up as a share of 1 or a
        // seventh hit.
        battle.Wait(0.08);
        Assert.Equal(3, hits.Count);

        battle.Wait(0.3);
        Assert.Equal(Enumerable.Repeat(share, 6), hits.Select(hit => MathF.Round(hit.damage / battle.Hero.stats.attack, 2)));
    }

    [Theory]
    [InlineData(41, 1)]
    [InlineData(181, 0.7f)]
    public void AFireballHitsItsTargetNoHarderThanTheNeighboursAndSlowsOnlyAtItsHighestLevel(int level, float pace)
    {
        using var battle = Start(HeroID.JANNA, level);
        Skill<SK_Janna_Passive_1>(battle).rateFireBall = [1];
        battle.Hero.stats.critRate = 0;
        float x = battle.Hero.Position.X + 0.2f;
        BaseEnemy target = battle.Dummy(x, 0), neighbour = battle.Dummy(x + 1, 0.2f), far = battle.Dummy(x + 3, 1);
        var hits = battle.RecordHits();
        // Three hits are awaited because the target takes both the shot and the blast, 1 + 0.5,
        // and the neighbour only the blast of 0.5.
        battle.Game.WaitUntil(() => hits.Count >= 3, seconds: 3);
        float Share(BaseEnemy enemy) =>
            MathF.Round(hits.Where(hit => hit.victim == enemy).Sum(hit => hit.damage) / battle.Hero.stats.attack, 2);

        Assert.Equal([1.5f, 0.5f, 0], new[] { target, neighbour, far }.Select(Share));
        // The far dummy is out of the blast's reach and serves as the measure of normal speed.
        Assert.Equal(pace, neighbour.stats.moveSpeed / far.stats.moveSpeed, 0.001);
    }

    [Theory]
    [InlineData(HeroID.JUSTER)]
    [InlineData(HeroID.ISHII)]
    public void OnlyTheHerosOwnCriticalHitsWeakenAndThreeTimesAtMost(HeroID id)
    {
        using var battle = Start(id, level: 41);
        battle.Hero.ClearTarget();
        var victim = battle.Spawn(0, 2, level: 50);
        (victim.hp, victim.Enabled) = (1e6f, false);
        // Juster's passive lowers the victim's attack and Ishii's its defence, so the same steps
        // check both.
        float Stat() => id == HeroID.JUSTER ? victim.stats.attack : victim.stats.defense;
        void Hit(BaseUnit by, bool isCrit) => victim.TakeDamage(new(by, victim, DamageType.NORMAL_ATTACK, 1, isCrit));
        float whole = Stat();
        // Each of these two hits meets only half of the condition: the hero's without a critical,
        // then a critical that is not the hero's.
        Hit(battle.Hero, isCrit: false);
        Hit(battle.Turret, isCrit: true);
        Assert.Equal(whole, Stat());

        for (int i = 0; i < 5; i++) Hit(battle.Hero, isCrit: true);
        // Five hits count as three, and each takes a tenth of the original value: 1 - 3 * 0.1 =
        // 0.7. Steps multiplied together would leave 0.729 and fail.
        Assert.Equal(0.7, Stat() / whole, 0.001);
        battle.Wait(7);
        Assert.Equal(whole, Stat());
    }

    [Theory]
    [InlineData(1, DamageType.NORMAL_ATTACK, false)]
    [InlineData(41, DamageType.SPLASH, false)]
    [InlineData(41, DamageType.NORMAL_ATTACK, true)]
    public void JeaniesOwnShotsParalyseForAWhileOnceHerPassiveIsUnlocked(int level, DamageType type, bool paralyses)
    {
        using var battle = Start(HeroID.JEANIE, level);
        battle.Hero.ClearTarget();
        // The chance is certain even at level 1, so the missing paralysis there shows that the
        // passive is locked and not merely unlucky.
        Skill<SK_Jeanie_Passive_1>(battle).rate = [1];
        var victim = battle.Dummy(0, 2);
        victim.TakeAttack(new AttackData(battle.Hero, type, damageMultiply: 1));
        battle.Wait(1.4);
        Assert.Equal(paralyses, victim.ccController.IsParalyze);

        // Still paralysed at 1.4 seconds and free at 1.7, so the effect has to end between the
        // two.
        battle.Wait(0.3);
        Assert.False(victim.ccController.IsParalyze);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "ATTACK_SPEED 0.1")]
    [InlineData(2, "ATTACK_SPEED 0.2, CRIT_DAMAGE 0.5")]
    [InlineData(3, "ATTACK_SPEED 0.3, CRIT_DAMAGE 0.6, ATTACK_PERCENT 0.25")]
    public void TheStatPassiveGivesNothingBeforeItsFirstLevelAndEachBonusAboveZeroAfter(int level, string bonuses)
    {
        // Level n reads entry n - 1 of each array, and a zero entry yields no modifier. Level 2
        // gives 0.2 and 0.5 and leaves out the attack bonus, while level 0 gives an empty list.
        var passive = new PS_IncreaseStats { bonusFireRate = [0.1f, 0.2f, 0.3f], bonusCritDamage = [0, 0.5f, 0.6f], bonusAttack = [0, 0, 0.25f] };
        // The invariant format keeps the decimal point whatever the machine's culture, as the
        // expected strings need it.
        Assert.Equal(bonuses, string.Join(", ", passive.GetModifierWhenActive(level)
            .Select(modifier => FormattableString.Invariant($"{modifier.type} {modifier.value}"))));
    }

    /// <summary>
    /// Throws unless the hero has exactly one skill of this type, so a wrong pairing fails at once.
    /// </summary>
    private static T Skill<T>(BattleDriver battle) => battle.Hero.unitData!.skills.OfType<T>().Single();

    /// <summary>
    /// The hero keeps its target here, unlike in a helper that clears it, because several tests
    /// wait for its own shots. Tests that hand out hits and then let time pass clear it themselves.
    /// </summary>
    private static BattleDriver Start(HeroID id, int level) =>
        BattleDriver.Start(BattleOptions.Quiet with { Heroes = [id], Level = level });
}
