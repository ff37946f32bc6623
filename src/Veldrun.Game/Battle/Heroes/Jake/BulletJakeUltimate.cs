namespace Veldrun.Game.Battle;

/// <summary>The frost shell, whose every hit shakes the view.</summary>
public sealed class BulletJakeUltimate : BaseBullet
{
    public const float RADIUS = 0.6f;

    protected override void ProcessImpact()
    {
        base.ProcessImpact();
        CameraController.Instance.AddShake(CameraShakeType.Medium);
    }
}
