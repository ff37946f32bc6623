using Veldrun.Tools.Play;

namespace Veldrun.Tools.Gallery.Pages;

/// <summary>The time-limited events, each on its third day.</summary>
internal sealed class EventPages : IGalleryPages
{
    private const int STAGE = 505;

    public IEnumerable<GalleryPage> Pages =>
    [
        new("event-check-in", game => CheckIn(game, GameEvent.LEGION_WAR, isPassBought: false)),
        new("event-check-in-pass", game => CheckIn(game, GameEvent.LUCKY_MACHINE, isPassBought: true)),
    ];

    private static void CheckIn(GameDriver game, GameEvent gameEvent, bool isPassBought)
    {
        HomeStaging.Arrive(game, STAGE);
        EventCalendar.OpenOnDay(gameEvent, day: 3);
        var events = GameData.userData.events;
        events.ClaimCheckInRewards(gameEvent, 0);
        if (isPassBought) events.PurchaseBattlePass(gameEvent);
        LEventCheckIn.eventType = gameEvent;
        UIManager.Instance.LoadUI(UIKey.EVENT_CHECK_IN);
    }
}
