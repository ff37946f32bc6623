namespace Veldrun.Game.Battle;

/// <summary>
/// A row of projectiles that spans the field from edge to edge at the turret's height, each flying the way that its template
/// points. A row of one stands at its left end.
/// </summary>
public static class FieldRow
{
    /// <summary>The height of the turret, or of the hero where there is none.</summary>
    public static float TurretHeight(BaseUnit fallback) => (GameController.Instance.turret?.Position ?? fallback.Position).Y;

    /// <summary>Where each of so many stands, left to right, so far in from the view's edges.</summary>
    public static float X(int index, int count, float margin)
    {
        float left = CameraController.left.X + margin, right = CameraController.right.X - margin;
        return count <= 1 ? left : left + index * (right - left) / (count - 1);
    }

    public static void Launch<T>(ITemplate<T> prefab, int count, float margin, float height, in AttackData attack,
        bool isPiercing = true) where T : BaseBullet
    {
        for (int i = 0; i < count; i++)
        {
            var bullet = PoolingController.Instance.GetBulletFromPool(prefab);
            bullet.Node.Rotation = 0;
            bullet.Active(new Vector3(X(i, count, margin), height, 0), attack, null, 1, isPiercing);
        }
    }
}
