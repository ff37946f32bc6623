/*
 * Moves the node's alpha steadily between two limits, turning round whenever it reaches one.
 */
namespace Veldrun.Game.Kit;

/// <summary>Pulses its node's opacity.</summary>
public sealed class PingPongAlpha : Component
{
    public float alphaMin = 0.4f;
    public float alphaMax = 1;
    /// <summary>
    /// Alpha per second: by default one way takes 0.6 / 1 = 0.6 seconds.
    /// </summary>
    public float flashSpeed = 1;

    private bool isFlashingToMin;

    protected override void Update()
    {
        float goal = isFlashingToMin ? alphaMin : alphaMax;
        Node.Alpha = Numbers.MoveTowards(Node.Alpha, goal, flashSpeed * Time.Delta);
        if (Node.Alpha == goal) isFlashingToMin = !isFlashingToMin;
    }
}
