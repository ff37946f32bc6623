namespace Veldrun.Game.Social;

/// <summary>Makes the arena's screen and its team selection known, and those of other players: the ranking and a player's profile.</summary>
public static class ArenaSetup
{
    public static void Register()
    {
        UIManager.Register(UIKey.ARENA, () => new LArena());
        TeamLaunchTB.Register(GameMode.ARENA, new ArenaLaunch());
        UIManager.Register(UIKey.RANKING, () => new LRanking());
        UIManager.Register(UIKey.PROFILE, () => new LProfile());
    }
}
