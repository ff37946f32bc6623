/*
 * Runs the two kinds of battle that have no end of their own, the road behind the home screen and
 * the trial of a hero or turret. Each plays for minutes of game time, after which the test checks
 * that the enemies were held back. The road must also leave the gold alone and stop under an open
 * window, and a trial must lead back to the right screen.
 */
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Battle;

public sealed class EndlessModeTests
{
    [Theory]
    [InlineData(108, TurretID.BALISTA)]
    [InlineData(208, TurretID.ATOM, HeroID.RAIDEN)]
    [InlineData(408, TurretID.GLACIAR, HeroID.JAKE, HeroID.JEANIE, HeroID.JANNA, HeroID.LAPIS)]
    [InlineData(808, TurretID.ASTRAL, HeroID.ERISS, HeroID.VE_ZEZEDEV, HeroID.JUSTER, HeroID.ISHII)]
    [InlineData(1008, TurretID.BALISTA, HeroID.SOSUKE, HeroID.MIZAKI, HeroID.ALLERIA, HeroID.TRITON)]
    public void TheLastLineUpKeepsTheRoadBehindHome(int stageId, TurretID turret, params HeroID[] heroes)
    {
        using var game = GameDriver.Bare();
        HomeStaging.Arrive(game, stageId,
            _ => BattleDriver.Equip(new BattleOptions { Stage = stageId, Turret = turret, Heroes = heroes, AutoFire = false }));
        var mode = GameController.Instance.mode;
        HashSet<BaseUnit> killers = [];
        // Collects who has made a kill. The set has to reach one entry for each hero and one for
        // the turret, so a unit that never kills fails the test.
        mode.Listen<ProcessedAttackData>(EventID.EnemyDieByAttacker, hit => killers.Add(hit.attacker));
        long gold = GameData.userData.items.gold;

        game.Wait(150);
        Assert.Equal(heroes.Length + 1, killers.Count);

        // What is left on the road varies with the luck: from 2 to 18 for the last line-up over the first six seeds.
        Assert.InRange(Targets.All().Count, 0, 24);
        // Kills on this road pay nothing, however many there are.
        Assert.Equal(gold, GameData.userData.items.gold);

        HomeManager.Instance.OpenMissions();
        // The second of waiting lets the missions window settle. After that, ten seconds must
        // change neither the kills nor the enemies on the road.
        game.Wait(1);
        var before = (mode.countEnemyDie, Targets.All().Count);
        game.Wait(10);
        Assert.Equal(before, (mode.countEnemyDie, Targets.All().Count));
    }

    [Theory]
    [InlineData(true, false, HomeNavigation.UPGRADE_HEROES)]
    [InlineData(false, false, HomeNavigation.UPGRADE_TURRETS)]
    [InlineData(true, true, HomeNavigation.TRIAL_BUNDLE_EVENT)]
    public void ATrialGoesOnWithoutFloodingAndLeadsBackToWhereItBegan(bool isHero, bool isBundle, HomeNavigation expected)
    {
        using var battle = BattleDriver.Start(new BattleOptions
        {
            Stage = 305,
            Prepare = isHero ? () => Trial.PrepareHero((int)HeroID.SOSUKE, 0) : () => Trial.PrepareTurret((int)TurretID.GLACIAR),
        });
        // Set once the trial is running, since it only matters on the way back.
        DynamicValue.Current.isTrialBundleEvent = isBundle;
        battle.Wait(120);
        Assert.False(battle.Mode.isEndMode);

        // The field holds from 17 to 32 enemies after two minutes of a hero's trial over the first six seeds.
        Assert.InRange(Targets.All().Count, 0, 40);

        battle.Mode.BackToHome();
        // The bundle's flag outweighs the hero's own screen, and going home clears it so that the
        // next trial does not return to the event.
        Assert.Equal((expected, false), (HomeManager.navigation, DynamicValue.Current.isTrialBundleEvent));
    }
}
