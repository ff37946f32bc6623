namespace Veldrun.Game.BattleTB;

/// <summary>A pooled shot of a turn-based unit. Tweens move it; it only knows how to appear and where to point.</summary>
public class BaseBulletTB : Component
{
    private const float TINY = 1e-5f;

    public virtual void Active(Node firePoint, BaseUnitTB? target)
    {
        Node.SetParent(firePoint, keepWorldPose: false);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = 0;
        Node.SetScale(1);
        Node.SetParent(null);
        if (target != null) Node.LocalRotation = Heading(firePoint.Position, target.CenterBody);
        SetActive(true);
    }

    public virtual void Active(Vector3 spawnPosition, Vector3 destination)
    {
        Position = spawnPosition;
        Node.LocalRotation = Heading(spawnPosition, destination);
        SetActive(true);
    }

    public virtual void Deactive()
    {
        if (IsAlive) PoolingController.Instance.Store(this);
    }

    /// <summary>Degrees counter-clockwise from up, towards a point.</summary>
    private static float Heading(Vector3 from, Vector3 to)
    {
        var d = to - from;
        if (d.Length() <= TINY) return 0;
        return MathF.Atan2(d.Y, d.X) * 180 / MathF.PI - 90;
    }
}
