namespace Veldrun.Game.BattleTB;

/// <summary>The two bars of a turn-based unit: health over energy, the energy glowing once full.</summary>
/// <param name="size">Of the health bar, in art units; the energy bar is thinner under it.</param>
public sealed class StatusGaugeTB(Vector2 size) : Renderer(SortingLayer.Texts)
{
    private const float OUTLINE = 2.5f;
    private const float ENERGY_SHARE = 0.45f;
    private const float GAP = 1.5f;
    private const float GLOW_PULSE = 3;

    private static readonly Color allyHealth = Color.Hex(0x76C944);
    private static readonly Color enemyHealth = Color.Hex(0xEC4A3A);
    private static readonly Color energyColor = Color.Hex(0xFFC93C);
    private static readonly Color glowColor = Color.Hex(0xFFF4B0);

    private readonly Sprite capsule = Sprite.Named("fx/capsule").Checked();

    public float hp { get; set; } = 1;
    public float energy { get; set; }
    public bool isAlly { get; set; }

    protected override void Draw(Painter painter)
    {
        var health = Rect.Around(Vector2.Zero, size);
        // Art runs upwards here, so the energy bar below has the smaller y.
        var fuel = new Rect(health.X, health.Y - GAP - size.Y * ENERGY_SHARE, size.X, size.Y * ENERGY_SHARE);
        var all = Rect.Between(fuel.Min, health.Max);
        if (energy >= 1)
        {
            float pulse = 0.5f + 0.5f * MathF.Sin(Time.Real * GLOW_PULSE * MathF.Tau);
            painter.Stretch(capsule, all.Grow(OUTLINE + 3 + 2 * pulse), ArtToWorld, glowColor.Faded(0.55f + 0.3f * pulse));
        }

        painter.Stretch(capsule, all.Grow(OUTLINE), ArtToWorld, Palette.Ink);
        if (hp > 0) painter.Stretch(capsule, health with { Width = health.Width * hp }, ArtToWorld, isAlly ? allyHealth : enemyHealth);
        if (energy > 0) painter.Stretch(capsule, fuel with { Width = fuel.Width * energy }, ArtToWorld, energyColor);
    }
}
