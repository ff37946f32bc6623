namespace Veldrun.Game.BattleTB;

/// <summary>
/// How a standard ultimate ends its hero's turn: by completing the skill after a delay, where the hero stands or after a walk back to
/// its slot, or with its impact sound.
/// </summary>
public readonly record struct UltimateFinish(float completeDelay, CameraShakeType? shake, bool endsWithSound, bool backToSlot = false)
{
    /// <summary>Back to idle, the focus off and the turn over after the delay, where the hero stands or once back in its slot.</summary>
    public static UltimateFinish CompleteSkill(float delay, bool backToSlot = false) => new(delay, null, false, backToSlot);

    /// <summary>The impact sound ends the turn, with a shake of the camera if given.</summary>
    public static UltimateFinish SoundAndEnd(CameraShakeType? shake = null) => new(0, shake, true);
}
