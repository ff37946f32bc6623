namespace Veldrun.Game.BattleTB;

/// <summary>A marker over an enemy that Lucian has locked: each time it is shown it pulses, and hides itself a moment later.</summary>
public sealed class LucianAim : Component
{
    private const float PULSE = 1.25f;
    private const float PULSE_SECONDS = 0.25f;

    private Vector2 restScale = Vector2.One;

    public float timeHide = 2.2f;

    public static LucianAim Create(string sprite, float scale, Color tint)
    {
        var node = new Node("Aim") { LocalScale = new Vector2(scale) };
        node.Add(new SpriteRenderer(sprite, SortingLayer.Effects, 1) { Color = tint });
        var aim = node.Add(new LucianAim { restScale = new Vector2(scale) });
        node.SetActive(false);
        return aim;
    }

    protected override void OnEnable() => Pulse();

    private void Pulse()
    {
        Node.LocalScale = restScale * PULSE;
        Node.TweenScale(restScale, PULSE_SECONDS);
        Delay(timeHide, () => SetActive(false));
    }
}
