namespace Veldrun.Game.BattleTB;

/// <summary>
/// The two bars of a turn-based unit, health over energy, in one ink outline with a dark well behind each fill and a gloss on
/// the health; a full energy bar brightens and glows, pulsing.
/// </summary>
/// <param name="size">Of both bars together, in art units; the energy bar takes the lower part.</param>
public sealed class StatusGaugeTB(Vector2 size) : Renderer(SortingLayer.Texts)
{
    private const float OUTLINE = 3;
    private const float ENERGY_SHARE = 0.36f;
    private const float GAP = 2;
    private const float GLOW_PULSE = 1.2f;
    private const float GLOW_REACH = 7;

    private static readonly Color allyHealth = Color.Hex(0x58C232);
    private static readonly Color enemyHealth = Color.Hex(0xEC4A3A);
    private static readonly Color energyColor = Color.Hex(0xFFC93C);
    private static readonly Color glowColor = Color.Hex(0xFFE766);
    private static readonly Color wells = Color.Hex(0x231C38);
    private static readonly Color gloss = Color.White.Faded(0.45f);

    private readonly Sprite capsule = Sprite.Named("fx/capsule").Checked();

    public float hp { get; set; } = 1;
    public float energy { get; set; }
    public bool isAlly { get; set; }

    protected override void Draw(Painter painter)
    {
        var all = Rect.Around(Vector2.Zero, size);
        // Art runs upwards here, so the energy bar below has the smaller y.
        float energyHeight = (size.Y - GAP) * ENERGY_SHARE;
        var fuel = all with { Height = energyHeight };
        var health = new Rect(all.X, fuel.Max.Y + GAP, all.Width, all.Height - energyHeight - GAP);
        bool isFull = energy >= 1;
        float pulse = isFull ? 0.5f + 0.5f * MathF.Sin(Time.Real * GLOW_PULSE * MathF.Tau) : 0;
        if (isFull)
        {
            painter.Stretch(capsule, all.Grow(OUTLINE + GLOW_REACH * (0.6f + 0.4f * pulse)), ArtToWorld, glowColor.Faded(0.35f + 0.25f * pulse));
            painter.Stretch(capsule, all.Grow(OUTLINE + GLOW_REACH * 0.45f), ArtToWorld, glowColor.Faded(0.6f + 0.3f * pulse));
        }

        painter.Stretch(capsule, all.Grow(OUTLINE), ArtToWorld, Palette.Ink);
        painter.Stretch(capsule, health, ArtToWorld, wells);
        painter.Stretch(capsule, fuel, ArtToWorld, wells);
        if (hp > 0)
        {
            var filled = health with { Width = MathF.Max(health.Width * hp, health.Height) };
            painter.Stretch(capsule, filled, ArtToWorld, isAlly ? allyHealth : enemyHealth);
            var shine = new Rect(filled.X + filled.Height / 2, filled.Max.Y - filled.Height * 0.42f, filled.Width - filled.Height, filled.Height * 0.26f);
            if (shine.Width > 0) painter.Stretch(capsule, shine, ArtToWorld, gloss);
        }

        if (energy > 0)
        {
            var filled = fuel with { Width = MathF.Max(fuel.Width * energy, fuel.Height) };
            painter.Stretch(capsule, filled, ArtToWorld, isFull ? Color.Lerp(energyColor, glowColor, 0.3f + 0.5f * pulse) : energyColor);
        }
    }
}
