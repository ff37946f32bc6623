namespace Veldrun.Game.BattleModel;

/// <summary>
/// Chad's rocket, which both battles fire: it flies straight for a moment, then curves in to its end point and goes off there. It
/// touches nothing on the way: what it does is its sender's arrival action, which runs exactly once, at the latest when the
/// flight's time is up.
/// </summary>
public sealed class RocketChad : Component
{
    /// <summary>Within this distance of its end point, squared, it has arrived.</summary>
    public const float ARRIVAL_SQUARED = 0.3f;

    /// <summary>The one template of the rocket: both battles take it from one pool.</summary>
    public static readonly Template<RocketChad> prefab = new("shots/chad-rocket", () =>
    {
        var root = new Node();
        root.Add(new CircleCollider(0.12f) { IsSwept = true });
        root.Add(new Particles("chad-exhaust", order: -1));
        root.AddChild(new Node("Picture")).Add(new SpriteRenderer("shots/chad-rocket", SortingLayer.Effects, 1));
        return root.Add(new RocketChad());
    });

    /// <summary>World units a second.</summary>
    private const float SPEED = 14;

    /// <summary>How long it flies straight from its launcher.</summary>
    private const float STRAIGHT_SECONDS = 0.12f;

    /// <summary>Whatever its course, it arrives after so many seconds.</summary>
    private const float MOST_SECONDS = 0.9f;

    /// <summary>Where it goes off.</summary>
    public Vector3 endPosition { get; private set; }

    private float flown;
    private float timerRotate;
    private Action? applyDamageAction;
    private Action<Vector3>? arrivedAt;

    /// <summary>Launches it from a point along a heading; the action runs when it arrives.</summary>
    public void Active(Vector3 spawnPosition, float heading, Vector3 endPosition, Action? applyDamageAction) =>
        Launch(spawnPosition, heading, endPosition, applyDamageAction, null);

    /// <summary>
    /// As the other, for a sender that fires many and keeps its action: the action is told the end point when it arrives.
    /// </summary>
    public void Active(Vector3 spawnPosition, float heading, Vector3 endPosition, Action<Vector3> arrivedAt) =>
        Launch(spawnPosition, heading, endPosition, null, arrivedAt);

    private void Launch(
        Vector3 spawnPosition, float heading, Vector3 endPosition, Action? applyDamageAction, Action<Vector3>? arrivedAt)
    {
        this.endPosition = endPosition;
        (this.applyDamageAction, this.arrivedAt) = (applyDamageAction, arrivedAt);
        (timerRotate, flown) = (0, 0);
        Node.Rotation = heading;
        Position = spawnPosition;
        Enabled = true;
        SetActive(true);
    }

    /// <summary>Spreads its first heading.</summary>
    public void Rotate(float degrees) => Node.Rotation += degrees;

    protected override void Update()
    {
        bool isStraight = flown < STRAIGHT_SECONDS;
        flown += Time.Delta;
        if (!isStraight && Chase()) return;

        if (flown >= MOST_SECONDS)
        {
            Arrive();
            return;
        }

        Position += Node.Up * (SPEED * Time.Delta);
    }

    /// <summary>True when it has arrived.</summary>
    private bool Chase()
    {
        // How often its heading turns, and how far, as a unit vector, it may turn in a second.
        const float INTERVAL = 0.01f, TURN_SPEED = 9;
        timerRotate += Time.Delta;
        var toEnd = endPosition - Position;
        if (timerRotate > INTERVAL)
        {
            timerRotate = 0;
            var wanted = toEnd.LengthSquared() <= 1e-10f ? Vector3.Zero : Vector3.Normalize(toEnd);
            var step = wanted - Node.Up;
            float most = TURN_SPEED * Time.Delta;
            var heading = step.Length() <= most ? wanted : Node.Up + Vector3.Normalize(step) * most;
            if (heading.LengthSquared() > 1e-10f) Node.Rotation = Angles.Of(heading);
        }

        if (toEnd.LengthSquared() > ARRIVAL_SQUARED) return false;
        Arrive();
        return true;
    }

    private void Arrive()
    {
        var (action, arrived) = (applyDamageAction, arrivedAt);
        (applyDamageAction, arrivedAt) = (null, null);
        SetActive(false);
        PoolingController.Instance.Store(this);
        action?.Invoke();
        arrived?.Invoke(endPosition);
    }
}
