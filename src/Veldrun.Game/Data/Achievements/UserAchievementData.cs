/*
 * Keeps one claim record per mission type, keyed by the type's number: InitData fills the records
 * from the catalogue, and ValidateData drops those the catalogue does not know and cuts claim
 * counts down to the milestones there are.
 */
namespace Veldrun.Game.Data;

/// <summary>The saved section of achievements.</summary>
public sealed class UserAchievementData : BaseUserData
{
    public Dictionary<string, UserAchievement> inventory = [];
    public bool isDataNull;

    public override void InitData()
    {
        foreach (var achievement in GameData.staticData.achievements)
            AddAchievement(new UserAchievement { type = achievement.detail.type });
    }

    public void AddAchievement(UserAchievement record)
    {
        inventory[((int)record.type).ToDictionaryKey()] = record;
        isDataChanged = true;
    }

    public override void ValidateData()
    {
        // Removing entries while enumerating a Dictionary is allowed; adding one here would throw.
        foreach (var (key, record) in inventory)
        {
            if (record == null || GameData.staticData.achievements.Lookup((int)record.type) == null)
                isDataChanged |= inventory.Remove(key);
            else if (record.claimedTimes > record.MilestoneCount) Change(ref record.claimedTimes, record.MilestoneCount);
        }
    }

    protected override string GetDataKey() => UserData.DATA_KEY_ACHIEVEMENTS;
}
