namespace Veldrun.Game.Home;

/// <summary>
/// What team selection does differently for one turn-based mode. A mode registers its own in its setup; one that has none gets
/// this plain one: every hero comes whole, an opponent is needed, and the battle starts as soon as the team is saved.
/// </summary>
public class TeamLaunchTB
{
    private static readonly TeamLaunchTB plain = new();

    public static void Register(GameMode mode, TeamLaunchTB launch) => PerRun<Registry>.Value[mode] = launch;

    public static TeamLaunchTB Of(GameMode mode) => PerRun<Registry>.Value.GetValueOrDefault(mode, plain);

    /// <summary>Whether heroes bring the wounds of earlier battles, so that the screen shows each one's health.</summary>
    public virtual bool KeepsWounds => false;

    /// <summary>The share of health that the hero would bring into the battle.</summary>
    public virtual float HealthOf(int heroId) => 1;

    /// <summary>Whether the hero may be placed in the team at all: a fallen one may not.</summary>
    public bool MayPick(int heroId) => HealthOf(heroId) > 0;

    /// <summary>Whether the battle needs team B before it may start.</summary>
    public virtual bool NeedsOpponent => true;

    /// <summary>Whether the player's heroes take the VIP level's bonuses, as in a duel against another player.</summary>
    public virtual bool TakesVipBonus => false;

    /// <summary>
    /// Starts the battle once the team is chosen and team A is set: the plain launch saves the team and fights. A mode that pays,
    /// counts or asks the server first does so here, and fights once it may.
    /// </summary>
    public virtual void Begin(GameMode mode, Dictionary<string, int> team, ITeamScreenTB screen)
    {
        GameData.userData.challenges.SaveTeamTB(mode, team);
        screen.Fight();
    }

    private sealed class Registry : Dictionary<GameMode, TeamLaunchTB>;
}

/// <summary>What a mode's launch may ask of team selection while it starts the battle.</summary>
public interface ITeamScreenTB
{
    /// <summary>Holds the screen, taking no second press, while the launch waits for an answer.</summary>
    void Hold();

    /// <summary>Lets the screen take presses again after a launch that did not go through.</summary>
    void Release();

    /// <summary>Says why the battle cannot start.</summary>
    void Refuse([Localized] string message);

    /// <summary>Into the battle.</summary>
    void Fight();
}
