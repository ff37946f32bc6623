/*
 * Ties each screen's key to a factory rather than to a screen, so Register itself builds none of
 * them; UIManager gets a new instance whenever it calls a factory. Register has to run before a
 * battle opens any of these keys.
 */
namespace Veldrun.Game.BattleTB;

/// <summary>Registers the screens that open over a turn-based battle.</summary>
public static class BattleScreensTB
{
    public static void Register()
    {
        UIManager.Register(UIKey.PAUSE_TURN_BASED, () => new LPauseTB());
        UIManager.Register(UIKey.SPAR_WIN, () => new LWinSpar());
        UIManager.Register(UIKey.SPAR_LOSE, () => new LLoseSpar());
        UIManager.Register(UIKey.ARENA_WIN, () => new LWinArena());
        UIManager.Register(UIKey.ARENA_LOSE, () => new LLoseArena());
        UIManager.Register(UIKey.WIN_TB, () => new LWinTurnBased());
        UIManager.Register(UIKey.LOSE_TB, () => new LLoseTurnBased());
        UIManager.Register(UIKey.FACTION_BONUS_TB, () => new LFactionBonusTB());
        UIManager.Register(UIKey.FACTION_ADVANTAGES, () => new LFactionAdvantages());
    }
}
