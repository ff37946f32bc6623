namespace Veldrun.Game.Battle;

/// <summary>Makes the real-time battle known: its scene, who can touch whom, and its modes, maps, units and screens.</summary>
public static class BattleSetup
{
    public static void Register()
    {
        Scene.Register(StaticValue.SCENE_GAME, BuildScene);

        // No handler checks what it has met, so these four lines are the rule.
        Triggers.Meet(StaticValue.LAYER_BULLET_PLAYER, StaticValue.LAYER_BODY_ENEMY);
        Triggers.Meet(StaticValue.LAYER_SENSOR_PLAYER, StaticValue.LAYER_BODY_ENEMY);
        Triggers.Meet(StaticValue.LAYER_BULLET_ENEMY, StaticValue.LAYER_CASTLE);
        Triggers.Meet(StaticValue.LAYER_SENSOR_ENEMY, StaticValue.LAYER_CASTLE);

        GameController.RegisterMode(GameMode.CAMPAIGN, () => new ModeCampaign());
        GameController.RegisterMode(GameMode.TUTORIAL_BATTLE, () => new ModeBattleTutorial());
        GameController.RegisterMode(GameMode.IDLE, () => new ModeIdle());
        GameController.RegisterMode(GameMode.TRIAL, () => new ModeTrial());
        GameController.RegisterMode(GameMode.FARM_GOLD, () => new ModeFarmGold());
        GameController.RegisterMode(GameMode.BOSS, () => new ModeBoss());
        ModeWorldBoss.Register();
        MapIngame.Register();
        EnemyClasses.Register();
        TurretTemplates.Register();
        HeroTemplates.Register();
        BattleScreens.Register();
        UIManager.Register(UIKey.POWER_UP, () => new LPowerUp());

        // Last, because it takes every enemy for which no class of its own has been registered.
        EnemyTemplates.RegisterPlainEnemies();
    }

    private static void BuildScene()
    {
        Preload.Folder("shots");
        Preload.Folder("fx");
        BattleResultUI.PreloadArt();
        _ = GameController.Instance;
    }
}
