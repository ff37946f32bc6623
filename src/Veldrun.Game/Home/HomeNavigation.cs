namespace Veldrun.Game.Home;

/// <summary>
/// Where Home goes on its next arrival. A battle's last screen writes it to <see cref="HomeManager.navigation"/>.
/// </summary>
public enum HomeNavigation
{
    NONE = 0,
    NEXT_CAMPAIGN = 1,
    REPLAY_CAMPAIGN = 2,
    UPGRADE_HEROES = 3,
    UPGRADE_TURRETS = 4,
    UPGRADE_CASTLE = 5,
    UPGRADE_TALENT = 6,
    OPEN_RANKING = 7,
    OPEN_CHALLENGE = 8,
    OPEN_ARENA = 9,
    OPEN_DUNGEON = 10,
    OPEN_GUILD_BOSS = 11,
    TRIAL_BUNDLE_EVENT = 12,
    TRIAL_BUNDLE_HEROES = 13,
}
