namespace Veldrun.Tools.Play;

/// <summary>Puts a bare game on Home with a believable player whom no tutorial or popup interrupts.</summary>
public static class HomeStaging
{
    private static readonly HeroID[] heroes =
        [HeroID.SOSUKE, HeroID.ALLERIA, HeroID.RAIDEN, HeroID.MIZAKI, HeroID.JANNA, HeroID.JAKE, HeroID.JEANIE, HeroID.LAPIS];

    /// <summary>
    /// The player has eight heroes, of whom the first three are in the team, two turrets and five hours of idle time.
    /// </summary>
    public static void Arrive(GameDriver game, int stageId, Action<UserData>? adjust = null)
    {
        game.LoadPlayer();
        var player = GameData.userData;
        player.profile.CompleteAllTutorials();
        (player.profile.userName, player.profile.avatarId, player.profile.exp) = ("Wallwarden", (int)HeroID.SOSUKE, 2400);
        (player.campaign.currentStageId, player.campaign.canReceiveAfkRewards) =
            (stageId, stageId > StaticValue.DEFAULT_CAMPAIGN_STAGE_ID);
        player.campaign.lastTimeGetAfkRewards = Time.UtcNow.AddHours(-5);
        (player.items.gold, player.items.gem, player.castle.level) = (12400, 1860, 30);
        player.turrets.ReceiveTurret((int)TurretID.ASTRAL, quality: 1, level: 8);
        foreach (var (i, hero) in heroes.Index())
        {
            player.heroes.ReceiveHero((int)hero, quality: 4 - i / 2, level: 40 - 4 * i);
            if (i < 3) player.profile.lastPlayedTeam.heroes[i.ToDictionaryKey()] = (int)hero;
        }

        var run = DynamicValue.Current;
        (run.isRecommendLogin8Day, run.isRecommendLogin30Day, run.lastTimeShowRecommendPopups) = (true, true, Time.Real);
        SkipUnlockNotices(game);

        adjust?.Invoke(player);
        Scene.Load(StaticValue.SCENE_HOME);
        game.Wait(0.1);
    }

    public static void SkipUnlockNotices(GameDriver game)
    {
        string[] unlocks =
        [
            UserData.KEY_UNLOCK_CAMPAIGN_HARD, UserData.KEY_UNLOCK_MODE_ARENA,
            UserData.KEY_UNLOCK_MODE_DUNGEON, UserData.KEY_UNLOCK_MODE_WORLD_BOSS,
        ];
        foreach (string flag in unlocks) game.Runtime.Store.SetInt(flag, 1);
    }
}
