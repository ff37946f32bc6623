namespace Veldrun.Game.Kit;

/// <summary>Swells its node and lets it shrink back, once or for ever.</summary>
public sealed class PingPongScale : Component
{
    /// <summary>The speed counts along the diagonal of three axes, so each axis gets this share of it.</summary>
    private const float AXIS_SHARE = 0.57735f;

    public bool isAutoAnimating;
    public float scaleSpeed = 3;
    public float scaleRate = 1.3f;

    private bool isLoop;
    private bool isIncrease;
    private bool isNormalize;

    /// <summary>The slow breathing of something that waits to be claimed.</summary>
    public static PingPongScale Breathing() => new() { isAutoAnimating = true, scaleRate = 1.07f, scaleSpeed = 0.25f };

    public void PlayAnimation(bool isLoop = false)
    {
        Normalize();
        (this.isLoop, isIncrease) = (isLoop, true);
    }

    public void Normalize()
    {
        Node.SetScale(1);
        isIncrease = isNormalize = false;
    }

    protected override void OnCreate()
    {
        if (isAutoAnimating) PlayAnimation(isLoop: true);
    }

    protected override void Update()
    {
        if (!isIncrease && !isNormalize) return;
        float goal = isIncrease ? scaleRate : 1;
        Node.SetScale(Numbers.MoveTowards(Node.LocalScale.X, goal, scaleSpeed * AXIS_SHARE * Time.Delta));
        if (Node.LocalScale.X == goal) (isIncrease, isNormalize) = (isNormalize && isLoop, isIncrease);
    }
}
