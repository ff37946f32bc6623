/*
 * Redraws a beam every frame from its own position to the castle, or to full range if nothing is
 * hit, and strikes the castle at intervals while it has an owner. Trace sets the end of the beam,
 * the hit effect and the jittered line together, so they meet at one point.
 */
using Line = Veldrun.Engine.Effects.Line;

namespace Veldrun.Game.Battle;

/// <summary>A crackling beam along its up axis, which burns the castle for as long as its owner shows it.</summary>
public sealed class LaserZTron : BaseBullet
{
    private const float BURN_INTERVAL = 0.5f;
    private const float BURN_DAMAGE = 0.5f;
    private const float BEAM_WIDTH = 0.3f;

    public int stopLayerMask = 1 << StaticValue.LAYER_CASTLE;
    public float laserRange = 10;
    public int noiseCount = 10;
    public float noiseWidth = 0.02f;
    public float noiseRandomOffset = 0.12f;

    private Beam laserRender = null!;
    private Line laserNoise = null!;
    private Node hitEffect = null!;
    private float timerApplyDamage;

    /// <summary>Whose attack it deals. Without an owner it only shines.</summary>
    public BaseUnit? unit { get; set; }

    public void Active(bool isActive)
    {
        // Each showing starts a full interval before its first strike.
        timerApplyDamage = 0;
        SetActive(isActive);
    }

    protected override void OnCreate()
    {
        laserRender = Node.Add(new Beam("fx/ray", BEAM_WIDTH));
        laserNoise = Node.Add(new Line("fx/band", noiseWidth));
        hitEffect = Node.AddChild("Hit").Add(new Particles("static")).Node;
    }

    protected override void LateUpdate()
    {
        Trace();
        timerApplyDamage += Time.Delta;
        if (timerApplyDamage < BURN_INTERVAL || unit == null) return;
        // Time beyond the interval is dropped, not carried over: with frames of 0.2 seconds it
        // strikes at 0.6, then counts from 0.
        timerApplyDamage = 0;
        GameController.Instance.castle.TakeAttack(unit.GetNormalAttackData(BURN_DAMAGE));
        CameraController.Instance.AddShake(CameraShakeType.Medium);
    }

    private void Trace()
    {
        var farthest = Position + Node.Up * laserRange;
        var hitPoint = Triggers.LineCast(Position, farthest, stopLayerMask)?.Point ?? farthest;
        laserRender.Target = hitEffect.Position = hitPoint;
        laserNoise.Points.Clear();
        // Both ends are included, so a count of 10 gives 11 points. The first and last get no
        // jitter, which keeps the line attached to the beam's ends. The count is also the divisor,
        // so it must be at least 1.
        for (int i = 0; i <= noiseCount; i++)
        {
            float jitter = i == 0 || i == noiseCount ? 0 : Rand.Looks.Range(-noiseRandomOffset, noiseRandomOffset);
            laserNoise.Points.Add(Vector3.Lerp(Position, hitPoint, (float)i / noiseCount) + Node.Right * jitter);
        }
    }
}
