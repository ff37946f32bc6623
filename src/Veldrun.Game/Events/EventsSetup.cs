/*
 * Pairs the key of each event screen with a factory in UIManager. The lambdas put off construction
 * until UIManager calls them, and each call makes a new screen.
 */
namespace Veldrun.Game.Events;

/// <summary>Makes the screens of the time-limited events known.</summary>
public static class EventsSetup
{
    public static void Register()
    {
        UIManager.Register(UIKey.EVENT_CHECK_IN, () => new LEventCheckIn());
        UIManager.Register(UIKey.EVENT_SLOT_MACHINE, () => new LEventSlotMachine());
        UIManager.Register(UIKey.EVENT_TREASURE_HUNT, () => new LEventTreasureHunt());
        UIManager.Register(UIKey.EVENT_LEGION_WAR, () => new LEventLegionWar());
        UIManager.Register(UIKey.LUCKY_SPIN, () => new LLuckySpin());
        UIManager.Register(UIKey.GOLDEN_SPIN, () => new LGoldenSpin());
    }
}
