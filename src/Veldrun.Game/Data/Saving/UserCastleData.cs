/*
 * Holds three castle levels that start from the configuration, are cut to their caps on loading
 * and rise one step at a time through Change, which marks the section for saving. The castle's own
 * level also decides how many hero slots are open.
 */
namespace Veldrun.Game.Data;

/// <summary>The saved section of the castle's growth. Whoever upgrades it tests the caps and pays first.</summary>
public sealed class UserCastleData : BaseUserData
{
    public const int MAX_MP_LEVEL = 90;
    public const int MAX_REGEN_MP_LEVEL = 20;

    public int level;
    public int mpLevel;
    public int regenMpLevel;

    public override void InitData()
    {
        var config = GameConfig.Instance;
        (level, mpLevel, regenMpLevel) = (Math.Max(1, config.castleLevel), config.castleMp, config.castleRegenMp);
    }

    public override void ValidateData()
    {
        level = Math.Min(level, StaticValue.MAX_LEVEL_UPGRADE_CASTLE);
        // Only the upper end is bounded: 95 becomes 90, and lower values stay.
        mpLevel = Math.Min(mpLevel, MAX_MP_LEVEL);
        regenMpLevel = Math.Min(regenMpLevel, MAX_REGEN_MP_LEVEL);
    }

    public void LevelUp()
    {
        // Raised before the event is logged, so the event carries the new level.
        Change(ref level, level + 1);
        FirebaseAnalyticsHelper.LogEvent("upgrade_level", ("type", "base"), ("level", level));
    }

    public void UpgradeMaxMp() => Change(ref mpLevel, mpLevel + 1);

    public void UpgradeRegenMp() => Change(ref regenMpLevel, regenMpLevel + 1);

    public int GetAvailableHeroSlots() => GameData.staticData.units.castle.GetHeroSlotAvailable(level);

    public bool IsUnlockAllHeroSlots() => GetAvailableHeroSlots() >= GameData.staticData.units.castle.levelUnlockSlot.Length;

    protected override string GetDataKey() => UserData.DATA_KEY_CASTLE;
}
