namespace Veldrun.Game.Battle;

/// <summary>An enemy's health, with a pale stretch that catches up after each hit. It shows for a while after a change.</summary>
/// <param name="size">In art units.</param>
public sealed class HealthBar(Vector2 size) : Renderer(SortingLayer.Texts)
{
    private const float VISUAL_HP_TIME_OUT_ANIMATE = 0.5f;
    private const float LIFE_TIME_BEFORE_HIDE = 4;
    private const float OUTLINE = 2.5f;

    private static readonly Color healthColor = Color.Hex(0xFF5040);
    private static readonly Color trailColor = Color.Hex(0xFFF0C0);

    private readonly Sprite capsule = Sprite.Named("fx/capsule").Checked();
    private float health = 1;
    private float trailStart = 1;
    private float timeOfChange;
    private float timeOfShowing;

    // Asked when it is drawn, so that a field full of bars costs a tick nothing.
    private bool IsShown => Node.Active && Time.Now - timeOfShowing < LIFE_TIME_BEFORE_HIDE;

    private float Trail =>
        float.Lerp(trailStart, health, Numbers.Clamp01((Time.Now - timeOfChange) / VISUAL_HP_TIME_OUT_ANIMATE));

    public void UpdateHealthBar(float percent)
    {
        trailStart = Trail;
        health = percent;
        timeOfChange = Time.Now;
        if (!IsShown) timeOfShowing = Time.Now;
        SetActive(true);
    }

    public void Reset() => trailStart = health = 1;

    public void Deactive() => SetActive(false);

    protected override void Draw(Painter painter)
    {
        if (!IsShown) return;
        var full = Rect.Around(Vector2.Zero, size);
        painter.Stretch(capsule, full.Grow(OUTLINE), ArtToWorld, Palette.Ink);
        if (Trail > health) painter.Stretch(capsule, full with { Width = full.Width * Trail }, ArtToWorld, trailColor);
        painter.Stretch(capsule, full with { Width = full.Width * health }, ArtToWorld, healthColor);
    }
}
