/*
 * Deals its normal hit, then may spawn three piercing splinters at the victim's centre, each told
 * through startUnit to ignore that victim.
 */
namespace Veldrun.Game.Battle;

/// <summary>A star that may burst on its victim into three splinters: to the left, ahead and to the right.</summary>
public sealed class BulletAstral : BaseBullet
{
    private const float SECTOR = 90;

    private float splitRate;
    private float splitDamageMultiply;

    public void SetDataSplit(float rate, float damageMultiply)
    {
        splitRate = rate;
        splitDamageMultiply = damageMultiply;
    }

    protected override void Hit(BaseUnit unit)
    {
        base.Hit(unit);
        if (splitRate > 0 && Rand.Rules.Chance(splitRate)) Split(unit);
    }

    private void Split(BaseUnit victim)
    {
        var attack = attackData.Scaled(splitDamageMultiply);
        for (int side = -1; side <= 1; side++)
        {
            var splinter = PoolingController.Instance.GetBulletFromPool(TurretShots.Splinter);
            splinter.startUnit = victim;
            // Each side owns a 90-degree sector and the random part turns the splinter within it:
            // -135 to -45, -45 to 45 and 45 to 135 degrees from the star's course.
            splinter.Node.Rotation = Node.Rotation + SECTOR * (side + Rand.Rules.Range(-0.5f, 0.5f));
            splinter.Active(victim.GetCenterBodyPoint(), attack, isPiercing: true);
        }
    }
}
