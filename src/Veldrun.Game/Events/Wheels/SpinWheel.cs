namespace Veldrun.Game.Events;

/// <summary>
/// The turning wheel: a face of eight prizes under a rim of lights, and a pointer at the top. A turn draws its slot first and
/// then eases the face round ten to fifteen times so that the drawn slot stops under the pointer; the wheel only shows it.
/// </summary>
public sealed class SpinWheel : Widget
{
    public const float SIZE = 620;
    private const float PRIZE_RADIUS = 0.315f * SIZE;
    private const float OFF_CENTRE_AT_MOST = 0.4f;
    private const int FEWEST_TURNS = 10;
    private const int MOST_TURNS = 15;
    private const float BLINK_SECONDS = 0.35f;
    private const float BLINK_SPINNING_SECONDS = 0.12f;

    private readonly Widget face = new() { Width = SIZE, Height = SIZE };
    private readonly Picture lights;
    private Tween? turn;
    private float blinkLeft;

    public SpinWheel(bool isGolden)
    {
        string look = isGolden ? "golden" : "lucky";
        (Width, Height) = (SIZE, SIZE + 60);
        face.AddChild(new Picture($"wheels/{look}-face") { Width = SIZE, Height = SIZE });
        for (int slot = 0; slot < SpinData.SLOTS; slot++)
        {
            var element = new ElementSpin();
            elements.Add(element);
            face.AddChild(element.At(Spot.Center));
        }

        face.AddChild(new Picture("wheels/hub") { Width = 140, Height = 140 }.At(Spot.Center));

        AddChild(face.At(Spot.Bottom));
        AddChild(new Picture($"wheels/{look}-rim") { Width = SIZE, Height = SIZE }.At(Spot.Bottom));
        AddChild(lights = new Picture($"wheels/{look}-lights") { Width = SIZE, Height = SIZE }.At(Spot.Bottom));
        AddChild(new Picture($"wheels/{look}-pointer") { Width = 110, Height = 130 }.At(Spot.Top));
    }

    /// <summary>Seconds of a turn.</summary>
    public float spinTime { get; set; } = 15;

    /// <summary>The easings a turn picks from: each slows the face to its stop in its own way.</summary>
    public IReadOnlyList<Ease> animationCurves { get; set; } = [Ease.OutCubic, Ease.OutQuart, Ease.OutSine];

    public bool isSpinning { get; private set; }
    public int anglePerItem { get; private set; } = 360 / SpinData.SLOTS;
    public int rewardIndex { get; private set; }
    public List<ElementSpin> elements { get; } = [];

    /// <summary>The face's turn, in degrees anticlockwise.</summary>
    public float FaceRotation => face.LocalRotation;

    public SpinData? spinData
    {
        get;
        set
        {
            field = value;
            anglePerItem = 360 / Math.Max(1, value?.rewards.Count ?? SpinData.SLOTS);
            PlacePrizes();
        }
    }

    public bool IsSpinning() => isSpinning;

    /// <summary>Where a turn ends: whole turns, the slot's angle, and an offset of at most 0.4 of a slot either way.</summary>
    public static float TargetAngle(int slot, int anglePerItem, RandomSource random)
    {
        float offset = random.Range(-OFF_CENTRE_AT_MOST * anglePerItem, OFF_CENTRE_AT_MOST * anglePerItem);
        int turns = random.Range(FEWEST_TURNS, MOST_TURNS + 1);
        return turns * 360 + anglePerItem * slot + offset;
    }

    /// <summary>The slot under the pointer when the face has turned by <paramref name="rotation"/>.</summary>
    public static int SlotUnderPointer(float rotation, int anglePerItem, int slots)
    {
        float turned = ((rotation % 360) + 360) % 360;
        return (int)MathF.Round(turned / anglePerItem) % slots;
    }

    protected override void OnEnable() => this.ListenWhileEnabled(EventID.SpinStart, OnSpinStart);

    protected override void Update()
    {
        blinkLeft -= Time.REAL_DELTA;
        if (blinkLeft > 0) return;
        blinkLeft = isSpinning ? BLINK_SPINNING_SECONDS : BLINK_SECONDS;
        lights.LocalRotation = lights.LocalRotation == 0 ? 180f / SpinData.SLOTS : 0;
    }

    private void OnSpinStart()
    {
        if (isSpinning || spinData == null) return;
        rewardIndex = spinData.GetRandomRewardIndex(Rand.Rules);
        SpinTheWheel(spinTime, TargetAngle(rewardIndex, anglePerItem, Rand.Rules));
    }

    private void SpinTheWheel(float seconds, float target)
    {
        isSpinning = true;
        float start = ((face.LocalRotation % 360) + 360) % 360;
        face.LocalRotation = start;
        float travel = target - start;
        var curve = animationCurves[Rand.Looks.Range(0, animationCurves.Count)];
        turn?.Kill();
        turn = Tween.Number(0, 1, seconds, done => face.LocalRotation = start + travel * curve.At(done), this)
            .OnComplete(() =>
            {
                face.LocalRotation = start + travel;
                isSpinning = false;
                EventDispatcher.Post(EventID.SpinEnd, rewardIndex);
            });
    }

    private void PlacePrizes()
    {
        for (int slot = 0; slot < elements.Count; slot++)
        {
            var element = elements[slot];
            var reward = spinData?.rewards.ElementAtOrDefault(slot);
            element.Active = reward != null;
            if (reward != null) element.SetInfo(reward);
            float angle = float.DegreesToRadians(slot * anglePerItem);
            var (sin, cos) = MathF.SinCos(angle);
            element.LocalPosition = new Vector3(sin * PRIZE_RADIUS, cos * PRIZE_RADIUS, 0);
            element.LocalRotation = -slot * anglePerItem;
        }
    }
}
