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

    // What each control covers this tick, and whether an enemy lies under it: one pass over the enemies serves them all.
    private Rect[] sideCovers = [];
    private bool[] sideCovered = [];

    private void KnowTheSideControls()
    {
        sideControls = [toggleAutoFire, txTime, icPowerUp, btRescue, groupProgressSpawn, .. castleSkills];
        (sideCovers, sideCovered) = (new Rect[sideControls.Length], new bool[sideControls.Length]);
    }

    /// <summary>Fades each side control with an enemy under it, and brings back each with the field under it clear.</summary>
    private void SeeThroughTheSides()
    {
        for (int i = 0; i < sideControls.Length; i++)
        {
            var control = sideControls[i];
            sideCovered[i] = false;
            // A hidden one covers nothing.
            sideCovers[i] = control.ActiveInHierarchy ? Cover(control) : default;
        }
        if (GameController.Exists) FindWhatEnemiesAreUnder();

        float step = Time.REAL_DELTA / SEE_THROUGH_SECONDS * (1 - SEE_THROUGH_ALPHA);
        for (int i = 0; i < sideControls.Length; i++)
        {
            var control = sideControls[i];
            if (control.ActiveInHierarchy)
                control.Alpha = Numbers.MoveTowards(control.Alpha, sideCovered[i] ? SEE_THROUGH_ALPHA : 1, step);
        }
    }

    // The switch's word stands out to its left.
    private Rect Cover(Widget control) =>
        control == toggleAutoFire ? control.WorldBounds.Union(autoFireLabel.WorldBounds) : control.WorldBounds;

    private void FindWhatEnemiesAreUnder()
    {
        foreach (var enemy in GameController.Instance.enemies)
        {
            if (!enemy.Node.ActiveInHierarchy) continue;
            var rig = enemy.skeletonAnimation;
            var figure = rig.Reach.Transform(rig.Node.ToWorld);
            for (int i = 0; i < sideCovers.Length; i++)
            {
                if (!sideCovers[i].IsEmpty && figure.Overlaps(sideCovers[i])) sideCovered[i] = true;
            }
        }
    }
}
