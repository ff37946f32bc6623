namespace Veldrun.Game.Battle;

/// <summary>A phoenix. Its body and each of its wings hit on their own, the wings half as hard.</summary>
public sealed class BulletUltimateJanna : BaseBullet
{
    public const float BODY_RADIUS = 0.25f;
    public const float WING_TIP = 1.45f;

    private const float WING_ROOT = 0.5f;
    private const float MULTI_DAMAGE_WING = 0.5f;

    public void TakeDamageEnemyWing(BaseUnit unit) => unit.TakeAttack(attackData.Scaled(MULTI_DAMAGE_WING));

    protected override void OnCreate()
    {
        base.OnCreate();
        for (int side = -1; side <= 1; side += 2)
            Node.AddChild("Wing", side * (WING_ROOT + WING_TIP) / 2).Add(new TriggerSwingJanna(this, WING_TIP - WING_ROOT));
    }
}
