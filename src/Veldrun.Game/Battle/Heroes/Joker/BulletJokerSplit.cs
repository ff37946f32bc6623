namespace Veldrun.Game.Battle;

/// <summary>A card of a burst. It starts inside the enemy that its parent hit and never hits that one.</summary>
public sealed class BulletJokerSplit : BaseBullet
{
    public BaseUnit? startUnit;

    protected override void OnTriggerEnter(Collider other)
    {
        if (startUnit == null || GameController.Instance.GetUnit(other) == startUnit) return;
        base.OnTriggerEnter(other);
    }
}
