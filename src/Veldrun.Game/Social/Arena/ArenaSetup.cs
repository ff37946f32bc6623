namespace Veldrun.Game.Social;

/// <summary>Makes the arena's screen known.</summary>
public static class ArenaSetup
{
    public static void Register() => UIManager.Register(UIKey.ARENA, () => new LArena());
}
