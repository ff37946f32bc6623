/*
 * Checks timed strikes, traps and daggers by recording hits while a lone hero fights dummies
 * placed at known points. Start opens a quiet battle with one hero; Tough makes a dummy outlast
 * the test, while Kill fells one in the hero's name. RecordHits must be called before the blows it
 * is to catch, and the tests then filter its list by damage type and victim. Expected damage is
 * worked out from the live skill data that Skill finds and from the hero's stats.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle.Heroes;

/// <summary>Karen's harpoon and traps, Gil's strikes and Noir's daggers.</summary>
public sealed class StrikeAndTrapTests
{
    /// <summary>
    /// Neighbouring floats near 1e12 lie 65536 apart, so subtracting a hit of less than about half
    /// that leaves hp as it was. Judge damage to such a dummy by the recorded hits, not by its
    /// health.
    /// </summary>
    private const float TOUGH = 1e12f;

    [Theory]
    [InlineData(1, new[] { true, false, false })]
    [InlineData(141, new[] { true, true, true })]
    public void TheHarpoonStunsItsFirstVictimEveryCastAndAllOfThemAtTheTop(int level, bool[] stunned)
    {
        using var battle = Start(HeroID.KAREN, level);
        var karen = battle.Hero;
        float x = karen.Position.X;
        // The three stand at the hero's X, at heights 0.5, 1.7 and 2.9, so one straight throw
        // passes through them in list order.
        var line = Enumerable.Range(0, 3).Select(i => Tough(battle.Dummy(x, 0.5f + i * 1.2f))).ToList();
        for (int cast = 0; cast < 2; cast++)
        {
            // A new list for each cast keeps the first cast's hits from satisfying the second
            // wait.
            var hits = battle.RecordHits();
            battle.Cast(karen, x, 5);
            battle.Game.WaitUntil(() => line.TrueForAll(dummy => hits.Exists(hit => hit.victim == dummy
                && hit.type == DamageType.ACTIVE_SKILL)), seconds: 3);

            Assert.Equal(stunned, line.Select(dummy => dummy.ccController.IsStun));
            battle.Wait(1);
            // Without this, a stun left from the first cast could pass for one given by the
            // second.
            line.ForEach(dummy => dummy.ccController.RemoveAllEffects());
        }

        Assert.Single(Skill<AS_KarenUltimate>(battle).GetCrowdControlData(karen.levelActiveSkill, karen)!);
    }

    [Fact]
    public void HerTrapsAreCappedArmAfterThreeSecondsAndGoOffOnce()
    {
        using var battle = Start(HeroID.KAREN, level: 41);
        var karen = (HeroKaren)battle.Hero;
        var trapSkill = Skill<PS_KarenTrap>(battle);
        // Three kills at X -2, 0 and 2 leave two traps, which shows the cap.
        for (int i = 0; i < 3; i++) Kill(battle, battle.Dummy(-2 + i * 2, 2));
        Assert.Equal(2, karen.quantityTrapCurrent);

        // Stands 0.1 from the spot of the first kill, and so on its trap.
        var onTrap = battle.Dummy(-2.1f, 2);
        var hits = battle.RecordHits();
        // The waits end 0.1 s before and 0.1 s after the moment the trap is due to go off.
        battle.Wait(KarenTrap.APPEAR_SECONDS + KarenTrap.TIME_ACTIVE_TRAP - 0.1);
        Assert.DoesNotContain(hits, hit => hit.type == DamageType.PASSIVE_SKILL);

        battle.Wait(0.2);
        var blast = Assert.Single(hits, hit => hit.type == DamageType.PASSIVE_SKILL);
        Assert.Equal(onTrap, blast.victim);
        Assert.Equal(trapSkill.multiDamage * karen.stats.attack, blast.damage, 0.01);

        // Long enough for the unvisited trap to run out too. The count is then back to 0, and the
        // next kill shows that a new trap can be laid.
        battle.Wait(KarenTrap.TIME_AUTO_EXPLOSION + 1.5);
        Assert.Single(hits, hit => hit.type == DamageType.PASSIVE_SKILL && hit.victim == onTrap);
        Assert.Equal(0, karen.quantityTrapCurrent);
        Kill(battle, battle.Dummy(0, 3));
        Assert.Equal(1, karen.quantityTrapCurrent);
    }

    /// <summary>
    /// Dummies stand 0.5 apart in height and alternate 0.2 to either side of Gil, so a lower index
    /// means nearer to him. With six in the row, indices 4 and 5 must stay unhurt.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 1, 2 })]
    [InlineData(6, new[] { 0, 1, 2, 3 })]
    public void AStrikeHitsTheEnemiesNearestGilAroundHisTarget(int enemies, int[] struck)
    {
        using var battle = Start(HeroID.GIL, level: 1);
        float x = battle.Hero.Position.X;
        var row = Enumerable.Range(0, enemies).Select(i => Tough(battle.Dummy(x + (i % 2 == 0 ? 0.2f : -0.2f), 1 + i * 0.5f)))
            .ToList();
        battle.Wait(1);
        var hits = battle.RecordHits();
        battle.Cast(battle.Hero);
        battle.Wait(1.5);
        // An ability hit on anything outside the row would give -1 here and fail the comparison.
        var victims = hits.FindAll(hit => hit.type == DamageType.ACTIVE_SKILL).Select(hit => row.IndexOf((BaseEnemy)hit.victim));

        Assert.Equal(struck, victims.Distinct().Order());
    }

    /// <summary>A stun, after which he has no one left to strike, does not end the frenzy: only its time does.</summary>
    [Theory]
    [InlineData(1, 3, false)]
    [InlineData(141, 4, false)]
    [InlineData(1, 3, true)]
    public void TheFrenzyHastensGilForItsTimeOnly(int level, float seconds, bool isStunned)
    {
        using var battle = Start(HeroID.GIL, level);
        var gil = battle.Hero;
        var dummy = Tough(battle.Dummy(gil.Position.X, 1));
        battle.Wait(1);
        float calm = gil.stats.attackPerSecond;
        battle.Cast(gil);
        battle.Wait(0.5);
        if (isStunned)
        {
            // The stun is over about 1 s after the cast, well inside the frenzy. The turret deals
            // the killing blow, so the target is lost without a kill by Gil.
            gil.ccController.TakeCC(new CrowdControlData(battle.Turret, CrowdControlType.STUN, duration: 0.5f));
            dummy.hp = 1;
            dummy.TakeAttack(battle.Turret, 10);
        }

        // With the 0.5 s already waited, this reaches 0.2 s before the end of the frenzy, and the
        // next wait goes 0.2 s past it: 2.8 s and 3.2 s for a frenzy of 3 s.
        battle.Wait(seconds - 0.7);
        float frenzied = gil.stats.attackPerSecond;
        Assert.True(gil.isPlayingSkill);
        battle.Wait(0.4);

        Assert.Equal(calm * 1.5f, frenzied, 0.01);
        Assert.Equal(calm, gil.stats.attackPerSecond, 0.01);
        Assert.False(gil.isPlayingSkill);
    }

    [Theory]
    [InlineData(1, 4, 1)]
    [InlineData(141, 6, 1.25f)]
    public void NoirsWavesOfDaggersBleedFromTheSecondLevelAndHurtTheBleedingMore(int level, int waves, float bleedingBonus)
    {
        using var battle = Start(HeroID.NOIR, level);
        var noir = battle.Hero;
        var dummy = Tough(battle.Dummy(noir.Position.X, 3));
        var hits = battle.RecordHits();
        battle.Cast(noir, noir.Position.X, 5);
        battle.Wait(3);
        var daggers = hits.FindAll(hit => hit.victim == dummy && hit.type == DamageType.ACTIVE_SKILL);

        Assert.Equal(waves, daggers.Count);
        // At level 141 the bonus is expected on the first dagger as well as on the later ones.
        Assert.All(daggers, dagger => Assert.Equal(
            Skill<SK_Noir_Active>(battle).damageMultiply * noir.stats.DamagePerSecond * bleedingBonus, dagger.damage, 0.01));
    }

    /// <summary>
    /// Goes through TakeAttack with the hero as attacker, so the death counts as the hero's kill,
    /// which the trap test relies on.
    /// </summary>
    private static void Kill(BattleDriver battle, BaseEnemy enemy)
    {
        enemy.hp = 1;
        enemy.TakeAttack(battle.Hero, 10);
    }

    private static BaseEnemy Tough(BaseEnemy dummy)
    {
        dummy.hp = TOUGH;
        return dummy;
    }

    /// <summary>
    /// Single throws when the hero has no skill of this type or more than one, so a wrong type
    /// fails at once.
    /// </summary>
    private static T Skill<T>(BattleDriver battle) => battle.Hero.unitData!.skills.OfType<T>().Single();

    private static BattleDriver Start(HeroID id, int level) =>
        BattleDriver.Start(BattleOptions.Quiet with { Heroes = [id], Level = level });
}
