using Veldrun.Engine.Audio.Recipes;

namespace Veldrun.Engine.Audio.Synthesis;

/// <summary>An echo that passes from left to right and grows duller as it goes.</summary>
internal sealed class Bounce(Echo echo)
{
    private const float DAMPING = 0.5f;

    private readonly DelayLine left = new(Pcm.Frames(echo.Time));
    private readonly DelayLine right = new(Pcm.Frames(echo.Time));
    private float dulled;

    public (float Left, float Right) Next(float input)
    {
        var output = (left.Output * echo.Mix, right.Output * echo.Mix);
        dulled += (input + right.Output * echo.Feedback - dulled) * DAMPING;
        right.Push(left.Output * echo.Feedback);
        left.Push(dulled);
        return output;
    }
}
