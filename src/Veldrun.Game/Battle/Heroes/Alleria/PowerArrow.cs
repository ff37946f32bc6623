namespace Veldrun.Game.Battle;

/// <summary>A great arrow whose every hit shakes the view.</summary>
public sealed class PowerArrow : BaseBullet
{
    public const float RADIUS = 0.4f;

    protected override void ProcessImpact()
    {
        base.ProcessImpact();
        CameraController.Instance.AddShake(CameraShakeType.Light);
    }
}
