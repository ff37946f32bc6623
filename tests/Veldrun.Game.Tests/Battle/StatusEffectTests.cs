/*
 * Puts statuses on one enemy in a quiet battle and checks how they add up, renew and run out. Each
 * test hands entries to the enemy's controllers, or to TakeAttack, lets the battle run with Wait
 * and then reads the enemy's state or the recorded hits. The waits form one timeline within a
 * test, so changing one shifts all the checks after it.
 */
using Veldrun.Tools.Battle;

namespace Veldrun.Game.Tests.Battle;

public sealed class StatusEffectTests : IDisposable
{
    /// <summary>
    /// The enemy's move speed with no status on it; AssertSpeed takes shares of it.
    /// </summary>
    private const float GHOUL_SPEED = 1.25f;

    private readonly BattleDriver battle = BattleDriver.Start(BattleOptions.Quiet);
    private readonly BaseEnemy enemy;

    public StatusEffectTests() => enemy = battle.Dummy(0, 5);

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(CrowdControlType.STUN)]
    [InlineData(CrowdControlType.FREEZE)]
    [InlineData(CrowdControlType.PARALYZE)]
    [InlineData(CrowdControlType.ROOTED)]
    public void CrowdControlHoldsAnEnemyAlsoWhenItComesJustAsTheLastRunsOut(CrowdControlType type)
    {
        enemy.Enabled = true;
        var entry = new CrowdControlData(battle.Turret, type, duration: 2);
        // The second hold comes at 1.95, with 0.05 seconds of the first left, and lasts until
        // 3.95. Had it been lost, the enemy would have walked for almost two seconds by the first
        // check.
        enemy.ccController.TakeCC(entry);
        battle.Wait(1.95);
        enemy.ccController.TakeCC(entry);
        battle.Wait(2);
        Assert.Equal(5, enemy.Position.Y);

        // One second of walking covers 1.25; the other 0.05 allows for the moment of release.
        battle.Wait(1.05);

        Assert.Equal(5 - GHOUL_SPEED, enemy.Position.Y, 0.03f);
        Assert.Equal(("walk", 1, Color.Clear),
            (enemy.currentAnim, enemy.skeletonAnimation.Speed, enemy.skeletonAnimation.FillTint));
        Assert.Empty(Scene.FindAll<BaseEffect>());
    }

    [Fact]
    public void ImmunityStopsCrowdControlButNotDamageOverTime()
    {
        // Set on the stats directly, so the attack follows at once, with no tick between.
        enemy.stats.immuneEffects = 0.5f;

        enemy.TakeAttack(new AttackData(battle.Turret, DamageType.ACTIVE_SKILL,
            listDamageOverTimeData: [Burn(battle.Turret, 10)],
            listCrowdControlData: [new(battle.Turret, CrowdControlType.STUN, 2)]));

        Assert.Equal((false, true), (enemy.ccController.IsStun, enemy.dotController.IsBurning));
    }

    [Fact]
    public void DamageOverTimeStacksByAttackerAndAmountAndTicksOnceMoreThanItsSeconds()
    {
        var hits = battle.RecordHits();
        // The repeated burn of 10 from the turret is dropped, so each burn hit is 10 + 12 + 10 =
        // 32. A burn of 3 seconds hits four times and a poison of 1 second twice.
        enemy.dotController.TakeDots(
        [
            Burn(battle.Turret, 10), Burn(battle.Turret, 10), Burn(battle.Turret, 12), Burn(battle.Castle, 10),
            new(battle.Turret, DamageOverTimeType.POISON, duration: 1, damage: 5),
        ]);

        battle.Wait(10);

        Assert.Equal([5, 32, 5, 32, 32, 32], hits.Select(hit => hit.damage));
    }

    [Fact]
    public void DebuffsAddUpForEachAttackerAndStopActingWhenTheyRunOut()
    {
        // The slow ends at 1 second, leaving the castle's 0.5, which slows by half although it is
        // positive. The slow given at 1.9 outlasts the castle's, which ends at 2, and acts as a
        // single stack of 0.3 until 2.9.
        var slow = Speed(battle.Turret, -0.3f, seconds: 1, maxStacks: 2);
        enemy.debuffController.TakeDebuffs([slow, slow, slow, Speed(battle.Castle, 0.5f, seconds: 2)]);
        AssertSpeed(0.4f);

        battle.Wait(1);
        AssertSpeed(0.5f);

        // This one arrives while the last of its kind waits to be removed.
        battle.Wait(0.9);
        enemy.debuffController.TakeDebuffs(slow);
        battle.Wait(0.5);
        AssertSpeed(0.7f);

        battle.Wait(0.6);
        AssertSpeed(1);
    }

    [Fact]
    public void BuffsOfDifferentGiversAddUpAndCanBeTakenBack()
    {
        // Haste allows one stack, so giving it twice adds 0.2 once, and the castle's equal buff
        // adds another 0.2. Taking haste back ends it with four seconds still to run.
        var haste = Speed(battle.Turret, 0.2f, seconds: 5);
        enemy.buffController.TakeBuffs([haste, haste, Speed(battle.Castle, 0.2f, seconds: 1)]);
        AssertSpeed(1.4f);

        battle.Wait(1);
        AssertSpeed(1.2f);

        enemy.buffController.RemoveChosenBuff(haste);
        AssertSpeed(1);
    }

    private static DamageOverTimeData Burn(BaseUnit attacker, float damage) => new(attacker, DamageOverTimeType.BURN, 3, damage);

    private static StatsAdjustmentData Speed(BaseUnit giver, float value, float seconds, int maxStacks = 1) =>
        new(giver, new StatsModifier(StatsModifierType.MOVE_SPEED, value), seconds, maxStacks: maxStacks);

    private void AssertSpeed(float share) => Assert.Equal(GHOUL_SPEED * share, enemy.stats.moveSpeed, 0.001f);
}
