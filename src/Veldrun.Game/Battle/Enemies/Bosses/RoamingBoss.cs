/*
 * Drives the walk between attacks. StartMoveSpecial draws a path, UpdateMoveSpecial glides along
 * it, and reaching the last point calls the subclass's ChooseAttack. That choice plays a move, or
 * hands one to March, which brings the boss down to the wall before the move plays. A move has to
 * end in StartMoveSpecial, directly or through further moves, for the cycle to go on. The path,
 * its index and the pending march are shared state that Renew and StartMoveSpecial reset between
 * them.
 */
namespace Veldrun.Game.Battle;

/// <summary>A boss that wanders through a few random points between its attacks, and may march or blink up to the wall.</summary>
public abstract class RoamingBoss(Color aura, string sfxAppear) : CyclingBoss(aura, sfxAppear)
{
    private const int MOST_POINTS = 3;
    private const float SIDE_MARGIN = 1;
    private const float TOP_MARGIN = 4;
    private const float ARRIVAL_DISTANCE = 0.1f;
    private const float BLINK_ABOVE_TURRET = 1;

    public float distanceMin = 0.5f;
    public float distanceMax = 2;
    public float distanceMinY = 1;
    public float distanceMaxY = 5;

    /// <summary>
    /// Left at this value, each walk has exactly 3 points. A subclass may lower it for shorter
    /// walks, but not below 1, as only arriving at a point calls ChooseAttack.
    /// </summary>
    protected int fewestPoints = MOST_POINTS;
    protected float bottomMargin = 6;

    private readonly List<Vector3> listPosMove = [];
    private int indexPointMove;
    private float marchDistance;
    private BossMove? moveAfterMarch;

    protected static float posMinX => CameraController.left.X + SIDE_MARGIN;
    protected static float posMaxX => CameraController.right.X - SIDE_MARGIN;
    private static float posMaxY => CameraController.top.Y - TOP_MARGIN;
    private float posMinY => CameraController.bottom.Y + bottomMargin;

    public override void Renew()
    {
        base.Renew();
        listPosMove.Clear();
        moveAfterMarch = null;
    }

    /// <summary>It has reached its last point.</summary>
    protected abstract void ChooseAttack();

    protected void StartMoveSpecial()
    {
        PlayAnimation(animMove, isLoop: true);
        indexPointMove = 0;
        GenenatePointMove(Position);
    }

    /// <summary>Walks straight down, and plays the move when it is within a distance of the turret's height.</summary>
    protected void March(float distance, BossMove move)
    {
        // Only notes the order; UpdateMoveForward does the walking, with the move animation that
        // the walk left running.
        marchDistance = distance;
        moveAfterMarch = move;
    }

    /// <summary>Between a blink's two halves it can be neither hit nor aimed at.</summary>
    protected void SetVanished(bool isVanished)
    {
        isHide = isVanished;
        colliderBody.SetActive(!isVanished);
        ActiveGroundShade(!isVanished);
    }

    protected void ShowBlink(BossMove arrival, string preset)
    {
        // Keeps X, so it arrives straight below or above where it vanished.
        Position = Position with { Y = TurretY + BLINK_ABOVE_TURRET };
        Play(arrival);
        Particles.Spawn(preset, GetCenterBodyPoint());
    }

    protected Vector3 ClampIntoBox(Vector3 point) =>
        new(Math.Clamp(point.X, posMinX, posMaxX), Math.Clamp(point.Y, posMinY, posMaxY), 0);

    protected override void UpdateMoveSpecial()
    {
        base.UpdateMoveSpecial();
        // After the last point the index equals the count, which stops the gliding until a new
        // path is drawn.
        if (indexPointMove < listPosMove.Count)
        {
            GlideTowards(listPosMove[indexPointMove]);
            CheckMovePointNext();
        }

        UpdateMoveForward();
    }

    /// <summary>
    /// Draws the size first and the sign after, so a step is never shorter than min: 0.5 to 2 gives
    /// a shift to either side but none near 0.
    /// </summary>
    private static float SignedStep(float min, float max) => Rand.Rules.Range(min, max) * (CoinFlip() ? -1 : 1);

    private void GenenatePointMove(Vector3 from)
    {
        listPosMove.Clear();
        for (int left = Rand.Rules.Range(fewestPoints, MOST_POINTS + 1); left > 0; left--)
        {
            // Each point is measured from the one before, not from the boss. Clamping can shorten
            // a step at the edge of the box.
            from = ClampIntoBox(from.Offset(SignedStep(distanceMin, distanceMax), SignedStep(distanceMinY, distanceMaxY)));
            listPosMove.Add(from);
        }
    }

    private void CheckMovePointNext()
    {
        if (Position.DistanceTo(listPosMove[indexPointMove]) >= ARRIVAL_DISTANCE) return;
        indexPointMove++;
        if (indexPointMove == listPosMove.Count) ChooseAttack();
    }

    private void UpdateMoveForward()
    {
        if (moveAfterMarch is not { } move) return;
        Descend();
        // With a distance of 0.5 and the turret at height -3, the move plays once Y is below -2.5.
        // The pending move is cleared before it plays, so it starts only once.
        if (Position.Y - TurretY >= marchDistance) return;
        moveAfterMarch = null;
        Play(move);
    }
}
