/*
 * Checks areas that deal damage in ticks, the splashes and poisons of their heroes' shots, and
 * Annie's bonus to the heroes beside her. Tests of an area cast it at a point and compare enemies
 * inside and outside it, while tests of a shot hand the damage straight to a victim so that no
 * aiming or flight is involved. Numbers in the skill data are overwritten before the cast or the
 * hit, to make the timing known or a chance certain. That data is shared by the battles of one
 * game, which the poison test relies on.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle.Heroes;

/// <summary>Annie's circle of fire and Nerine's mire: areas on the ground that tick, and what their heroes' shots add.</summary>
public sealed class GroundAreaHeroTests
{
    /// <summary>
    /// The hero, the area's duration and interval, the ticks that it deals, and the second after the press of the first.
    /// </summary>
    public static TheoryData<HeroID, float, float, int, float> Ticks => new()
    {
        { HeroID.ANNIE, 3, 0.5f, 6, 0.45f },
        { HeroID.LILLIA, 4, 1, 4, 0.7f },
        { HeroID.LILLIA, 2.5f, 1, 3, 0.7f },
    };

    [Theory]
    [MemberData(nameof(Ticks))]
    public void AnAreaTicksFromItsStartForAsLongAsItLasts(HeroID id, float duration, float interval, int ticks, float first)
    {
        using var battle = Start(id, level: 1);
        var skill = battle.Hero.unitData!.skills[0];
        // Only one of these two lines applies to a given hero. An array of one entry is enough, as
        // the hero is at level 1.
        if (skill is SK_Annie_Active annie) (annie.duration, annie.intervalDamage) = ([duration], interval);
        if (skill is SK_Lillia_Active lillia) (lillia.duration, lillia.intervalApplyDamage) = ([duration], interval);
        BaseEnemy inside = battle.Dummy(0, 2), outside = battle.Dummy(3, 5);
        List<double> times = [];
        double start = battle.Game.Runtime.Clock.Now;
        // The listener has to be in place before the cast. It notes battle time since the start,
        // not real time, and only for the skill's hits on the inner dummy.
        battle.Controller.Listen<ProcessedAttackData>(EventID.EnemyTakeDamage, hit =>
        {
            if (hit.victim == inside && hit.type == DamageType.ACTIVE_SKILL) times.Add(battle.Game.Runtime.Clock.Now - start);
        });
        battle.Cast(battle.Hero, 0, 2);
        // Two seconds more than the duration leave room for the delay before the first tick and
        // for a surplus tick to show itself.
        battle.Wait(duration + 2);

        Assert.Equal(ticks, times.Count);
        Assert.Equal(first, times[0], 0.05);
        // Ticks fall at 0, 1, 2 and so on times the interval while that is less than the duration.
        // A mire of 2.5 seconds ticks at 0.7, 1.7 and 2.7; a circle of 3 seconds at 0.5 ticks six
        // times, the last at 2.95, with none at the very end.
        Assert.Equal(first + (ticks - 1) * interval, times[^1], 0.05);
        Assert.Equal(0, battle.DamageTo(outside));
    }

    /// <summary>The hero, and when its area's first tick has fallen and its second not yet.</summary>
    [Theory]
    [InlineData(HeroID.ANNIE, 0.7)]
    [InlineData(HeroID.LILLIA, 1)]
    public void ATickOfAnAreaReachesTwentyOfACrowdAtMost(HeroID id, double seconds)
    {
        using var battle = Start(id, level: 1);
        List<BaseEnemy> crowd = [];
        // A grid of five by five around the cast point (0, 2), spaced 0.4. The integer division i
        // / 5 gives the row, so enemy 7 stands in column 2 of row 1, at (0, 1.6). The corners are
        // about 1.13 from the centre.
        for (int i = 0; i < 25; i++) crowd.Add(battle.Dummy(-0.8f + i % 5 * 0.4f, 1.2f + i / 5 * 0.4f));
        var hits = battle.RecordHits();
        battle.Cast(battle.Hero, 0, 2);
        battle.Wait(seconds);

        Assert.Equal(BaseHero.MOST_VICTIMS, hits.Count(hit => hit.type == DamageType.ACTIVE_SKILL && crowd.Contains(hit.victim)));
    }

    /// <summary>Where the dying enemy stands, and whether its neighbour 1 away is stunned; one 2 away never is.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2.5f, false)]
    public void AnEnemyThatAnyoneKillsInsideTheCircleExplodesAndStunsThoseBesideIt(float x, bool stuns)
    {
        using var battle = Start(HeroID.ANNIE, level: 1);
        BaseEnemy dying = battle.Dummy(x, 2), beside = battle.Dummy(x, 3), apart = battle.Dummy(x - 2, 2);
        battle.Cast(battle.Hero, 0, 2);
        // The circle has to be burning when the enemy dies; Annie's first tick comes about 0.45
        // seconds after the press.
        battle.Wait(0.6);
        // The turret deals the killing blow, which shows that the explosion depends on the place
        // of death and not on Annie's own hits.
        dying.TakeDamage(new ProcessedAttackData(battle.Turret, dying, DamageType.NORMAL_ATTACK, 1e7f));
        battle.Wait(0.05);

        Assert.Equal((stuns, false), (beside.ccController.IsStun, apart.ccController.IsStun));
    }

    /// <summary>The kind of hit, and whether the victim's neighbour takes a splash.</summary>
    [Theory]
    [InlineData(HeroID.ANNIE, DamageType.NORMAL_ATTACK, true)]
    [InlineData(HeroID.ANNIE, DamageType.ACTIVE_SKILL, false)]
    [InlineData(HeroID.LILLIA, DamageType.NORMAL_ATTACK, true)]
    [InlineData(HeroID.LILLIA, DamageType.ACTIVE_SKILL, false)]
    public void OnlyAShotSplashesAndNeverOnItsOwnVictim(HeroID id, DamageType type, bool splashes)
    {
        using var battle = Start(id, level: 41);
        // Nerine's splash comes by chance, so a rate of 1 makes it certain; Annie's second skill
        // is of another type and stays as it is.
        if (battle.Hero.unitData!.skills[1] is SK_Lillia_Passive_1 venom) venom.rate = [1];
        BaseEnemy victim = battle.Dummy(0, 2), beside = battle.Dummy(0.8f, 2);
        var hits = battle.RecordHits();
        victim.TakeDamage(new ProcessedAttackData(battle.Hero, victim, type, 100));

        Assert.Equal(splashes ? [beside] : [], hits.Where(hit => hit.type == DamageType.SPLASH).Select(hit => hit.victim));
        // Exactly the 100 handed in, so the victim takes nothing from the splash that it sets off.
        Assert.Equal(100, battle.DamageTo(victim));
    }

    /// <summary>Nerine's chance to splash, and whether her victim and its neighbour are poisoned by a shot.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void NerinesSplashPoisonsItsVictimTooOrNobody(float chance, bool poisons)
    {
        using var battle = Start(HeroID.LILLIA, level: 41);
        ((SK_Lillia_Passive_1)battle.Hero.unitData!.skills[1]).rate = [chance];
        BaseEnemy victim = battle.Dummy(0, 2), beside = battle.Dummy(0.8f, 2);
        victim.TakeAttack(battle.Hero.GetNormalAttackData());

        Assert.Equal((poisons, poisons), (victim.dotController.IsPoisoning, beside.dotController.IsPoisoning));
        Assert.Equal(poisons, battle.DamageTo(beside) > 0);
    }

    [Fact]
    public void APoisonIsMadeFromTheHeroOfItsOwnBattleAfterAnUpgrade()
    {
        using var first = Start(HeroID.LILLIA, level: 41);
        var (firstMire, firstVenom) = (first.Hero.unitData!.skills[0], first.Hero.unitData.skills[1]);
        // The number is taken out at once, so nothing that the second battle does to the skill
        // data can change it.
        float weaker = firstMire.GetDamageOverTimeData(3, first.Hero)![0].damage;
        // The result is dropped on purpose: the call makes the venom work out its poison for the
        // weaker hero first, so a kept value would be caught in the last check.
        firstVenom.GetDamageOverTimeData(3, first.Hero);
        var second = new BattleDriver(first.Game, BattleOptions.Quiet with { Heroes = [HeroID.LILLIA], Level = 181 });
        var (mire, venom) = ((SK_Lillia_Active)second.Hero.unitData!.skills[0], (SK_Lillia_Passive_1)second.Hero.unitData.skills[1]);
        float damagePerSecond = second.Hero.stats.DamagePerSecond;

        Assert.Same(firstMire, mire);
        // Without this the next checks would prove little, since a poison left over from the first
        // hero could equal the new one.
        Assert.True(damagePerSecond * mire.damagePoison > weaker);
        Assert.Equal(damagePerSecond * mire.damagePoison, mire.GetDamageOverTimeData(3, second.Hero)![0].damage);
        Assert.Equal(damagePerSecond * venom.damagePoison, venom.GetDamageOverTimeData(3, second.Hero)![0].damage);
    }

    /// <summary>Annie's slot and level, and whether the attack of the hero on her left and the fire rate on her right rise.</summary>
    [Theory]
    [InlineData(1, 81, false, false)]
    [InlineData(1, 121, true, false)]
    [InlineData(1, 181, true, true)]
    [InlineData(0, 181, false, true)]
    public void AnniesSparkQuickensTheHeroesBesideHer(int slot, int level, bool isLeftStronger, bool isRightFaster)
    {
        HeroID[] team = slot == 0 ? [HeroID.ANNIE, HeroID.SOSUKE] : [HeroID.MIZAKI, HeroID.ANNIE, HeroID.SOSUKE];
        // The same line-up with Nikita in Annie's slot, so slots, level and team size match and
        // only the hero in that slot differs between the two battles.
        HeroID[] without = slot == 0 ? [HeroID.NIKITA, HeroID.SOSUKE] : [HeroID.MIZAKI, HeroID.NIKITA, HeroID.SOSUKE];
        (float, float) Neighbours(HeroID[] heroes)
        {
            using var battle = BattleDriver.Start(BattleOptions.Quiet with { Heroes = heroes, Level = level });
            var right = battle.Mode.GetHeroBySlotIndex(slot + 1)!.stats.attackPerSecond;
            // In slot 0 there is nobody on the left. Both battles then return 1, and as 1 > 1 is
            // false the left side counts as not stronger.
            return (slot == 0 ? 1 : battle.Mode.GetHeroBySlotIndex(0)!.stats.attack, right);
        }

        var (buffed, plain) = (Neighbours(team), Neighbours(without));
        Assert.Equal((isLeftStronger, isRightFaster), (buffed.Item1 > plain.Item1, buffed.Item2 > plain.Item2));
    }

    private static BattleDriver Start(HeroID id, int level)
    {
        var battle = BattleDriver.Start(BattleOptions.Quiet with { Heroes = [id], Level = level });
        battle.Hero.ClearTarget();
        return battle;
    }
}
