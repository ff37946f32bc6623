namespace Veldrun.Game.Data;

/// <summary>What a mission counts or, from 100 on, what an achievement reads from the player's state.</summary>
public enum MissionType
{
    BATTLE_CAMPAIGN = 0,
    BATTLE_BOSS = 1,
    BATTLE_GOLD_FARM = 2,
    COLLECT_IDLE_REWARDS = 10,
    OPEN_CHEST = 11,
    LUCKY_SPIN = 12,
    EXCHANGE_GOLD = 13,
    ACCOUNT_LEVEL = 100,
    CASTLE_LEVEL = 110,
    HERO_LEVEL = 111,
    HERO_6_STARS = 112,
    COMPLETE_CAMPAIGN_MAP = 120,
    WORLD_BOSS_POINT = 121,
    COMPLETE_DUNGEON = 122,
    ARENA_VICTORY = 123,
    ARENA_POINTS = 124,
    PURCHASE_SHOP_ARENA = 140,
    PURCHASE_SHOP_DUNGEON = 141,
}
