namespace Veldrun.Game.Core;

// The popups that come to the player unasked (a new level, a rating, an offer) take turns: one is in sight at a time, and each
// waits until the one before it, or the common reward popup, has been tapped away. They open in the order they were asked for.
public sealed partial class UIManager
{
    private readonly Queue<Action> turns = new();
    private BaseUI? inTurn;
    private bool isWaitingTurn;

    // Made once: a waiting turn looks again in every tick.
    private Action? takeTurnsAgain;

    /// <summary>A popup that took its turn, or the reward popup, is still in sight.</summary>
    public bool IsTurnTaken => inTurn is { Active: true, IsClosing: false } || reward.Active;

    /// <summary>
    /// Opens a screen that comes to the player unasked, now when no other such popup is in sight, else once those asked for
    /// before it have been tapped away; then hands it to <paramref name="opened"/>. A scene load drops those still waiting.
    /// </summary>
    public void LoadUIInTurn(string key, Action<BaseUI>? opened = null)
    {
        turns.Enqueue(() =>
        {
            if (LoadUI(key) is not { } screen) return;
            inTurn = screen;
            opened?.Invoke(screen);
        });
        TakeTurns();
    }

    private void TakeTurns()
    {
        if (isWaitingTurn) return;
        while (turns.Count > 0 && !IsTurnTaken) turns.Dequeue()();
        if (turns.Count == 0) return;
        isWaitingTurn = true;
        After(Wait.Tick, takeTurnsAgain ??= () =>
        {
            isWaitingTurn = false;
            TakeTurns();
        });
    }

    private void DropTurns()
    {
        turns.Clear();
        inTurn = null;
    }
}
