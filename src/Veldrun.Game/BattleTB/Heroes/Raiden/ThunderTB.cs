namespace Veldrun.Game.BattleTB;

/// <summary>
/// One of Raiden's bolts: a flickering line from the top of the view straight down to the point it strikes, with a flash where it
/// lands. It hides itself after its life time, and is then free to strike again.
/// </summary>
public sealed class ThunderTB : Component
{
    private const float FRAME_SECONDS = 0.05f;
    private const float WIDTH = 0.96f;
    private const float FOOT_SCALE = 0.55f;

    /// <summary>The line body's picture is this long at scale 1; the body is stretched from it to the bolt's length.</summary>
    private const float BODY_LENGTH = 3.5f;

    private const double SAME_POINT = 1e-15;

    public Node startObject = null!;
    public Node endObject = null!;
    public Node lineObject = null!;
    public Line lineRenderer = null!;
    public Sprite[] spriteList = ["fx/raiden-bolt-1", "fx/raiden-bolt-2", "fx/raiden-bolt-3"];
    public float lifeTime = 0.5f;

    private float timer;

    public int currentIndex { get; private set; }

    /// <summary>A bolt with its top end, its line and its foot, hidden until it strikes.</summary>
    public static ThunderTB Create()
    {
        var root = new Node("Thunder");
        var bolt = root.Add(new ThunderTB());
        bolt.startObject = root.AddChild("Start");
        bolt.endObject = root.AddChild("End");
        bolt.endObject.AddChild(new Node("Flash") { LocalScale = new Vector2(FOOT_SCALE) })
            .Add(new SpriteRenderer("fx/raiden-strike", SortingLayer.Effects));
        bolt.lineObject = root.AddChild("Line");
        bolt.lineRenderer = bolt.lineObject.Add(new Line(bolt.spriteList[0], WIDTH));
        bolt.lineRenderer.Points.AddRange([Vector3.Zero, Vector3.Zero]);
        return bolt;
    }

    /// <summary>Strikes a point from the top of the view, straight down.</summary>
    public void Active(Vector3 endPoint)
    {
        float topY = CameraController.top.Y;
        startObject.Position = new Vector3(endPoint.X, topY, endPoint.Z);
        endObject.Position = endPoint;
        endObject.SetParent(null);
        endObject.SetActive(false);
        endObject.SetActive(true);

        var start = startObject.Position;
        var end = endObject.Position;
        lineObject.Position = (start + end) / 2;
        lineObject.LocalRotation = LineTurn(start, end);
        lineObject.LocalScale = new Vector2(Vector3.Distance(start, end) / BODY_LENGTH, 1);

        timer = FRAME_SECONDS;
        currentIndex = Rand.Looks.Range(0, 3);
        lineRenderer.Sprite = spriteList[currentIndex];
        StopAllRoutines();
        SetActive(true);
    }

    /// <summary>
    /// The turn of the line's body about the depth axis: a quarter turn less the angle between the bolt and straight up, counted
    /// the other way round when the bolt leans left. A bolt straight down is turned a quarter back.
    /// </summary>
    public static float LineTurn(Vector3 start, Vector3 end)
    {
        var direction = end - start;
        float angle = direction.LengthSquared() <= SAME_POINT
            ? 0
            : MathF.Acos(Math.Clamp(direction.Y / direction.Length(), -1, 1)) * 180 / MathF.PI;
        if (direction.X < 0) angle = 360 - angle;
        return 90 - angle;
    }

    protected override void OnEnable() => Delay(lifeTime, Hide);

    protected override void LateUpdate()
    {
        timer -= Time.Delta;
        lineRenderer.Points[0] = startObject.Position;
        lineRenderer.Points[1] = endObject.Position;
        if (timer > 0) return;
        timer = FRAME_SECONDS;
        currentIndex = (currentIndex + Rand.Looks.Range(1, 3)) % 3;
        lineRenderer.Sprite = spriteList[currentIndex];
    }

    private void Hide()
    {
        endObject.SetActive(false);
        SetActive(false);
    }
}
