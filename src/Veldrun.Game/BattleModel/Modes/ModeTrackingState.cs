namespace Veldrun.Game.BattleModel;

/// <summary>How a match ended, as analytics are told.</summary>
public enum ModeTrackingState
{
    Lose = 0,
    Win = 1,
    Interupt = 2,
}
