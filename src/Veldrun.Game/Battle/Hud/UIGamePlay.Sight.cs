namespace Veldrun.Game.Battle;

public sealed partial class UIGamePlay
{
    /// <summary>How much of a side control still shows while an enemy walks or fights under it.</summary>
    public const float SEE_THROUGH_ALPHA = 0.4f;

    // From fully shown to see-through, or back, in about this long.
    private const float SEE_THROUGH_SECONDS = 0.15f;

    // What stands at the sides of the field, over the lanes: each fades while an enemy's figure lies under it, and is tapped
    // as before. Set once the screen is laid out.
    private Widget[] sideControls = [];
    private Widget autoFireLabel = null!;

    private void KnowTheSideControls() => sideControls =
        [toggleAutoFire, txTime, icPowerUp, btRescue, groupProgressSpawn, .. castleSkills];

    /// <summary>Fades each side control with an enemy under it, and brings back each with the field under it clear.</summary>
    private void SeeThroughTheSides()
    {
        float step = Time.REAL_DELTA / SEE_THROUGH_SECONDS * (1 - SEE_THROUGH_ALPHA);
        foreach (var control in sideControls)
        {
            if (!control.ActiveInHierarchy) continue;
            float goal = HasAnEnemyUnder(Cover(control)) ? SEE_THROUGH_ALPHA : 1;
            control.Alpha = Numbers.MoveTowards(control.Alpha, goal, step);
        }
    }

    // The switch's word stands out to its left.
    private Rect Cover(Widget control) =>
        control == toggleAutoFire ? control.WorldBounds.Union(autoFireLabel.WorldBounds) : control.WorldBounds;

    private static bool HasAnEnemyUnder(Rect cover)
    {
        if (!GameController.Exists) return false;
        foreach (var enemy in GameController.Instance.enemies)
        {
            if (!enemy.Node.ActiveInHierarchy) continue;
            var rig = enemy.skeletonAnimation;
            if (rig.Reach.Transform(rig.Node.ToWorld).Overlaps(cover)) return true;
        }
        return false;
    }
}
