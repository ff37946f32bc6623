namespace Veldrun.Game.BattleModel;

/// <summary>The kinds of battle: real-time below 20, turn-based from there.</summary>
public enum GameMode
{
    CAMPAIGN = 0,
    BOSS = 1,
    IDLE = 2,
    FARM_GOLD = 3,
    TRIAL = 4,
    WORLD_BOSS = 5,
    TUTORIAL_BATTLE = 6,

    ARENA = 20,
    SPAR = 21,
    DUNGEON = 22,
    GUILD_BOSS = 23,
    /// <summary>A turn-based kind that no mode plays yet: nothing opens it, and <see cref="BattleRoutes.HasMode"/> says so.</summary>
    TOWER = 24,
}
