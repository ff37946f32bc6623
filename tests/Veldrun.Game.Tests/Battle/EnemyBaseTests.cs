/*
 * Follows ordinary enemies through what they share: the walk to the wall, the attack, death and
 * reuse from the pool, a knockback, and the order in which they are drawn. Each test has its own
 * battle with a castle of level 19, and moves it on by waiting for a state or a span of time. The
 * long loop over the enemy kinds reuses one battle, so it restores the castle and clears the field
 * between kinds.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle;

public sealed class EnemyBaseTests : IDisposable
{
    private readonly BattleDriver battle = BattleDriver.Start(BattleOptions.Quiet with { CastleLevel = 19 });

    public void Dispose() => battle.Dispose();

    [Fact]
    public void EveryPlainEnemyReachesTheWallHurtsItAndLeavesNothingBehind()
    {
        // Types are compared exactly, so a subclass with behaviour of its own is passed over.
        Type[] plain = [typeof(BaseEnemy), typeof(BaseEnemyRanged), typeof(EnemyRangedFlying)];
        foreach (var id in Enum.GetValues<EnemyID>().Where(id => (int)id is > 0 and < BaseEnemy.FIRST_BOSS_ID))
        {
            if (!plain.Contains(PoolingController.Instance.GetEnemyFromPool(id)!.GetType())) continue;
            // The wait below ends once health is under full, so damage left by the kind before
            // would end it at once.
            battle.Castle.AdjustHpPercent(1);
            var enemy = battle.Spawn(3.3f, 3, id);

            battle.Game.WaitUntil(() => battle.Castle.hpPercent < 1, what: $"{id} to hurt the castle");

            // An enemy that hurts the castle must itself stand within the turret's range, measured
            // to the centre of its body.
            float distance = enemy.GetCenterBodyPoint().DistanceTo(battle.Turret.Position);
            Assert.True(enemy.Position.Y > -2.8f && distance < battle.Turret.stats.attackRange,
                $"{id} stands at {enemy.Position}");
            enemy.Die();
            // Two active units are left when no enemy is, so the next kind starts on an empty
            // field.
            battle.Game.WaitUntil(() => battle.Controller.activeUnits.Count == 2, seconds: 3, what: $"{id} to fade");
        }

        Assert.Empty(Scene.FindAll<BaseEffect>());
        Assert.Empty(Scene.FindAll<BaseBullet>());
    }

    [Fact]
    public void APooledEnemyStartsEachLifeAfresh()
    {
        var first = battle.Spawn(0, 2);
        var elite = (EnemyType.ELITE, 1.3f, 770);
        // The order covers each change of type: normal to elite, elite to elite, and back. A scale
        // applied on top of the last would show as 1.69 in the second life, and one never reset as
        // 1.3 in the third.
        foreach (var (type, scale, health) in new[] { elite, elite, (EnemyType.NORMAL, 1, 70) })
        {
            // The freeze lasts 60 s, far beyond the 3 s wait, so it would still hold the next life
            // if death did not clear it.
            first.ccController.TakeCC(new CrowdControlData(battle.Turret, CrowdControlType.FREEZE, 60));
            first.Die();
            battle.Wait(3);

            var enemy = battle.Spawn(0, 2, type: type);

            Assert.Same(first, enemy);
            Assert.Equal((scale, health, 1, "walk"), (enemy.Node.Scale.X, enemy.hp, enemy.Node.Alpha, enemy.currentAnim));
            Assert.Equal(1, enemy.Node.GetInChildren<Sensor>()!.Node.Scale.X, 0.001f);
        }
    }

    [Fact]
    public void AnEnemyKnockedBackFromTheWallWalksUpToItAgain()
    {
        var enemy = battle.Spawn(0, -2);
        battle.Game.WaitUntil(() => enemy.currentState == UnitState.ATTACK);

        enemy.ccController.TakeCC(new CrowdControlData(battle.Turret, CrowdControlType.KNOCKBACK, 0.1f, value: 2));
        battle.Wait(2);

        // Full health shows that the knockback came before the first blow landed, and that the
        // enemy has not struck since.
        Assert.Equal((UnitState.MOVE, 1), (enemy.currentState, battle.Castle.hpPercent));
        battle.Game.WaitUntil(() => battle.Castle.hpPercent < 1, seconds: 2);
    }

    [Fact]
    public void WalkersLowerDownAndFliersHigherUpAreDrawnOverTheRestAndFliersOverAllWhoWalk()
    {
        float top = CameraController.top.Y;
        var (entering, high, low) = (battle.Spawn(-2, top + 0.2f), battle.Spawn(0, 1), battle.Spawn(0, -1));
        // The bats are placed the other way round from the walkers: here the one at height 2 must
        // cover the one at 0.
        var (highBat, lowBat) = (battle.Spawn(2, 2, EnemyID.ENEMY_64_BAT), battle.Spawn(2, 0, EnemyID.ENEMY_64_BAT));
        battle.Game.Tick();

        // From the one drawn first to the one drawn last.
        int[] orders = [.. new[] { entering, high, low, lowBat, highBat }.Select(enemy => enemy.skeletonAnimation.SortingOrder)];
        // The comparison is strict, so two enemies sharing an order fail too.
        Assert.True(orders.Zip(orders.Skip(1)).All(pair => pair.First < pair.Second), string.Join(" ", orders));
        Assert.InRange(orders[0], 0, 2);
    }
}
