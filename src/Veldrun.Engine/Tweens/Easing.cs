/*
 * Turns linear progress into eased progress, clamping to exactly 0 and 1 at the ends. Most inward
 * curves have a formula, and most outward and two-way ones mirror those through Out and InOut,
 * which call At again. Back curves leave the range from 0 to 1 on the way.
 */
namespace Veldrun.Engine.Tweens;

/// <summary>Evaluates an <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the back curves overshoot: InBack at 0.5 is about -0.088.
    /// </summary>
    private const float OVERSHOOT = 1.70158f;

    /// <summary>The curve's value for a progress from 0 to 1; exact at both ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => t * t * ((OVERSHOOT + 1) * t - OVERSHOOT),
        Ease.OutQuad => t * (2 - t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Out(Ease inward, float t) => 1 - inward.At(1 - t);

    /// <summary>
    /// Each half is the inward curve at double speed and half height, the second one mirrored:
    /// InOutQuad at 0.75 is 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float InOut(Ease inward, float t) => t < 0.5f ? inward.At(2 * t) / 2 : 1 - inward.At(2 - 2 * t) / 2;

    /// <summary>A fall and three bounces, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        // Each piece is a parabola that reaches 1 at apex ± halfWidth, so neighbours meet there.
        // At t = 0.5, x is 1.375 and the result 1 + 0.0156 - 0.25 = 0.766.
        float x = t * 2.75f;
        var (apex, halfWidth) = x switch { < 1 => (0, 1), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 + (x - apex) * (x - apex) - halfWidth * halfWidth;
    }
}
