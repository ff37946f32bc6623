/*
 * Holds the posters that HouseAds cycles through and builds its banner, which has a fixed text and
 * uses none of them.
 */
namespace Veldrun.Game.Services;

/// <summary>What one house advertisement shows. Its texts are keys.</summary>
public sealed record HousePoster(string Backdrop, string Figure, string Headline, string Slogan)
{
    /// <summary>
    /// HouseAds picks by index modulo Count, so posters can be added or removed freely, but the
    /// list must not become empty.
    /// </summary>
    public static IReadOnlyList<HousePoster> All { get; } =
    [
        new("scenes/summon", "icons/chest-gold-open", Loc.Key("Answer the call"),
            Loc.Key("New heroes are waiting beyond the portal.")),
        new("scenes/hall", "icons/anvil", Loc.Key("Strike while it is hot"),
            Loc.Key("Three spare pieces of gear make one better one.")),
        new("scenes/shrine", "icons/crown", Loc.Key("Born to be legends"), Loc.Key("Gather fragments and evolve your heroes.")),
    ];

    public static Widget Banner() => Ui.Panel(Surface.Plate, Ui.Row(
        Ui.Icon("scenes/app-icon", Extent.SMALL),
        Ui.Text("Hold the wall. Save the realm.", Lettering.Heading.Gold))).Named("houseBanner");
}
