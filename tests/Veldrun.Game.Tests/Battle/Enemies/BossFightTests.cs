using Veldrun.Tools.Battle;
using static Veldrun.Game.Data.EnemyID;

namespace Veldrun.Game.Tests.Battle.Enemies;

public sealed class BossFightTests
{
    /// <summary>The multiples of its attack with which each boss hits the castle, in hundredths.</summary>
    public static TheoryData<EnemyID, int[]> Blows => new()
    {
        { BOSS_1000_SKELETON, [100, 300] },
        { BOSS_1005_JUNGLE_TREE, [100, 150, 200] },
        { BOSS_1006_JUNGLE_WITCH, [100] },
        { BOSS_1010_CASTLE_KASSADIN, [100, 300] },
        { BOSS_1011_CASTLE_DOUBLE_MACE, [200, 300] },
        { BOSS_1015_GOLEM_GIANT, [43, 100, 150, 300] },
        { BOSS_1016_GOLEM_DINOSAUR, [50, 100, 300] },
        { BOSS_1020_PIRATE_CAPTAIN, [100, 150] },
        { BOSS_1021_PIRATE_SHARK, [100, 200, 300] },
        { BOSS_1025_SEA_OCTOPUS, [34, 300] },
        { BOSS_1026_SEA_WARRIOR, [100, 300] },
        { BOSS_1035_VAMPIRE_WARRIOR, [100, 300] },
        { BOSS_1036_VAMPIRE_MAGE, [100] },
        { BOSS_1040_TEMPLE_MAGE, [100, 300] },
        { BOSS_1041_TEMPLE_WARRIOR, [100, 400] },
    };

    /// <summary>Every boss, each once.</summary>
    public static TheoryData<EnemyID> Bosses => new(Blows.Select(row => (EnemyID)row[0]));

    [Theory]
    [MemberData(nameof(Blows))]
    public void ABossMakesEveryMoveAndItsDeathWinsTheStage(EnemyID id, int[] expectedBlows)
    {
        using var battle = MeetBoss(id, out var boss);
        HashSet<string> unseen = [.. boss.MoveNames];
        SortedSet<int> blows = [];
        boss.skeletonAnimation.Started += entry => unseen.Remove(entry.Name);
        unseen.Remove(boss.currentAnim);
        battle.Castle.stats.defense = 0;
        battle.Castle.Listen(EventID.CastleTakeDamage, () =>
        {
            blows.Add(Numbers.Round(battle.Castle.stats.maxHp - battle.Castle.hp));
            battle.Castle.AdjustHpPercent(1);
        });
        battle.Game.WaitUntil(() =>
        {
            // With this attack the castle loses a hundred times each multiple. A buff would rebuild the stats.
            (boss.stats.attack, boss.stats.critRate) = (100, 0);
            Slay(battle, except: boss);
            if (blows.Count > 1) boss.hp = boss.stats.maxHp / 3;
            return unseen.Count == 0 && blows.Count >= expectedBlows.Length;
        }, seconds: 400);
        Assert.Equal(expectedBlows, blows);

        Assert.False(battle.Mode.isEndMode);
        battle.Game.WaitUntil(() =>
        {
            Slay(battle);
            return battle.Mode.isEndMode;
        }, seconds: 5);
        Assert.False(battle.Castle.isDead);
        battle.Game.WaitUntil(() => !boss.Node.Active, seconds: 4);
    }

    [Theory]
    [InlineData(BOSS_1005_JUNGLE_TREE, CrowdControlType.ROOTED)]
    [InlineData(BOSS_1010_CASTLE_KASSADIN, CrowdControlType.STUN)]
    [InlineData(BOSS_1021_PIRATE_SHARK, CrowdControlType.STUN)]
    [InlineData(BOSS_1025_SEA_OCTOPUS, CrowdControlType.STUN)]
    [InlineData(BOSS_1026_SEA_WARRIOR, CrowdControlType.FREEZE)]
    [InlineData(BOSS_1035_VAMPIRE_WARRIOR, CrowdControlType.STUN)]
    public void ABossHindersAHeroForAWhile(EnemyID id, CrowdControlType kind)
    {
        using var battle = BattleDriver.Start(BattleOptions.Quiet with { Heroes = [HeroID.SOSUKE] });
        battle.Castle.SetImmortal(true);
        var boss = battle.Spawn(0, 3, id);
        boss.SetImmortal(true);
        var hero = battle.Hero.ccController;

        battle.Game.WaitUntil(() => kind switch
        {
            CrowdControlType.ROOTED => hero.IsRooted,
            CrowdControlType.FREEZE => hero.IsFreeze,
            _ => hero.IsStun,
        }, seconds: 400);
        Assert.True(hero.IsDisableAttack);

        boss.Die();
        Assert.True(boss.isDead);
        battle.Game.WaitUntil(() => !hero.IsDisableAttack, seconds: 6);
    }

    /// <summary>
    /// 1-10's king leaps and stretches as he lands his charge, which took his crown up through a bar that stood where his
    /// head is at rest. Each boss is watched through every move, the late ones of its last third of HP too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bosses))]
    public void ABossesBarStaysOverItsHeadThroughEveryMove(EnemyID id)
    {
        const float BAR_HALF = 0.1f; // from the bar's centre to the lower edge of its outline
        using var battle = MeetBoss(id, out var boss);
        HashSet<string> unseen = [.. boss.MoveNames];
        boss.skeletonAnimation.Started += entry => unseen.Remove(entry.Name);
        (float worst, string worstMove, int blows) = (float.MaxValue, "", 0);
        battle.Castle.Listen(EventID.CastleTakeDamage, () => blows++);
        battle.Game.WaitUntil(() =>
        {
            Slay(battle, except: boss);
            battle.Castle.AdjustHpPercent(1);
            boss.stats.attack = 1;
            if (blows > 1) boss.hp = boss.stats.maxHp / 3;
            float head = boss.Position.Y + boss.skeletonAnimation.TopOf("head");
            float bar = boss.statusBar!.Position.Y;
            // Near the top of the field the bar keeps below the top bar instead.
            if (bar < CameraController.top.Y - 1.01f && bar - BAR_HALF - head < worst)
                (worst, worstMove) = (bar - BAR_HALF - head, boss.currentAnim);
            return unseen.Count == 0;
        }, seconds: 400);
        Assert.True(worst >= 0, $"In {worstMove} its head rose {-worst:0.00} into the bar.");
    }

    // Stands Sosuke alone at the wall of the boss's first stage and clears everything else from the field until the boss comes.
    private static BattleDriver MeetBoss(EnemyID id, out BaseBoss met)
    {
        var battle = BattleDriver.Start(new BattleOptions
        {
            Heroes = [HeroID.SOSUKE],
            AutoFire = false,
            Prepare = () => DynamicValue.Current.lastPlayedCampaignStage = BossStages.FirstOf(id),
        });
        try
        {
            battle.Controller.SetActiveAllies(false);
            BaseBoss? boss = null;
            battle.Game.WaitUntil(() =>
            {
                boss = (BaseBoss?)battle.Controller.activeUnits.FirstOrDefault(unit => unit.id == (int)id);
                Slay(battle, except: boss);
                return boss != null;
            }, seconds: 120);
            met = boss!;
            return battle;
        }
        catch
        {
            battle.Dispose();
            throw;
        }
    }

    private static void Slay(BattleDriver battle, BaseBoss? except = null)
    {
        foreach (var enemy in Targets.Where(enemy => enemy != except)) enemy.Die();
    }
}
