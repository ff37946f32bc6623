/*
 * Checks effects that change heroes for a time: Flint's rage with its piercing and burning shots,
 * Sophie's blessings, and the damage that burns and bleeds carry. The tests note a stat before the
 * cast, let battle time run and compare, often just before and just after the moment of change.
 * Start opens a battle with a level and a team whose first hero is battle.Hero. The upgrade test
 * instead runs two battles in one game, because what survives between them is what it examines.
 */
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Battle.Heroes;

/// <summary>Flint's rage and Sophie's blessings, and the status effects that heroes carry from one battle to the next.</summary>
public sealed class RageAndBlessingHeroTests
{
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5.2f, 5.5f)]
    [InlineData(0.4f, 0.5f)]
    public void FlintsRageLastsItsTimeRoundedUpToAHalfSecondAndASecondCastDoesNotLengthenIt(float duration, float lasts)
    {
        using var battle = Start(level: 1, HeroID.KARDEL);
        var flint = (HeroKardel)battle.Hero;
        ((SK_Kardel_Active)flint.unitData!.skills[0]).duration = [duration];
        float speed = flint.stats.attackPerSecond;
        battle.Cast(flint);
        Assert.True(flint.isRage && flint.stats.attackPerSecond > speed);
        // For a duration of 5.2 the rage should last 5.5 s: the second cast comes at 3.3 s, he
        // must still rage at 5.4 s and be calm at 5.6 s. A cast that renewed the rage would keep
        // it going past that.
        battle.Wait(lasts * 0.6);
        battle.Cast(flint);
        battle.Wait(lasts * 0.4 - 0.1);
        Assert.True(flint.isRage);
        battle.Wait(0.2);

        Assert.Equal((false, speed), (flint.isRage, flint.stats.attackPerSecond));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(181, true)]
    public void FlintsRageShotsPierceAndAtItsHeightBurn(int level, bool burns)
    {
        // The chance of a multishot is set to 0, so a hit on the dummy behind can come only from a
        // shot that went through the front one.
        using var battle = Start(level, HeroID.KARDEL);
        var flint = (HeroKardel)battle.Hero;
        ((SK_Kardel_Passive_1)flint.unitData!.skills[1]).rateMultishot = [0];
        flint.ClearTarget();
        var x = flint.Position.X;
        BaseEnemy front = battle.Dummy(x, 0), back = battle.Dummy(x, 1.5f);
        var hits = battle.RecordHits();
        battle.Cast(flint);
        // His target was cleared, so the front dummy is reported to his sensor by hand. This
        // happens after the cast, which makes the shots that follow rage shots.
        flint.OnUnitEnterSensor(front);
        battle.Wait(2);

        Assert.True(hits.Exists(hit => hit.victim == back && hit.type == DamageType.NORMAL_ATTACK), "the shots pierce");
        Assert.Equal(burns, front.dotController.IsBurning);
    }

    /// <summary>After an upgrade the next battle's burns and bleeds carry the damage that the hero has grown to.</summary>
    [Theory]
    [InlineData(HeroID.KRATOS)]
    [InlineData(HeroID.KARDEL)]
    public void ABurnOrBleedCarriesTheDamageOfTheHeroAsHeIsNow(HeroID id)
    {
        using var game = GameDriver.Bare();
        float DamageInABattleAt(int level)
        {
            var battle = new BattleDriver(game, BattleOptions.Quiet with { Heroes = [id], Level = level });
            var hero = battle.Hero;
            var skill = hero.unitData!.skills[0];
            var dot = skill.GetDamageOverTimeData(hero.levelActiveSkill, hero)!.Single();
            // Ties the damage to the hero's present strength: divided by his damage per second it
            // must equal the share in his skill's data. Single also demands exactly one such
            // effect.
            Assert.Equal(dot.damage / hero.stats.DamagePerSecond, Share(skill, hero.levelActiveSkill), 3);
            return dot.damage;
        }

        // The weaker battle must come first, since a value kept from it would make the second no
        // higher.
        float before = DamageInABattleAt(SkillUtils.GetLevelUnlock(0, 3));
        Assert.True(DamageInABattleAt(181) > before);
    }

    [Theory]
    [InlineData(new[] { HeroID.SOPHIE }, 1)]
    [InlineData(new[] { HeroID.SOPHIE, HeroID.ERISS, HeroID.MIZAKI }, 1)]
    [InlineData(new[] { HeroID.SOPHIE, HeroID.JAKE }, 2)]
    [InlineData(new[] { HeroID.SOPHIE, HeroID.JAKE, HeroID.ISHII, HeroID.JUSTER }, 3)]
    public void SophieBlessesHerselfAndUpToTwoMen(HeroID[] team, int blessed)
    {
        using var battle = Start(level: 1, team);
        var heroes = battle.Mode.heroes;
        // Copied in team order before the cast, so that index i below still belongs to the same
        // hero.
        var speeds = heroes.Select(hero => hero.stats.attackPerSecond).ToList();
        battle.Cast(battle.Hero);
        battle.Wait(0.85);
        // The blessing lands between 0.85 and 0.95 s after the cast, so nobody may be faster yet.
        Assert.Equal(speeds, heroes.Select(hero => hero.stats.attackPerSecond));
        battle.Wait(0.1);

        var faster = heroes.Where((hero, i) => hero.stats.attackPerSecond > speeds[i]).ToList();
        // With Jake, Ishii and Juster there are three men but only two are chosen, which makes
        // three with Sophie. With Eriss and Mizaki she is the only one.
        Assert.Equal(blessed, faster.Count);
        Assert.Contains(battle.Hero, faster);
        Assert.All(faster.Where(hero => hero != battle.Hero), hero => Assert.Equal(Gender.MALE, GenderOf(hero)));
    }

    [Fact]
    public void SophieGivesCritRateToAnotherHeroWhoCastsButNotForHerOwnCast()
    {
        using var battle = Start(level: 181, HeroID.SOPHIE, HeroID.JAKE);
        var (sophie, jake) = (battle.Hero, battle.Mode.heroes[1]);
        var (sophieCrit, jakeCrit) = (sophie.stats.critRate, jake.stats.critRate);
        var grace = (SK_Sophie_Passive_2)sophie.unitData!.skills[2];
        battle.Cast(sophie);
        battle.Wait(1.2);
        // Checked before Jake casts, so a bonus from her own cast cannot be mistaken for one from
        // his.
        Assert.Equal(sophieCrit, sophie.stats.critRate);
        battle.Cast(jake, 0, 2);
        battle.Wait(1.5);

        // Jake gains the third entry of the crit table, while Sophie's own rate stays as it was.
        Assert.Equal((sophieCrit, jakeCrit + grace.buffCrit[2]), (sophie.stats.critRate, jake.stats.critRate));
    }

    /// <summary>
    /// Kratos keeps his share in a table by level, Flint as one number for all levels. Another hero
    /// added to the theory needs a case here, or this throws.
    /// </summary>
    private static float Share(BaseSkillData skill, int level) => skill switch
    {
        SK_Kratos_Active bleed => bleed.damageBleed.AtLevel(level),
        SK_Kardel_Active burn => burn.damageBurn,
        _ => throw new ArgumentException(skill.GetType().Name),
    };

    private static Gender GenderOf(BaseHero hero) => GameData.staticData.units.GetHeroData(hero.id)!.gender;

    private static BattleDriver Start(int level, params HeroID[] team) =>
        BattleDriver.Start(BattleOptions.Quiet with { Heroes = team, Level = level });
}
