namespace Veldrun.Game.Events;

/// <summary>The Legion War's pool of rewards and its attack milestones.</summary>
public sealed class EventLegionWarData : BaseGameEventData
{
    public const string PATH = "Scriptable Objects/Events/Legion War";

    public List<LegionWarRewardData> poolRewards = [];
    public List<EventAccumulateRewardData> milestoneRewards = [];

    public static int GetLegionMaxHp(int level) => level switch
    {
        <= 2 => 10,
        3 => 15,
        <= 5 => 20,
        _ => 25,
    };

    public RewardData? GetRewardByIndex(int index) => poolRewards.ElementAtOrDefault(index)?.reward.Clone();

    /// <summary>Puts the configured featured heroes into the pool. One who is not in the game leaves the pool's own.</summary>
    public void UpdateEventHeroes()
    {
        foreach (var entry in poolRewards)
        {
            if (entry is not { featuredHero: { } place, reward.heroFragmentDetail: { } fragments }) continue;
            var hero = GameConfig.Instance.eventLegionWarHeroes.ElementAtOrDefault(place);
            if (GameData.staticData.units.heroes.Lookup((int)hero) != null) fragments.id = hero;
        }
    }
}
