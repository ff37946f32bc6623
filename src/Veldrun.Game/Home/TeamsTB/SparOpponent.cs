namespace Veldrun.Game.Home;

/// <summary>
/// Someone to spar with while no other player's team is at hand: six heroes of the turn-based battle, raised until their team is
/// about as strong as the player's best. A spar pays nothing, so the opponent only has to be a fair fight.
/// </summary>
public static class SparOpponent
{
    private const int FIRST_LEVEL = 1;
    private const int LEVEL_BEGIN_SCALE_STATS = 100;

    /// <summary>Sets the spar's own luck apart from the rules' seed.</summary>
    private const int LUCK_OF_ITS_OWN = 0x5BA2;

    [Localized] private const string NAME = "Sparring Partner";

    /// <summary>Sets the spar, its opponent and its name, and opens team selection.</summary>
    public static void Challenge()
    {
        var run = DynamicValue.Current;
        var ahead = run.sparOpponentAhead;
        run.sparOpponentAhead = null;
        float power = PlayersPower();
        if ((ahead?.Power == power ? ahead : Begin(power)) is not { } search) return;
        run.curGameMode = GameMode.SPAR;
        run.teamB = search.Finish();
        run.userNameOpponent = Loc.Get(NAME);
        if (HomeManager.OpenScreen(UIKey.PREPARE_BATTLE_TB) is LPrepareBattleTB screen) screen.Open(isShowOnlyMyTeam: false);
    }

    /// <summary>
    /// Searches a few steps further for the next opponent, for a frame in which the player is only looking: the search takes
    /// several milliseconds, which the frame of the click then need not. One drawn for a power that the player no longer has is
    /// drawn again at the click.
    /// </summary>
    public static void DrawAhead(int steps)
    {
        var run = DynamicValue.Current;
        if (run.sparOpponentAhead is { } ahead) ahead.Step(steps);
        else run.sparOpponentAhead = Begin(PlayersPower());
    }

    private static float PlayersPower() => GameData.userData.heroes.GetMostPowerTeamDataTB().GetBattlePower();

    /// <summary>
    /// The search for an opponent of that power, or null while no hero plays the turn-based battle. The spar draws from a luck of
    /// its own, so that drawing its opponent while Home stands idle leaves what the rules draw next as it was.
    /// </summary>
    private static BotTeamBuilder.Search? Begin(float power)
    {
        var pool = GameData.staticData.units.heroes.PlayableIn(BattleKind.TurnBased);
        if (pool.Count == 0) return null;
        var run = DynamicValue.Current;
        run.sparLuck ??= new RandomSource(Runtime.Current.Options.Seed ^ LUCK_OF_ITS_OWN);
        return BotTeamBuilder.Begin(
            power, FIRST_LEVEL, LEVEL_BEGIN_SCALE_STATS, Quality.COMMON, pool, isEachOnce: true, run.sparLuck);
    }
}
