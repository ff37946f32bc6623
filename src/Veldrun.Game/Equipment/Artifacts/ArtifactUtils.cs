/*
 * Holds the fixed rates for universal fragments and looks them up. The dismantle rate is keyed by
 * tier, the exchange and upgrade rates by an id cast to ArtifactID. A tier or id that a switch
 * does not name yields 0, so callers must read 0 as "no such conversion" and not as a price.
 */
namespace Veldrun.Game.Equipment;

/// <summary>The exchange rates of universal fragments, and the summon guarantee.</summary>
public static partial class ArtifactUtils
{
    public const int SUMMON_GUARANTEE = 100;
    public const int UNIVERSAL_FRAGMENT_GET_FROM_DISMANTLE_R = 30;
    public const int UNIVERSAL_FRAGMENT_GET_FROM_DISMANTLE_SR = 20;
    public const int UNIVERSAL_FRAGMENT_GET_FROM_DISMANTLE_SSR = 10;
    public const int UNIVERSAL_FRAGMENT_EXCHANGE_TO_ARTIFACT_R = 150;
    public const int UNIVERSAL_FRAGMENT_EXCHANGE_TO_ARTIFACT_SR = 100;
    public const int UNIVERSAL_FRAGMENT_EXCHANGE_TO_ARTIFACT_SSR = 30;
    public const int UNIVERSAL_FRAGMENT_UPGRADE_REQUIRE_R = 150;
    public const int UNIVERSAL_FRAGMENT_UPGRADE_REQUIRE_SR = 200;
    /// <summary>
    /// Received per upgrade, whatever the tier: 150 UniversalR give 10 UniversalSR, and 200
    /// UniversalSR give 10 UniversalSSR, which itself has no upgrade.
    /// </summary>
    public const int UNIVERSAL_FRAGMENT_UPGRADE_RECEIVE = 10;

    /// <summary>
    /// A range test: each id from UniversalR upwards counts, so an ordinary kind must be numbered
    /// below it.
    /// </summary>
    public static bool IsUniversal(int id) => id >= (int)ArtifactID.UniversalR;

    public static int GetUniversalFragmentFromDismantle(Tier tier) => tier switch
    {
        Tier.R => UNIVERSAL_FRAGMENT_GET_FROM_DISMANTLE_R,
        Tier.SR => UNIVERSAL_FRAGMENT_GET_FROM_DISMANTLE_SR,
        Tier.SSR => UNIVERSAL_FRAGMENT_GET_FROM_DISMANTLE_SSR,
        _ => 0,
    };

    /// <summary>The universal fragments that buy a random artifact of their tier.</summary>
    public static int GetUniversalFragmentRequireExchange(int id) => (ArtifactID)id switch
    {
        ArtifactID.UniversalR => UNIVERSAL_FRAGMENT_EXCHANGE_TO_ARTIFACT_R,
        ArtifactID.UniversalSR => UNIVERSAL_FRAGMENT_EXCHANGE_TO_ARTIFACT_SR,
        ArtifactID.UniversalSSR => UNIVERSAL_FRAGMENT_EXCHANGE_TO_ARTIFACT_SSR,
        _ => 0,
    };

    /// <summary>The universal fragments that buy <see cref="UNIVERSAL_FRAGMENT_UPGRADE_RECEIVE"/> of the next tier.</summary>
    public static int GetUniversalFragmentRequireUpgrade(int id) => (ArtifactID)id switch
    {
        ArtifactID.UniversalR => UNIVERSAL_FRAGMENT_UPGRADE_REQUIRE_R,
        ArtifactID.UniversalSR => UNIVERSAL_FRAGMENT_UPGRADE_REQUIRE_SR,
        _ => 0,
    };
}
