namespace Veldrun.Game.BattleTB;

/// <summary>How a standard ultimate ends its hero's turn: by completing the skill after a delay, or with its impact sound.</summary>
public readonly record struct UltimateFinish(float completeDelay, CameraShakeType? shake, bool endsWithSound)
{
    /// <summary>Back to idle, the focus off and the turn over after the delay, where the hero stands.</summary>
    public static UltimateFinish CompleteSkill(float delay) => new(delay, null, false);

    /// <summary>The impact sound ends the turn, with a shake of the camera if given.</summary>
    public static UltimateFinish SoundAndEnd(CameraShakeType? shake = null) => new(0, shake, true);
}
