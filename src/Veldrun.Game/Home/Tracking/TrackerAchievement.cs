namespace Veldrun.Game.Home;

/// <summary>Gives a saved game the achievements that were added since. Their progress needs no counting.</summary>
public sealed class TrackerAchievement : BaseTracker
{
    public override void Init()
    {
        var saved = GameData.userData.achievements;
        foreach (var type in GameData.staticData.achievements.Select(achievement => achievement.detail.type))
        {
            if (!saved.inventory.ContainsKey(((int)type).ToDictionaryKey()))
                saved.AddAchievement(new UserAchievement { type = type });
        }
    }
}
