namespace Veldrun.Game.Data;

/// <summary>How long a list of missions lasts.</summary>
public enum MissionDuration
{
    Daily = 0,
    Weekly = 1,
}
