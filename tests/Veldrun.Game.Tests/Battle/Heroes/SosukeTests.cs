/*
 * Plays short battles with Sosuke as the lone hero and checks her aim, grenade, casting and
 * headshot stacks. The tests take a quiet battle from Start at a chosen level, place dummies by
 * hand, let battle time pass with Wait, and then read the state of the hero or the dummies.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle.Heroes;

public sealed class SosukeTests
{
    /// <summary>
    /// The dummy stands at the hero's X plus 1.4 plus x: -1.4 puts it in line with her, 0 puts it
    /// 1.4 to one side, and -3.4 puts it 2 to the other, where the clip is mirrored.
    /// </summary>
    [Theory]
    [InlineData(-1.4f, "attack-90", false)]
    [InlineData(0, "attack-75", false)]
    [InlineData(-3.4f, "attack-60", true)]
    public void TurnsAndAimsAtHerTarget(float x, string clip, bool isMirrored)
    {
        using var battle = Start(level: 1);
        battle.Dummy(battle.Hero.Position.X + 1.4f + x, -0.5f);
        battle.Wait(2);

        Assert.Equal((clip, isMirrored), (battle.Hero.currentAnim, battle.Hero.skeletonAnimation.FlipX));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(181, true)]
    public void TheGrenadeLandsWhereItWasAimedAndAtItsHighestLevelStunsNearTheCentre(int level, bool stuns)
    {
        using var battle = Start(level);
        battle.Hero.ClearTarget();
        // The centre dummy is 0.5 from the aim point (1, 2.5), the outside one about 5.3.
        BaseEnemy centre = battle.Dummy(1, 2), outside = battle.Dummy(-3, -1);
        battle.Cast(battle.Hero, 1, 2.5f);
        // The two waits bracket the landing: no damage at 0.8 s after the cast, damage by 0.9 s.
        battle.Wait(0.8);
        Assert.Equal(0, battle.DamageTo(centre));
        battle.Wait(0.1);

        Assert.Equal((true, stuns, 0), (battle.DamageTo(centre) > 0, centre.ccController.IsStun, battle.DamageTo(outside)));
    }

    [Fact]
    public void AnEnemyThatArrivesDuringTheCastDoesNotEndIt()
    {
        using var battle = Start(level: 1);
        battle.Cast(battle.Hero, 0, 2);
        battle.Dummy(0, 0);
        battle.Wait(0.5);

        Assert.True(battle.Hero.isPlayingSkill);
    }

    [Fact]
    public void HeadshotsSpareElitesStackFiveTimesAndWearOffOneEveryFiveSeconds()
    {
        using var battle = Start(level: 181);
        var sosuke = (HeroSosuke)battle.Hero;
        sosuke.ClearTarget();
        ((SK_Sosuke_Passive_1)sosuke.unitData!.skills[1]).rate = [1];
        float speed = sosuke.stats.attackPerSecond;
        BaseEnemy[] victims = [battle.Dummy(0, 0, EnemyType.ELITE), .. Enumerable.Range(0, 6).Select(i => battle.Dummy(i - 3,
            2))];
        foreach (var victim in victims) victim.TakeAttack(sosuke.GetNormalAttackData());

        Assert.Equal([victims[0]], victims.Where(victim => !victim.isDead));
        // Six normal enemies fell, one more than the stack limit, so 1.3 is the speed at the cap
        // of five.
        Assert.Equal(speed * 1.3f, sosuke.stats.attackPerSecond, 3);
        // Two five-second steps fit into 10.5 s, which takes five stacks down to three.
        battle.Wait(10.5);
        Assert.Equal(3, sosuke.stackBuffHeadshot);
    }

    private static BattleDriver Start(int level) => BattleDriver.Start(BattleOptions.Quiet
        with
    { Heroes = [HeroID.SOSUKE], Level = level });
}
