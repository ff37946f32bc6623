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

    // The enemies are looked over a quarter a tick, so a crowd's cost is spread evenly: what each control covers this tick,
    // whether an enemy of this round lies under it, and what the last whole round found.
    private const int SIGHT_ROUND = 4;
    private Rect[] sideCovers = [];
    private bool[] sideCoveredThisRound = [];
    private bool[] sideCovered = [];
    private int sightTick;

    private void KnowTheSideControls()
    {
        sideControls = [toggleAutoFire, txTime, icPowerUp, btRescue, groupProgressSpawn, .. castleSkills];
        (sideCovers, sideCoveredThisRound, sideCovered) =
            (new Rect[sideControls.Length], new bool[sideControls.Length], new bool[sideControls.Length]);
    }

    /// <summary>Fades each side control with an enemy under it, and brings back each with the field under it clear.</summary>
    private void SeeThroughTheSides()
    {
        for (int i = 0; i < sideControls.Length; i++)
        {
            var control = sideControls[i];
            // A hidden one covers nothing.
            sideCovers[i] = control.ActiveInHierarchy ? Cover(control) : default;
        }
        if (GameController.Exists) FindWhatEnemiesAreUnder(sightTick);
        if (++sightTick == SIGHT_ROUND)
        {
            sightTick = 0;
            for (int i = 0; i < sideControls.Length; i++)
                (sideCovered[i], sideCoveredThisRound[i]) = (sideCoveredThisRound[i], false);
        }

        float step = Time.REAL_DELTA / SEE_THROUGH_SECONDS * (1 - SEE_THROUGH_ALPHA);
        // While a lesson is live every control shows whole: it may be what the lesson lights and speaks of.
        bool taught = TutorialController.Exists && TutorialController.Instance.isActivating;
        for (int i = 0; i < sideControls.Length; i++)
        {
            var control = sideControls[i];
            if (control.ActiveInHierarchy)
                control.Alpha = Numbers.MoveTowards(control.Alpha, sideCovered[i] && !taught ? SEE_THROUGH_ALPHA : 1, step);
        }
    }

    // The switch's word stands out to its left.
    private Rect Cover(Widget control) =>
        control == toggleAutoFire ? control.WorldBounds.Union(autoFireLabel.WorldBounds) : control.WorldBounds;

    private void FindWhatEnemiesAreUnder(int share)
    {
        int at = 0;
        foreach (var enemy in GameController.Instance.enemies)
        {
            if (at++ % SIGHT_ROUND != share || !enemy.Node.ActiveInHierarchy) continue;
            var figure = enemy.skeletonAnimation.WorldReach;
            for (int i = 0; i < sideCovers.Length; i++)
            {
                if (!sideCovers[i].IsEmpty && figure.Overlaps(sideCovers[i])) sideCoveredThisRound[i] = true;
            }
        }
    }
}
