namespace Veldrun.Game.Battle;

/// <summary>
/// A straight line of smoke behind a shot, which drifts, widens and fades, and goes back to its pool after a second.
/// One that marks a blow rather than a flight starts out with some width, so that it shows at once.
/// </summary>
public sealed class LineSmokeTrail(Color startColor, float startWidth = 0) : BaseEffect
{
    private const int POINTS = 10;
    private const float FADE_PER_SECOND = 4;
    private const float WIDTH_PER_DRIFT = 300;
    private const float SLOWEST_GROWTH = 0.001f;
    private const float FASTEST_GROWTH = 0.007f;

    private readonly Engine.Effects.Line smokeLine = new("fx/ray", 0);
    private float smokeChangeAmount;

    public static Template<LineSmokeTrail> Template(Color startColor, float startWidth = 0) =>
        new("smoke-trail", () => new(startColor, startWidth) { lifeTime = 1 });

    public void Active(Vector3 startPoint, Vector3 lookAtPoint, float length)
    {
        var step = (lookAtPoint - startPoint).Normalized * (length / (POINTS - 1));
        smokeLine.Points.Clear();
        for (int i = 0; i < POINTS; i++) smokeLine.Points.Add(startPoint + step * i);
        smokeChangeAmount = 0;
        smokeLine.Width = startWidth;
        smokeLine.Color = startColor;
        smokeLine.EndColor = startColor.Faded(0);
        Active(startPoint);
    }

    protected override void OnCreate() => Node.Add(smokeLine);

    protected override void Update()
    {
        smokeChangeAmount += Rand.Looks.Range(SLOWEST_GROWTH, FASTEST_GROWTH) * Time.Delta;
        float drift = smokeChangeAmount * Time.Delta * Time.TargetFrameRate;
        var points = smokeLine.Points;
        for (int i = 0; i < points.Count; i++)
            points[i] = i % 2 == 0 ? points[i].Offset(-drift, drift / 2) : points[i].Offset(drift, drift);
        smokeLine.Color = smokeLine.Color.Faded(1 - Numbers.Clamp01(FADE_PER_SECOND * Time.Delta));
        smokeLine.Width = startWidth + smokeChangeAmount * WIDTH_PER_DRIFT;
    }
}
