/*
 * Plays the gold farm, the boss hunt and the world boss, and checks what they pay and what score
 * they keep. Begin opens the first two and presses their Start button, while the world boss tests
 * set up their own fights. Rewards go straight into the user's data, so a test reads the balance
 * before the fight ends and compares the difference. Most fights are cut short by killing units or
 * ending the mode by hand.
 */
using Veldrun.Tools.Battle;
using Veldrun.Tools.Play;

namespace Veldrun.Game.Tests.Battle;

public sealed class ChallengeModeTests
{
    /// <summary>
    /// Looked up at each use, so a test reads the data in force after its battle has started.
    /// </summary>
    private static UserItemData Items => GameData.userData.items;

    [Fact]
    public void GoldFarmingSkipsTheWaitAfterAClearedWaveAndPaysForTheTimeHeld()
    {
        using var battle = Begin(GameMode.FARM_GOLD);
        var mode = (ModeFarmGold)battle.Mode;
        // Keeps the castle from falling, which would end the mode before its 60 seconds are
        // played.
        battle.Castle.SetImmortal(true);
        battle.Game.WaitUntil(() => mode.remainingEnemies == 25, 30);
        battle.Wait(1);
        foreach (var enemy in Targets.All()) enemy.Die();
        // No tick runs between the deaths and this check, so the 1 is an enemy of the next wave,
        // already counted.
        Assert.Equal((25, 1), (mode.countEnemyDie, mode.remainingEnemies));

        battle.Game.WaitUntil(() => mode.playedTime >= 60, 60);
        // A minute held is worth a fifth of GetIdleGold(8). The upper bound leaves room for the
        // tick that carries playedTime just past 60.
        long gold = Items.gold, fifth = CampaignUtils.GetIdleGold(8) / 5;
        mode.EndGame(false);
        Assert.InRange(Items.gold - gold, fifth, fifth * 1.001 + 1);
    }

    [Fact]
    public void AHuntLostBeforeItsBossPaysNothing()
    {
        using var battle = Begin(GameMode.BOSS);
        var before = (Items.gold, Items.gem);
        battle.Castle.Die();
        // The other hunts have their bosses 6.2 seconds after Begin. Waiting 8 shows that the
        // defeat kept them from coming, not that the test looked too early.
        battle.Wait(8);
        Assert.Equal(before, (Items.gold, Items.gem));
        Assert.Empty(((ModeBoss)battle.Mode).bosses);
    }

    [Theory]
    [InlineData(false, 0.48f)]
    [InlineData(true, 1)]
    public void AHardHuntPaysOnceForTheHealthThatItsBossesLost(bool isWon, float share)
    {
        using var battle = Begin(GameMode.BOSS, isHard: true);
        var bosses = ((ModeBoss)battle.Mode).bosses;
        battle.Castle.SetImmortal(true);
        battle.Wait(6.2);
        long before = ItemUtils.GetQuantityHave(ItemType.TOKEN_LEVEL_UP);
        // One boss loses all its health and the next 60 percent, so a lost hunt has something to
        // pay for.
        bosses[0].Die();
        bosses[1].hp = bosses[1].stats.maxHp * 0.4f;
        // In the lost case the reward is paid here, and the kills that follow must add nothing. In
        // the won case those kills are what ends the hunt.
        if (!isWon) battle.Mode.EndGame(false);
        foreach (var enemy in Targets.All()) enemy.Die();

        Assert.True(battle.Mode.isEndMode);
        // Tokens are whole numbers, so the tolerance allows half a token of rounding.
        Assert.Equal(share * CampaignUtils.GetIdleTokens(8), ItemUtils.GetQuantityHave(ItemType.TOKEN_LEVEL_UP) - before, 0.51f);
    }

    [Fact]
    public void AHuntGoesOnPastASummonsDeathAndIsWonWhenItsLastBatBursts()
    {
        using var battle = Begin(GameMode.BOSS);
        battle.Castle.SetImmortal(true);
        battle.Wait(6.2);
        var bat = battle.Spawn(0, 0, EnemyID.ENEMY_64_BAT);
        // The bat was spawned by hand and has to be added to the mode's count, while the pirate
        // below is counted through its isCounted argument.
        battle.Mode.CountEnemy(bat);
        Reinforcements.Summon(EnemyID.ENEMY_42_PIRATE_FAST, Vector3.Zero, level: 1, isCounted: true);

        foreach (var enemy in Targets.Where(enemy => enemy != bat)) enemy.Die();
        // The one enemy remaining is the bat, so the summon's death was taken off the count
        // without ending the hunt.
        Assert.Equal((false, 1), (battle.Mode.isEndMode, battle.Mode.remainingEnemies));

        // Nobody kills the bat. It has to burst by itself within the five seconds, and the
        // standing castle shows that the hunt was not lost.
        battle.PlayToEnd(seconds: 5);
        Assert.False(battle.Castle.isDead);
    }

    /// <summary>
    /// The bracket sets one rate for the whole score: 0.003 below 20 million, 0.002 below 50
    /// million and 0.001 from there. So 19,999,999 pays 59,999.997, rounded to 60,000, and one
    /// point more pays 40,000.
    /// </summary>
    [Theory]
    [InlineData(12_345_678, 37_037)]
    [InlineData(19_999_999, 60_000)]
    [InlineData(20_000_000, 40_000)]
    [InlineData(49_999_999, 100_000)]
    [InlineData(50_000_000, 50_000)]
    public void AScorePaysGoldByItsBracket(long score, int gold) => Assert.Equal(gold, ModeWorldBoss.GoldFor(score));

    /// <summary>
    /// The milestone at 0 brings no chest of its own. The one at 100 has to be passed, as 100 gives
    /// none and 101 gives one, but the last one counts as soon as it is reached: 300 gives two.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 0)]
    [InlineData(101, 1)]
    [InlineData(300, 2)]
    public void AMilestoneEarnsItsChestOnceItIsExceeded(long score, int chests) =>
        Assert.Equal(chests, new WorldBossData { rewardMilestones = [0, 100, 300] }.ChestsFor(score));

    [Theory]
    [InlineData(WorldBossElement.FIRE, 1000)]
    [InlineData(WorldBossElement.WATER, 800)]
    [InlineData(WorldBossElement.WIND, 1200)]
    public void TheDragonScoresByFactionRagesAndKeepsAttacking(WorldBossElement element, int scoreOfFireHit)
    {
        using var battle = BattleDriver.Start(new BattleOptions
        {
            Mode = GameMode.WORLD_BOSS,
            Heroes = [HeroID.SOSUKE],
            CastleLevel = 180,
            Prepare = () => GameData.userData.challenges.worldBossElement = element,
        });
        // With the allies switched off, the score comes only from the hits that the test deals
        // itself.
        battle.Controller.SetActiveAllies(false);
        battle.Wait(3);
        var dragon = ((ModeWorldBoss)battle.Mode).boss!;
        float attack = dragon.stats.attack;
        // The faction multiplies the hit by 1, 0.8 or 1.2 and the score drops the fraction: 1000.5
        // x 1.2 = 1200.6 counts as 1200. The stun of 9 seconds must not take hold.
        dragon.TakeAttack(new AttackData(battle.Hero, DamageType.ACTIVE_SKILL, 1000.5f,
            listCrowdControlData: [new(battle.Hero, CrowdControlType.STUN, 9)]));
        Assert.Equal((scoreOfFireHit, false), (dragon.totalTakenDamage, dragon.ccController.IsStun));
        dragon.TakeAttack(battle.Hero, 900_000);
        // The big hit enrages the dragon, which raises its attack by 22.5 percent.
        Assert.Equal(attack * 1.225f, dragon.stats.attack, 0.01f);

        int blows = 0;
        dragon.Listen(EventID.CastleTakeDamage, () => blows++);
        battle.PlayToEnd(95);
        Assert.Equal(90, battle.Mode.playedTime, 0.1f);
        Assert.InRange(blows, 12, 32);

        long score = dragon.totalTakenDamage;
        // The fight is over, so this hit must change neither the total nor the best score saved
        // from it.
        dragon.TakeAttack(battle.Hero, 1000);
        Assert.Equal((score, score), (dragon.totalTakenDamage, GameData.userData.challenges.worldBossBestScore));
    }

    [Fact]
    public void TheBestScoreReachesTheServerAndAWorseOneDoesNotReplaceIt()
    {
        using var game = SignedInGame.Start(stageId: 303);

        long best = Fight(seconds: 20);
        // The shorter fight has to score above zero and below the best, or the check of the
        // server's record would prove nothing.
        Assert.InRange(Fight(seconds: 9), 1, best - 1);

        string? answer = null;
        var server = DBService.Instance.dbWorldBoss;
        string league = GameData.userData.challenges.GetCurrentLeagueStringBoss();
        server.GetPlayerData(FbController.Instance.GetID(), server.GetCurrentSeasonString(), league, text => answer = text);
        // The answer comes through a callback while the game ticks, so the test has to keep the
        // game running until it is there.
        game.WaitUntil(() => answer != null, 5);
        Assert.True(Json.TryRead<PlayerWorldBossData>(answer!, out var record));
        Assert.Equal((best, 3), (record!.score, record.teamData!.heroes.Count));

        long Fight(double seconds)
        {
            // The mode is chosen before the scene loads, because the loaded scene's controller is
            // expected to hold a ModeWorldBoss.
            DynamicValue.Current.curGameMode = GameMode.WORLD_BOSS;
            Scene.Load(StaticValue.SCENE_GAME);
            game.Wait(seconds);
            var mode = (ModeWorldBoss)GameController.Instance.mode;
            // The castle's death ends the fight early, and the second after it gives the result
            // time to be sent.
            mode.castle.Die();
            game.Wait(1);
            return mode.Score;
        }
    }

    /// <summary>
    /// Starts a mode at stage 205 and returns once Start is clicked, so the waits in the tests
    /// count from that click. The caller owns the battle and disposes it.
    /// </summary>
    private static BattleDriver Begin(GameMode mode, bool isHard = false)
    {
        var battle = BattleDriver.Start(new BattleOptions
        {
            Mode = mode,
            Stage = 205,
            AutoFire = false,
            Prepare = () => DynamicValue.Current.isBossHard = isHard,
        });
        battle.Wait(1.5);
        battle.Game.Click("Start");
        return battle;
    }
}
