/*
 * Puts single bosses into a real battle and checks what their moves do to the stage's enemy count,
 * the castle and the enemies nearby. Tests that need a certain move get their boss from Meet,
 * which plays the battle until that move's animation begins, so the waits that follow are measured
 * from its start. xUnit builds a new instance for each case, so the battle in the field is never
 * carried from one to the next. The constructor makes the castle immortal, and the test that
 * counts its damage lifts that again.
 */
using Veldrun.Tools.Battle;
using static Veldrun.Game.Data.EnemyID;

namespace Veldrun.Game.Tests.Battle.Enemies;

public sealed class BossRuleTests : IDisposable
{
    private readonly BattleDriver battle = BattleDriver.Start(BattleOptions.Quiet);

    public BossRuleTests() => battle.Castle.SetImmortal(true);

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(BOSS_1006_JUNGLE_WITCH, "summon", false)]
    [InlineData(BOSS_1020_PIRATE_CAPTAIN, "call-crew", true)]
    [InlineData(BOSS_1036_VAMPIRE_MAGE, "summon", true)]
    public void OnlyCountedSummonsMoveTheCountOfEnemies(EnemyID id, string move, bool isCounted)
    {
        var boss = Meet(id, move);
        // Spawning through the driver does not count an enemy, so the boss is counted by hand: it
        // is the 1 in both checks below.
        battle.Mode.CountEnemy(boss);
        battle.Wait(1.6);

        var summons = Scene.FindAll<BaseEnemy>().Where(enemy => enemy != boss && enemy.IsFighting).ToList();
        Assert.NotEmpty(summons);
        // Three summons of a counted move must give 4, while the witch's leave the count at 1.
        Assert.Equal(1 + (isCounted ? summons.Count : 0), battle.Mode.remainingEnemies);
        summons.ForEach(enemy => enemy.Die());
        // Deaths take back only what the summons added: 4 falls to 1 again, and the witch's three
        // must not pull 1 down to -2.
        Assert.Equal(1, battle.Mode.remainingEnemies);
    }

    [Fact]
    public void ASeaWarriorWhoDiesAtRestStaysDown()
    {
        var boss = Meet(BOSS_1026_SEA_WARRIOR, "idle");
        battle.Wait(1.5);

        boss.Die();
        battle.Wait(3.5);

        Assert.Equal(("die", false), (boss.currentAnim, boss.Node.Active));
    }

    [Theory]
    [InlineData(BOSS_1015_GOLEM_GIANT, "rockets", 1.3, 7)]
    [InlineData(BOSS_1005_JUNGLE_TREE, "thorns", 6.5, 1)]
    public void RocketsAndThornsOutliveTheirBoss(EnemyID id, string move, double secondsIntoMove, int expectedHits)
    {
        var boss = Meet(id, move);
        battle.Wait(secondsIntoMove);
        int hits = 0;
        battle.Castle.SetImmortal(false);
        // Listening starts just before the death with no time in between, so hits of the move's
        // earlier part are left out.
        battle.Castle.Listen(EventID.CastleTakeDamage, () => hits++);

        boss.Die();
        battle.Wait(3);

        Assert.Equal(expectedHits, hits);
    }

    [Theory]
    [InlineData(true, 0.1)]
    [InlineData(false, 4)]
    public void TheFogReleasesItsEnemiesWhenItsBossDiesOrItsTimeIsUp(bool isBossKilled, double seconds)
    {
        var boss = Meet(BOSS_1035_VAMPIRE_WARRIOR, "fog");
        battle.Game.WaitUntil(() => Scene.FindAll<BossVampireFog>().Any());
        var inside = battle.Dummy(3, boss.GetCenterBodyPoint().Y);
        battle.Wait(0.1);
        // The fog shields the others but not its own boss, so the boss can be killed while it
        // lasts.
        Assert.Equal((true, false), (inside.isImmortal, boss.isImmortal));

        // With the boss dead the fog must be gone within 0.1 s; with him alive, the 4 s let its
        // time run out.
        if (isBossKilled) boss.Die();
        battle.Wait(seconds);

        Assert.False(inside.isImmortal);
        Assert.Empty(Scene.FindAll<BossVampireFog>());
    }

    [Fact]
    public void ARoamingBossStandsStillInAPause()
    {
        var boss = battle.Spawn(0, 1, BOSS_1020_PIRATE_CAPTAIN);
        battle.Wait(0.2);
        var before = boss.Position;

        battle.Mode.Pause();
        battle.Wait(1);

        Assert.Equal(before, boss.Position);
    }

    /// <summary>
    /// Nothing here forces the move: the boss must come to it by himself, hence the limit of 300
    /// seconds.
    /// </summary>
    private BaseEnemy Meet(EnemyID id, string move)
    {
        var boss = battle.Spawn(0, 3, id);
        battle.Game.WaitUntil(() => boss.currentAnim == move, seconds: 300);
        return boss;
    }
}
