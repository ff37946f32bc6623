namespace Veldrun.Game.Services;

/// <summary>Takes note of the milestones by which an install is judged.</summary>
public interface IAttribution
{
    void SendEvent(string eventName, params (string Name, object Value)[] parameters);
}
