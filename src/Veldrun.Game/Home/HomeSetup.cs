/*
 * Fills the registries that Home depends on: the scene key, three sets of lessons, the screens and
 * the spar launcher. The scene and the screens are handed over as lambdas that build them on
 * demand, and each UIKey is tied to the class its callers ask for, as IdleChest does with
 * LIdleRewards. Register has to run before any of these keys is used.
 */
namespace Veldrun.Game.Home;

/// <summary>Makes the Home scene and its screens known.</summary>
public static class HomeSetup
{
    public static void Register()
    {
        // Reading Instance is all it takes to start the scene; the value itself is dropped.
        Scene.Register(StaticValue.SCENE_HOME, () => _ = HomeManager.Instance);
        BattleLessons.Register();
        TeamLessons.Register();
        GrowthLessons.Register();
        UIManager.Register(UIKey.CREATE_NAME, () => new LCreateName());
        UIManager.Register(UIKey.LOGIN_7_DAY, () => new LLogin7Day());
        UIManager.Register(UIKey.LOGIN_8_DAY, () => new LLogin8Day());
        UIManager.Register(UIKey.LOGIN_30_DAY, () => new LLogin30Day());
        UIManager.Register(UIKey.WORLD_BOSS, () => new LWorldBoss());
        UIManager.Register(UIKey.CAMPAIGN_LINE_MAP, () => new LCampaignLineMap());
        UIManager.Register(UIKey.IDLE_REWARDS, () => new LIdleRewards());
        UIManager.Register(UIKey.PREPARE_BATTLE, () => new LPrepareBattle());
        UIManager.Register(UIKey.PREPARE_BATTLE_TB, () => new LPrepareBattleTB());
        // Takes a built launcher, not a factory like the screens around it.
        TeamLaunchTB.Register(GameMode.SPAR, new SparLaunch());
        UIManager.Register(UIKey.FACTION_BONUS, () => new LFactionBonus());
        UIManager.Register(UIKey.LEVEL_UP, () => new LLevelUp());
        UIManager.Register(UIKey.UNLOCK_CAMPAIGN_HARD, () => new LUnlockCampaignHard());
        UIManager.Register(UIKey.UNLOCK_ARENA, () => new LUnlockMode(ChallengeType.ARENA, "scenes/banner-arena", "Arena"));
        UIManager.Register(UIKey.UNLOCK_DUNGEON,
            () => new LUnlockMode(ChallengeType.DUNGEON, "scenes/banner-dungeon", "Dungeon"));
        UIManager.Register(UIKey.UNLOCK_WORLD_BOSS, () =>
            new LUnlockMode(ChallengeType.WORLD_BOSS, "scenes/banner-dragon", "World Boss"));
    }
}
