namespace Veldrun.Game;

/// <summary>Puts the game into the running engine. Each feature registers its own scenes, screens and units.</summary>
public static class GameSetup
{
    /// <summary>Makes everything known without starting anything.</summary>
    public static void Install()
    {
        BackendSetup.Register();
        EquipmentSetup.Register();
        HomeSetup.Register();
        UpgradeSetup.Register();
        ShopSetup.Register();
        Events.EventsSetup.Register();
        BattleSetup.Register();
        BattleTB.BattleSetupTB.Register();
        Social.ArenaSetup.Register();
        Social.DungeonSetup.Register();
        Social.GuildBossSetup.Register();
        Social.ChatSetup.Register();
        Social.GuildSetup.Register();
    }

    public static void Start()
    {
        Install();
        Scene.Load(StaticValue.SCENE_ROOT);
    }
}
