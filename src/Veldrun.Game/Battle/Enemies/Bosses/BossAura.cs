namespace Veldrun.Game.Battle;

/// <summary>A picture that stays with one of a boss's bones while it is shown. It swells in, throbs, and may spin.</summary>
public class BossAura(Sprite sprite, string bone = "root") : Component
{
    public float height;
    public float degreesPerSecond;
    public float scale = 1;
    public float timeSwell = 0.25f;
    public float throb = 0.05f;

    /// <summary>A looping effect around it, in the boss's colour.</summary>
    public string? preset;

    /// <summary>Drawn behind the boss, and not over it.</summary>
    public bool isBehind;

    internal Rig rig = null!;
    internal Color tint;

    protected Node picture = null!;
    protected Node? sparks;

    private const float THROBS_PER_SECOND = 5;

    private float age;

    /// <summary>Power that slowly gathers for a blow.</summary>
    public static BossAura Gathering(Sprite sprite, string bone) =>
        new(sprite, bone) { degreesPerSecond = 240, timeSwell = 1, preset = "boss-gather" };

    public void Show() => Node.Restart();

    public void Hide() => SetActive(false);

    protected override void OnCreate()
    {
        var layer = isBehind ? SortingLayer.Units : SortingLayer.Effects;
        picture = Node.AddChild("Picture").Add(new SpriteRenderer(sprite, layer)).Node;
        if (preset != null) sparks = Node.AddChild("Sparks").Add(new Particles(preset, layer) { Tint = tint }).Node;
    }

    protected override void OnEnable()
    {
        age = 0;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        age += Time.Delta;
        Position = rig.PointOf(bone).Offset(0, height);
        picture.LocalRotation = age * degreesPerSecond;
        float swell = Ease.OutBack.At(Numbers.Clamp01(age / timeSwell));
        Resize(scale * swell * (1 + throb * MathF.Sin(age * THROBS_PER_SECOND * MathF.Tau)));
    }

    protected virtual void Resize(float size) => picture.SetScale(size);
}
