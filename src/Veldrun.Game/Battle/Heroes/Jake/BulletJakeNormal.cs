namespace Veldrun.Game.Battle;

/// <summary>A pellet: it weakens in bands as it flies, drops at the end of its range, and leaves a line of smoke.</summary>
public sealed class BulletJakeNormal : BaseBullet
{
    private const int BANDS = 3;
    private const float BAND_BONUS = 0.3f;
    private const float RANGE_BONUS = 0.2f;

    private static readonly Template<LineSmokeTrail> prefabLineSmoke = LineSmokeTrail.Template(Color.Hex(0xE4F6FF));

    private Vector3 posStart;
    private Vector3 firePoint;
    private float ranger = 7;

    /// <summary>Full up to a third of the range, less up to half of it, and least beyond.</summary>
    public static float Falloff(float shareOfRange)
    {
        int band = BANDS;
        while (band > 1 && shareOfRange >= 1f / band) band--;
        return (float)band / BANDS + BAND_BONUS;
    }

    /// <param name="posStart">The point from which the range is measured.</param>
    /// <param name="firePoint">Where its smoke begins.</param>
    public void SetRanger(Vector3 posStart, Vector3 firePoint, float ranger)
    {
        this.posStart = posStart;
        this.firePoint = firePoint;
        this.ranger = ranger + RANGE_BONUS;
    }

    public override void Deactive()
    {
        base.Deactive();
        if (DynamicValue.Current.curGameMode != GameMode.IDLE)
            EffectController.Instance.SpawnFx(prefabLineSmoke).Active(firePoint, Position, firePoint.DistanceTo(Position));
    }

    protected override void TrackingDeactive()
    {
        if (posStart.DistanceTo(Position) > ranger) Deactive();
        else base.TrackingDeactive();
    }

    protected override void Hit(BaseUnit unit) =>
        unit.TakeAttack(attackData.Scaled(Falloff(posStart.DistanceTo(Position) / ranger)));
}
