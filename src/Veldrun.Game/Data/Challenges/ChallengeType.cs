namespace Veldrun.Game.Data;

/// <summary>The modes of the challenge tab.</summary>
public enum ChallengeType
{
    NONE = 0,
    GOLD_FARMING = 1,
    BOSS_HUNTING = 2,
    WORLD_BOSS = 3,
    ARENA = 4,
    DUNGEON = 5,
}
