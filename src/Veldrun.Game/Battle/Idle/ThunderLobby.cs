/*
 * Shows a lightning bolt on a target and deals its damage a moment later. Active places the bolt
 * and sets the damage for 0.1 seconds on; Move then changes and fades the picture by age, and
 * TrackingDeactive retires the bolt at 0.5 seconds.
 */
namespace Veldrun.Game.Battle;

/// <summary>A bolt from the sky in the idle battle: it stands on its victim, hurts it once and fades.</summary>
public sealed class ThunderLobby : BaseBullet
{
    private const float DELAY_APPLY_DAMAGE = 0.1f;
    private const float LIFE_TIME = 0.5f;
    private const float SCALE = 0.7f;
    private const float BOLT_HALF_HEIGHT = 1.75f;
    private const float SHAPES_PER_SECOND = 14;

    private static readonly Template<BaseEffect> groundImpact = Fx.Pop("fx/raiden-strike", scale: SCALE);
    private static readonly string[] shapes = ["fx/raiden-bolt-1", "fx/raiden-bolt-2", "fx/raiden-bolt-3"];

    private readonly SpriteRenderer bolt = new(shapes[0], SortingLayer.Effects);
    private Action? applyDamage;

    /// <summary>Makes so many of the strikes that the bolts leave on the ground.</summary>
    public static void Warm(int count) => PoolingController.Instance.Warm(groundImpact, count);

    public void Active(BaseUnit target, AttackData attackData)
    {
        EffectController.Instance.SpawnFx(groundImpact, target.Position);
        Node.SetScale(SCALE);
        Active(target.Position, attackData, target);
        Delay(DELAY_APPLY_DAMAGE, applyDamage ??= ApplyDamage);
        // Draws the bolt at once, so that a reused one does not appear with its last, faded look.
        Move();
    }

    protected override void OnCreate() => Node.AddChild("Bolt", y: BOLT_HALF_HEIGHT).Add(bolt);

    protected override void Move()
    {
        float age = Time.Now - lastTimeActive;
        // At an age of 0.25 seconds, 3.5 is cut to 3 and wraps round to the first shape.
        bolt.Sprite = shapes[(int)(age * SHAPES_PER_SECOND) % shapes.Length];
        bolt.Node.Alpha = 1 - Ease.InQuad.At(Numbers.Clamp01(age / LIFE_TIME));
    }

    protected override void TrackingDeactive()
    {
        if (Time.Now - lastTimeActive >= LIFE_TIME) Deactive();
    }

    private void ApplyDamage()
    {
        // The target may have stopped fighting during the delay.
        if (target is { IsFighting: true }) target.TakeAttack(attackData);
    }
}
