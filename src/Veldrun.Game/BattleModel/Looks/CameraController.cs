namespace Veldrun.Game.BattleModel;

/// <summary>The edges of the battlefield, which are the same in every window, and the shaking of the view.</summary>
public sealed class CameraController : Singleton<CameraController>
{
    /// <summary>Scenery is drawn a little larger than the view, so that a shake does not show its edge.</summary>
    public const float OVERSCAN = 1.04f;

    private float shakeAmount;
    private float shakeDuration;

    // The edges are those of the view at rest, so that a shake never changes the rules. The sides are always 3.6 from the
    // middle, and a taller window moves the top and the bottom out.
    public static Vector3 left => new(-right.X, 0, 0);
    public static Vector3 right => new(Camera.View.Max.X, 0, 0);
    public static Vector3 top => new(0, Camera.View.Max.Y, 0);
    public static Vector3 bottom => new(0, -top.Y, 0);

    /// <summary>The edges count as inside.</summary>
    public static bool IsObjectInScreen(Vector3 position, float margin = 0) =>
        MathF.Abs(position.X) <= right.X + margin && MathF.Abs(position.Y) <= top.Y + margin;

    /// <summary>Replaces a running shake, even a stronger one.</summary>
    public void AddShake(float shakeAmount, float shakeDuration)
    {
        this.shakeAmount = shakeAmount;
        this.shakeDuration = shakeDuration;
    }

    public void AddShake(CameraShakeType type)
    {
        switch (type)
        {
            case CameraShakeType.Light: AddShake(0.05f, 0.15f); break;
            case CameraShakeType.Medium: AddShake(0.1f, 0.2f); break;
            case CameraShakeType.Heavy: AddShake(0.3f, 0.3f); break;
        }
    }

    protected override void OnCreate() => Node.Add(new Camera());

    protected override void LateUpdate()
    {
        bool isShaking = shakeDuration > 0 && Time.Delta > 0;
        Position = isShaking ? Rand.Looks.InCircle(shakeAmount) * Rand.Looks.Range(0.5f, 1) : Vector3.Zero;
        if (isShaking) shakeDuration -= Time.Delta;
    }
}
