namespace Veldrun.Game.Battle;

/// <summary>
/// Karen's harpoon. It pierces; its stun falls on the first enemy only, unless it stuns all, and it leaves a line of smoke.
/// </summary>
public sealed class BulletKarenUltimate : BaseBullet
{
    public const float RADIUS = 0.22f;

    private const float TIME_SPAWN_SMOKE = 0.1f;
    private const float DISTANCE_SMOKE = 8;

    private static readonly Template<LineSmokeTrail> prefabLineSmoke = LineSmokeTrail.Template(Color.Hex(0xD8F4FA));

    private Vector3 firePoint;

    public bool isStunAll { get; set; }

    /// <summary>Whether this flight has stunned already.</summary>
    public bool isStuned { get; private set; }

    public override void Active(
        Vector3 spawnPosition, AttackData attackData, BaseUnit? target = null, float speedMultiply = 1, bool isPiercing = false)
    {
        isStuned = false;
        firePoint = spawnPosition;
        base.Active(spawnPosition, attackData, target, speedMultiply, isPiercing);
        Delay(TIME_SPAWN_SMOKE, LeaveSmoke);
    }

    /// <summary>The skill's own list of status effects is shared by every cast, so a later victim gets a copy without them.</summary>
    protected override void Hit(BaseUnit unit)
    {
        if (isStunAll || !isStuned)
        {
            isStuned = true;
            unit.TakeAttack(attackData);
        }
        else
        {
            unit.TakeAttack(attackData with { listCrowdControlData = null });
        }
    }

    private void LeaveSmoke()
    {
        if (DynamicValue.Current.curGameMode == GameMode.IDLE) return;
        EffectController.Instance.SpawnFx(prefabLineSmoke).Active(firePoint, Position, DISTANCE_SMOKE);
    }
}
