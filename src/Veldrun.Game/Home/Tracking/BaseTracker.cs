namespace Veldrun.Game.Home;

/// <summary>Follows one side of the player's progress for the <see cref="TrackerController"/>. Its listeners outlive scenes.</summary>
public abstract class BaseTracker : Component
{
    public abstract void Init();

    public virtual void OnSceneLoaded() { }
}
