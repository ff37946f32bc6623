namespace Veldrun.Game.Home;

/// <summary>
/// Someone to spar with while no other player's team is at hand: six heroes of the turn-based battle, raised until their team is
/// about as strong as the player's best. A spar pays nothing, so the opponent only has to be a fair fight.
/// </summary>
public static class SparOpponent
{
    private const int FIRST_LEVEL = 1;
    private const int LEVEL_BEGIN_SCALE_STATS = 100;

    [Localized] private const string NAME = "Sparring Partner";

    /// <summary>Sets the spar, its opponent and its name, and opens team selection.</summary>
    public static void Challenge()
    {
        var pool = GameData.staticData.units.heroes.PlayableIn(BattleKind.TurnBased);
        if (pool.Count == 0) return;
        float power = GameData.userData.heroes.GetMostPowerTeamDataTB().GetBattlePower();
        var run = DynamicValue.Current;
        run.curGameMode = GameMode.SPAR;
        run.teamB = BotTeamBuilder.Build(power, FIRST_LEVEL, LEVEL_BEGIN_SCALE_STATS, Quality.COMMON, pool, isEachOnce: true);
        run.userNameOpponent = Loc.Get(NAME);
        if (HomeManager.OpenScreen(UIKey.PREPARE_BATTLE_TB) is LPrepareBattleTB screen) screen.Open(isShowOnlyMyTeam: false);
    }
}
