namespace Veldrun.Game.Home;

/// <summary>Holds an account level-up until its popup can show: in Home, on a result screen or in the next scene.</summary>
public sealed class TrackerLevel : BaseTracker
{
    private const float DELAY_IN_HOME = 0.5f;

    private LevelUpData? levelUpData;

    public override void Init() => this.Listen<LevelUpData>(EventID.LevelUp, OnLevelUp);

    public override void OnSceneLoaded() => ShowPopupLevelUp(0);

    /// <returns>False when no level-up is pending.</returns>
    public bool ShowPopupLevelUp(float delay)
    {
        if (levelUpData == null) return false;
        UIManager.Instance.ActiveShield(true);
        After(delay > 0 ? Wait.Seconds(delay) : Wait.EndOfFrame, OpenLevelUp);
        return true;
    }

    private void OnLevelUp(LevelUpData data)
    {
        levelUpData = data;
        if (Scene.Name == StaticValue.SCENE_HOME) ShowPopupLevelUp(DELAY_IN_HOME);
    }

    private void OpenLevelUp()
    {
        UIManager.Instance.ActiveShield(false);
        if (levelUpData is not { } data) return;
        levelUpData = null;
        // The rewards that brought the level, and any popup already in sight, are seen first.
        UIManager.Instance.LoadUIInTurn(UIKey.LEVEL_UP, screen => (screen as LLevelUp)?.Open(data));
    }
}
