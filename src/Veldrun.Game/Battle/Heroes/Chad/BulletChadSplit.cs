namespace Veldrun.Game.Battle;

/// <summary>A shard of Chad's shot: it starts inside the enemy that was hit, spares it, and pierces all others.</summary>
public sealed class BulletChadSplit : BaseBullet
{
    private BaseUnit? startUnit;

    public void Active(BaseUnit startUnit, float heading, in AttackData attack)
    {
        this.startUnit = startUnit;
        Node.SetScale(1);
        Node.Rotation = heading;
        Active(startUnit.GetCenterBodyPoint(), attack, isPiercing: true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (startUnit == null || GameController.Instance.GetUnit(other) == startUnit) return;
        base.OnTriggerEnter(other);
    }
}
