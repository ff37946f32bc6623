namespace Veldrun.Game.Battle;

/// <summary>A split arrow. It flies out of the enemy that it split from, and passes through that one unharmed.</summary>
public sealed class BulletRougeSplit : BaseBullet
{
    public BaseUnit? startUnit { get; private set; }

    /// <summary>It never splits again, and pierces whatever it meets.</summary>
    public void Launch(BaseUnit from, in AttackData attack)
    {
        startUnit = from;
        Active(from.GetCenterBodyPoint(), attack, null, 1, isPiercing: true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (startUnit != null && GameController.Instance.GetUnit(other) != startUnit) base.OnTriggerEnter(other);
    }
}
