namespace Veldrun.Game.Equipment;

/// <summary>Which card a pick of one reward costs.</summary>
public enum RewardChoiceType
{
    NONE = 0,
    HERO_CHOICE = 1,
    EVOLUTION_STONE = 2,
}
