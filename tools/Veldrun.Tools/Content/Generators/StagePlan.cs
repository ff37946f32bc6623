namespace Veldrun.Tools.Content;

/// <summary>Where a stage stands in the campaign, and the team it is made for. Its number counts from 1 on its map.</summary>
internal sealed record StagePlan(int MapIndex, int Number)
{
    public const int BOSS_INTERVAL = 10;

    private const int TUTORIAL_STAGES = 5;
    /// <summary>
    /// The first map's bonus at its start, which falls to its own by its end. A team just past the tutorials owes more to its
    /// castle and its skills than to its levels. The shop's lesson, just before them, shows how to level up a hero and leaves the
    /// player on the heroes, and a player who spends there as it says clears them at the first try, though the turret still has
    /// the one level that the lessons gave it.
    /// </summary>
    private const float FIRST_TEAM_BONUS = 2.4f;

    /// <summary>Below 1, for a player who is still finding the controls.</summary>
    private const float TUTORIAL_TEAM_BONUS = 0.9f;

    /// <summary>The beat of the rhythm's wall.</summary>
    private const int WALL_BEAT = 7;

    public MapPlan Map => CampaignPlan.Maps[MapIndex];

    public int Id => CampaignUtils.GetStageId(MapIndex, Number - 1);

    public string Name => CampaignUtils.GetStageNameId(Id);

    public bool IsLastOfMap => Number == Map.Stages;

    /// <summary>How many stages come before it.</summary>
    public int Ordinal => CampaignPlan.Maps.Take(MapIndex).Sum(map => map.Stages) + Number - 1;

    /// <summary>Its place, 1 to 10, on the way to the next boss.</summary>
    public int Beat => (Number - 1) % BOSS_INTERVAL + 1;

    public bool IsBoss => Beat == BOSS_INTERVAL;

    /// <summary>It is played before the player has been shown how to level a unit up.</summary>
    public bool IsTutorial => Ordinal < TUTORIAL_STAGES;

    public float TeamLevel => Along(map => map.TeamLevel, atStart: 0);

    /// <summary>
    /// Its share of the pressure, by its beat on the way to the next boss. The first ten stages have no wall, and 1-7 presses
    /// no harder than 1-6: a player just out of the tutorials casts the skills a few seconds after they are ready, and on a
    /// wall that an attentive player clears with the castle whole, that lateness alone costs the castle.
    /// </summary>
    public float Rhythm => Beat == WALL_BEAT && Ordinal < BOSS_INTERVAL
        ? CampaignPlan.Rhythm[WALL_BEAT - 2]
        : CampaignPlan.Rhythm[Beat - 1];

    public float TeamBonus => IsTutorial ? TUTORIAL_TEAM_BONUS : Along(map => map.TeamBonus, FIRST_TEAM_BONUS);

    /// <summary>The turret and the heroes that the stage rewards and the castle's slots allow by now.</summary>
    public int TeamSize => Id switch
    {
        101 => 1,
        102 => 2,
        <= 113 => 3,
        <= 208 => 4,
        _ => 5,
    };

    private float Along(Func<MapPlan, float> atEndOf, float atStart) =>
        float.Lerp(MapIndex == 0 ? atStart : atEndOf(CampaignPlan.Maps[MapIndex - 1]), atEndOf(Map), (float)Number / Map.Stages);
}
