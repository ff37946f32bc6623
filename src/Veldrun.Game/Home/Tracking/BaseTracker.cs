namespace Veldrun.Game.Home;

/// <summary>Follows one side of the player's progress for the <see cref="TrackerController"/>.</summary>
public abstract class BaseTracker : Component
{
    public abstract void Init();

    public virtual void OnSceneLoaded() { }
}
