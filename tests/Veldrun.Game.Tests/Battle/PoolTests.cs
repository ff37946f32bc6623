/*
 * Follows bullets of one template through the pool to check reuse order, double storing and a
 * scene change. The steps build on one another: what each request returns depends on what was
 * stored before it.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle;

public sealed class PoolTests
{
    [Fact]
    public void APoolGivesBackTheLastStoredFirstKeepsEachOnceAndForgetsWhatItsSceneTookAlong()
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet);
        var pools = PoolingController.Instance;
        var template = Shots.Template("shots/balista", () => new BaseBullet());
        var (first, second) = (pools.GetBulletFromPool(template), pools.GetBulletFromPool(template));
        Assert.NotSame(first, second);

        pools.Store(first);
        pools.Store(second);
        // Stored twice on purpose. Had the pool kept both entries, second would be handed out
        // again in place of first or third below.
        pools.Store(second);
        Assert.Equal((0, false), (pools.CountInUse(template), second.Node.Active));
        Assert.Same(second, pools.GetBulletFromPool(template));
        Assert.Same(first, pools.GetBulletFromPool(template));
        var third = pools.GetBulletFromPool(template);
        Assert.False(third == first || third == second);

        // Goes back just before the scene is replaced, while second and third stay out. Afterwards
        // the pool must offer neither the old bullet nor count the two still out: one request
        // makes one in use.
        pools.Store(first);
        Scene.Load(StaticValue.SCENE_GAME);
        battle.Game.Tick(2);
        var fresh = pools.GetBulletFromPool(template);
        Assert.True(fresh.IsAlive && fresh != first);
        Assert.Equal(1, pools.CountInUse(template));
    }
}
