namespace Veldrun.Game.Events;

/// <summary>The time-limited events. Treasure Hunt, Lucky Machine and Legion War can be played.</summary>
public enum GameEvent
{
    TARVENOOK = 0,
    TREASURE_HUNT_6X6 = 1,
    LUCKY_MACHINE = 2,
    PREDICTION_ODD_OR_EVEN = 3,
    EXCHANGE = 4,
    LEGION_WAR = 5,
    POOL_PARTY = 6,
    GOLDEN_CHEST = 7,
    SMASH_EGG = 8,
    CARD_PAIRING = 9,
}
