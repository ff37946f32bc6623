namespace Veldrun.Game.Data;

/// <summary>The frames that an avatar can wear.</summary>
public enum AvatarFrameId
{
    DEFAULT = 0,
    ARENA_CHALLENGER = 1,
    LUNAR_NEW_YEAR_2021 = 2,
    VALENTINE_2022 = 3,
}
