namespace Veldrun.Game.BattleTB;

/// <summary>A friendly duel: it pays nothing, saves nothing and reports nothing, and offers a rematch.</summary>
public sealed class ModeSpar : BaseModeControllerTB
{
    public const string MAP = "maps/arena";
    private const float RESULT_DELAY = 0.5f;

    public override HudPartsTB HudParts => HudPartsTB.PlayerNames;

    protected override bool IsTracked => false;

    public override void EndGame(bool isTeamAWin)
    {
        base.EndGame(isTeamAWin);
        UIManager.Instance.ActiveShield(true);
        Delay(RESULT_DELAY, () =>
        {
            UIManager.Instance.ActiveShield(false);
            UIManager.Instance.LoadUI(isTeamAWin ? UIKey.SPAR_WIN : UIKey.SPAR_LOSE);
        });
    }

    protected override BaseMapTB GetMapPrefab() => new(MAP);
}
