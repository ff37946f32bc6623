using Veldrun.Tools.Play;

namespace Veldrun.Tools.Battle;

/// <summary>
/// A turn-based battle for tests, gallery pages and benches: two teams and a seed, played through the real loop, rigs and events,
/// with or without a window.
/// </summary>
public sealed class BattleDriverTB : IDisposable
{
    private const float FIRST_SPEED = 10000;
    private const int FIRST_ROUNDS = 5;

    /// <param name="opponentName">What the battle's top bar calls team B.</param>
    public BattleDriverTB(
        GameDriver game, TeamDataTB teamA, TeamDataTB teamB, int seed = 1, GameMode mode = GameMode.SPAR,
        string opponentName = "Sparring Partner")
    {
        Game = game;
        if (!GameData.userData.IsLoaded) game.LoadPlayer();
        GameConfig.Instance.isEnableTutorial = false;
        var coming = DynamicValue.Current;
        (coming.curGameMode, coming.teamA, coming.teamB, coming.seedTB) = (mode, teamA, teamB, seed);
        coming.userNameOpponent = opponentName;
        Scene.Load(StaticValue.SCENE_GAME_TB);
        game.Tick(2);
    }

    public GameDriver Game { get; }
    public BaseModeControllerTB Mode => GameControllerTB.Instance.mode ?? throw new PlayException("No turn-based mode was made.");
    public IReadOnlyList<BaseUnitTB> TeamA => Mode.heroesTeamA;
    public IReadOnlyList<BaseUnitTB> TeamB => Mode.heroesTeamB;

    /// <summary>A battle in a bare game of its own; disposing of the battle ends that game.</summary>
    public static BattleDriverTB Start(TeamDataTB teamA, TeamDataTB teamB, int seed = 1, DriverOptions? options = null)
    {
        var game = GameDriver.Bare(options);
        try
        {
            return new BattleDriverTB(game, teamA, teamB, seed);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>A team of the given heroes in slots 0, 1, 2 …, each at one quality and level.</summary>
    public static TeamDataTB Team(bool isTeamA, Quality quality, int level, params HeroID[] heroes) => new()
    {
        isTeamA = isTeamA,
        slots = [.. heroes.Select((id, slot) => new SlotDataTB(slot, new BattleHeroData((int)id, 0, (int)quality, level)))],
    };

    public void Wait(double seconds) => Game.Wait(seconds);

    /// <summary>Makes the unit the fastest of the battle, with a full bar: the first turn of the next round is its ultimate.</summary>
    public void GiveFirstUltimate(BaseUnitTB unit)
    {
        unit.TakeBuffs([new(unit, new StatsModifier(StatsModifierType.SPEED_TB, FIRST_SPEED), FIRST_ROUNDS)]);
        unit.ReceiveEnergy(BaseUnitTB.ENERGY_FULL);
    }

    /// <summary>Plays until the unit releases its ultimate.</summary>
    public void WaitForUltimate(BaseUnitTB unit, double seconds = 10)
    {
        bool released = false;
        Mode.Listen<int>(EventID.HeroUseUltimateTB, id => released |= id == unit.battleId);
        Game.WaitUntil(() => released, seconds);
    }

    public void PlayToEnd(double seconds = 1200) => Game.WaitUntil(() => Mode.isEndGame, seconds);

    public void Dispose() => Game.Dispose();
}
