/*
 * Carries the server's configuration from the downloaded text to the game's settings.
 * RemoteConfigManager.Fetch reads the text into an instance, and Apply copies values into
 * GameConfig, MasterInfo and other services, clamping some on the way. The instance then stays
 * available as RemoteConfigManager.response, where event packages can be looked up.
 */
namespace Veldrun.Game.Backend;

/// <summary>
/// The remote configuration file. The default of a member that the file leaves out is applied like a received value.
/// </summary>
public sealed class RemoteConfigResponse
{
    public int should_update_version_android;
    public int should_update_version_ios;
    public int force_update_version_android;
    public int force_update_version_ios;
    public string url_ping = APIString.ping;

    /// <summary>Seconds between backups.</summary>
    public int interval_save_data = 900;

    public float ratePurchase = 0.7f;

    /// <summary>In days.</summary>
    public int event_duration = 10;

    // Unix milliseconds
    public long time_event_treasure_hunt;
    public long time_event_slot_machine;
    public long time_event_legion_war;
    public long time_event_pool_party;
    public long time_event_egg;
    public long time_event_card_pairing;
    public long time_event_treasure_hunt_ios;
    public long time_event_slot_machine_ios;
    public long time_event_legion_war_ios;
    public long time_event_pool_party_ios;
    public long time_event_egg_ios;
    public long time_event_card_pairing_ios;
    public long ultimate_forge_time_start;
    public long ultimate_forge_time_end;

    public byte enable_theme_lobby_android;
    public byte enable_theme_lobby_ios;
    public byte is_enable_gift_code = 1;
    public byte is_enable_guild;
    public byte is_enable_chat;
    public byte version_review_ios;
    /// <summary>
    /// Hero ids. Apply ignores a list of fewer than two and keeps the game's own heroes.
    /// </summary>
    public List<int> event_legion_war_heroes = [];
    public byte ios_enable_banner = 1;
    public byte ios_interval_ad_battle = 2;
    public byte android_enable_banner;
    public byte android_interval_ad_battle = 2;
    /// <summary>
    /// Zero keeps the tower off. With 12, Apply enables it from config.version 12 on.
    /// </summary>
    public int version_unlock_tower_android;
    public int version_unlock_tower_ios;
    /// <summary>
    /// Any value but 0 counts as on, whereas the enable flags that Apply reads must be exactly 1.
    /// </summary>
    public byte is_divided_arena_league;
    public int version_enable_arena_android;
    public int version_enable_arena_ios;
    public List<EventPackageModelData> eventPackages = [];

    /// <summary>
    /// The first match wins; null entries in the list are skipped.
    /// </summary>
    public EventPackageModelData? GetEventPackage(int id) => eventPackages.Find(package => package?.id == id);

    public bool IsEventPackageAvailable(EventPackageID id) => GetEventPackage((int)id) is { IsOnSale: true };
}
